/*
 * Builds a console command that plays one scenario to its end and reports it as key=value text.
 * The options set the scenario, the seed, the pause and the style; the good style gives the run a
 * build order, the idle style gives it null. One line is printed at each LevelEnded event while
 * Play runs, and the totals follow once it returns. The exit code lets a script use the command as
 * a check.
 */
using System.CommandLine;
using Varnholt.Engine.Storage;
using Varnholt.Harness;

namespace Varnholt.Dev;

/// <summary>./dev.sh playthrough: a whole run by the pointer, to see how the shipped numbers play.</summary>
internal sealed class PlaythroughVerb : IVerb
{
    private const string Good = "good", Idle = "idle";

    public Command CreateCommand()
    {
        // The permitted values are strings because they are matched against the text typed; "4" is
        // a parse error, and the action does not run.
        var scenario = new Option<int>("--scenario") { DefaultValueFactory = _ => 1 }.AcceptOnlyFromAmong("1", "2", "3");
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var style = new Option<string>("--style") { DefaultValueFactory = _ => Good }.AcceptOnlyFromAmong(Good, Idle);
        var pause = new Option<float>("--pause")
        {
            Description = "Seconds of thought before each action.",
            DefaultValueFactory = _ => Playthrough.UsualPause,
        };
        var save = new Option<string?>("--save")
        {
            Description = "Writes the saved keys at the end to this file, one key and its text a line, to compare runs.",
            HelpName = "FILE",
        };
        var command = new Command("playthrough", "Play a scenario to its end. Fails when it is not won in the good style.")
        {
            scenario, seed, style, pause, save,
        };
        command.SetAction(arguments =>
        {
            bool isGood = arguments.GetValue(style) == Good;
            IReadOnlyList<Wish>? order = isGood ? BuildOrders.WholeRun : null;
            var run = new Playthrough(arguments.GetValue(scenario), arguments.GetValue(seed), order)
            {
                Pause = arguments.GetValue(pause),
            };
            // Subscribed before Play, which runs the whole game, so that no level's line is
            // missed.
            run.LevelEnded += level => PrintLevel(run, level);
            run.Play();
            PrintResult(run, withLedger: isGood);
            if (arguments.GetValue(save) is { } file)
                WriteSave(file);
            // Only a good run that is not won gives 1; an idle run gives 0 even when it loses.
            return run.IsWon || !isGood ? 0 : 1;
        });
        return command;
    }

    /// <summary>
    /// The minute is counted over the whole run, so 90 seconds show as 1.5, while seconds belong to
    /// the level. The enemies_left field is on lost lines only, so read the line by key and not by
    /// position.
    /// </summary>
    private static void PrintLevel(Playthrough run, LevelLog level) => Console.WriteLine(
        $"level={level.Level.Id} {Outcome(level.IsWon)} minute={run.Seconds / 60:0.0} seconds={level.Seconds:0}"
        + $" soldiers_lost={level.SoldiersLost}/{level.Soldiers} defences_lost={level.DefencesLost}"
        + $" defences_damaged={level.DefencesDamaged} buildings_lost={level.OtherBuildingsLost}"
        + $" most_units={level.MostUnits} most_enemies={level.MostEnemies} "
        + (level.IsWon ? "" : $"enemies_left={level.EnemiesLeft} ")
        + string.Join(' ', Ledger.Items.Select(item => $"{NameOf(item)}={run.Ledger[item].Stock}")));

    private static void PrintResult(Playthrough run, bool withLedger)
    {
        // An idle run loops over an empty list here and prints only the totals below.
        foreach (ItemID item in withLedger ? Ledger.Items : [])
        {
            Ledger.Account account = run.Ledger[item];
            Console.WriteLine($"item={NameOf(item)} spent={account.Spent} last_spent_after_wins={account.LastSpentAfter}"
                + $" short_after_wins={string.Join(',', account.ShortAfter)}");
        }

        Figures.Print("talent_points", PlayerDataProxy.Inst.TotalNatural);
        Figures.Print("minutes", Math.Round(run.Seconds / 60, 1));
        Figures.Print("restarts", run.Restarts);
        Figures.Print("result", Outcome(run.IsWon));
        Figures.Print("levels_won", run.LevelsWon);
    }

    /// <summary>
    /// Ordinal sorting makes the order depend on the keys alone, so the files of two runs can be
    /// compared line by line.
    /// </summary>
    private static void WriteSave(string file) => File.WriteAllLines(
        file, Preferences.Copy().OrderBy(pair => pair.Key, StringComparer.Ordinal).Select(pair => $"{pair.Key}\t{pair.Value}"));

    private static string Outcome(bool isWon) => isWon ? "won" : "lost";

    /// <summary>
    /// An icon called item_x gives x. First throws for an item that has no row in the table.
    /// </summary>
    private static string NameOf(ItemID item) =>
        DicManager.Inst.ItemDicTable.DataList.First(row => row.Id == item).Icon.Replace("item_", "", StringComparison.Ordinal);
}
