/*
 * Defines the monkey command, whose action builds one MonkeySession from the seed and debug
 * options, plays it for the given span and reports on it. Each distinct fault goes to standard
 * error, followed by the figures. The exit code is 1 if the session noted a fault, a stuck game
 * included, and 0 otherwise.
 */
using System.CommandLine;

namespace Varnholt.Dev.Soak;

/// <summary>./dev.sh monkey: random play, to find errors and dead ends.</summary>
internal sealed class MonkeyVerb : IVerb
{
    public Command CreateCommand()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var minutes = new Option<double>("--minutes") { Description = "Of game time.", DefaultValueFactory = _ => 30 };
        var debug = new Option<bool>("--debug") { Description = "With the debug controls showing." };
        const string Summary =
            "Play at random, half from a fresh save and half from advanced ones, starting again on the saved folder each time.";
        var command = new Command("monkey", Summary) { seed, minutes, debug };
        command.SetAction(arguments =>
        {
            var session = new MonkeySession(arguments.GetValue(seed), arguments.GetValue(debug));
            session.Play(arguments.GetValue(minutes) * 60);
            foreach (string fault in session.Faults.Distinct())
                Console.Error.WriteLine(fault);
            Figures.Print("actions", session.Actions);
            Figures.Print("restarts", session.Restarts);
            Figures.Print("screens", session.ScreensSeen.Count);
            // Stuck cases are among the faults, so they are taken off here: 5 faults with 2 stuck
            // print as 3 errors. Repeats count, though the list above shows each text once.
            Figures.Print("errors", session.Faults.Count - session.Stuck);
            Figures.Print("stuck", session.Stuck);
            return session.Faults.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
