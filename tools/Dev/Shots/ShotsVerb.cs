/*
 * Defines the shots command and turns its outcome into an exit code. The display is resized first,
 * then the scripts are chosen, and a Studio and an Album are opened for them to draw with. TryRun
 * takes the scripts one by one and catches what they throw, so a failure is counted and the rest
 * still run.
 */
using System.CommandLine;

namespace Varnholt.Dev.Shots;

/// <summary>./dev.sh shots: runs the shot scripts through the real renderer.</summary>
internal sealed class ShotsVerb : IVerb
{
    private readonly Argument<string> folder = new("DIR") { Description = "Where the PNG files go." };

    private readonly Option<WindowSize> size = WindowSize.CreateOption();

    private readonly Option<string> only = new("--only")
    {
        Description = "Only the scripts whose name holds this or, when there is none, only such shots.",
        HelpName = "TEXT",
    };

    public Command CreateCommand()
    {
        var command = new Command("shots", "Save one picture of each screen and state.") { folder, size, only };
        command.SetAction(given => Run(given.GetRequiredValue(folder), given.GetRequiredValue(size), given.GetValue(only) ?? ""));
        return command;
    }

    private static int Run(string folder, WindowSize size, string only)
    {
        Display.Resize(size.Width, size.Height);
        List<ShotScript> all = [.. Discovery.All<ShotScript>()];
        // Without --only the text is empty, which every name contains, so all scripts run. "start"
        // picks StartupShots, while "start-lost" matches no class, so all scripts run and the
        // album gets the text as its filter.
        List<ShotScript> named = all.FindAll(script => script.GetType().Name.Contains(only, StringComparison.OrdinalIgnoreCase));
        using var studio = new Studio();
        studio.ServeNewGames(size.Width, size.Height);
        var album = new Album(studio, folder, named.Count > 0 ? "" : only);
        int failures = (named.Count > 0 ? named : all).Count(script => !TryRun(script, album));

        Figures.Print("shots", album.Count);
        Figures.Print("failed_scripts", failures);
        // Success needs at least one picture too, so a filter that leaves the album empty ends in
        // 1.
        return failures == 0 && album.DrawingErrors == 0 && album.Count > 0 ? 0 : 1;
    }

    /// <summary>A script that fails leaves a picture of where it stopped.</summary>
    private static bool TryRun(ShotScript script, Album album)
    {
        try
        {
            script.Run(album);
            return true;
        }
        catch (Exception error)
        {
            Console.Error.WriteLine($"{script.GetType().Name}: {error}");
            album.TrySaveFailure(script.GetType().Name);
            return false;
        }
    }
}
