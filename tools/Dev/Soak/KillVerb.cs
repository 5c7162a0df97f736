using System.CommandLine;

namespace Varnholt.Dev.Soak;

/// <summary>
/// ./dev.sh kill: kills the game at random moments around each kind of save, and checks that what it left loads as
/// exactly the whole old state or the whole new one.
/// </summary>
internal sealed class KillVerb : IVerb
{
    // Counted from the moment the save first touches the disk. A save with its flushes is over in 5 to 30 ms here, so
    // the kills fall before, during and after its steps.
    private const float LatestMilliseconds = 40f;

    public Command CreateCommand()
    {
        var times = new Option<int>("--times") { Description = "Kills of each kind.", DefaultValueFactory = _ => 50 };
        var only = new Option<string?>("--kind") { Description = string.Join(", ", SaveKind.All.Select(kind => kind.Name)) };
        var command = new Command("kill", "Kill the game around each kind of save, and check that a whole state loads.")
        {
            times,
            only,
        };
        command.SetAction(arguments => Run(arguments.GetValue(times), arguments.GetValue(only)));
        return command;
    }

    private static int Run(int times, string? only)
    {
        SaveKind[] kinds = only is null ? SaveKind.All : [SaveKind.Named(only)];
        var results = new Dictionary<string, Dictionary<Outcome, int>>();
        Parallel.ForEach(kinds, kind =>
        {
            Dictionary<Outcome, int> counts = KillRepeatedly(kind, times);
            lock (results)
                results[kind.Name] = counts;
        });

        int faults = 0;
        foreach (SaveKind kind in kinds)
        {
            Dictionary<Outcome, int> counts = results[kind.Name];
            int Count(Outcome outcome) => counts.GetValueOrDefault(outcome);
            Console.WriteLine(
                $"{kind.Name} kills={times} lost={Count(Outcome.Lost)} mismatched={Count(Outcome.Mismatched)} "
                + $"old={Count(Outcome.Old)} new={Count(Outcome.New)}");
            faults += Count(Outcome.Lost) + Count(Outcome.Mismatched);
        }

        return faults == 0 ? 0 : 1;
    }

    private static Dictionary<Outcome, int> KillRepeatedly(SaveKind kind, int times)
    {
        var dice = new RandomSequence(Array.IndexOf(SaveKind.All, kind) * 1000 + times);
        Dictionary<Outcome, int> counts = [];
        using var stage = new StagedKill(kind);
        for (int i = 0; i < times; i++)
        {
            // Half the kills come from outside at a random moment, and half at each step of the save in turn.
            int dieAt = i % 2 == 0 ? -1 : i / 2 % (2 * NotingDisk.StepsOfASave);
            Outcome outcome = stage.Run(dice.Range(0f, LatestMilliseconds), dieAt);
            counts[outcome] = counts.GetValueOrDefault(outcome) + 1;
        }

        return counts;
    }
}
