/*
 * Builds the game in a child process and turns the log that the build leaves into a new baseline.
 * Control runs one way: build, stop with exit code 1 if that fails, read the findings through
 * AnalysisLog, write them through BaselineFile, and print how many entries were written.
 */
using System.CommandLine;
using System.Diagnostics;
using GameLogic.Core;
using Varnholt.Engine.Assets;

namespace Varnholt.Dev.Analysis;

/// <summary>./dev.sh baseline: writes the analysis baseline again from what the build finds, once debt has been mended.</summary>
internal sealed class BaselineVerb : IVerb
{
    /// <summary>
    /// The build and the log's path both take this value, so that the log is looked for where this
    /// build puts it.
    /// </summary>
    private const string Configuration = "release";

    public Command CreateCommand()
    {
        var command = new Command("baseline", "Write src/Game/AnalysisBaseline.cs again from the findings of a build of the game.");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        string root = AssetFiles.ShippedRoot!;
        using var build = Process.Start("dotnet", ["build", Path.Combine(root, "src", "Game"), "-c", Configuration, "--nologo", "-v", "q"]);
        build.WaitForExit();
        // A failed build ends here, before the write, so the baseline in place stays as it was.
        if (build.ExitCode != 0)
        {
            Console.Error.WriteLine("The game does not build: mend what it finds first; new code meets the rules.");
            return 1;
        }

        List<Finding> findings = AnalysisLog.Read(
            AnalysisLog.PathIn(root, Configuration), Path.Combine(root, "src", "Game"), typeof(GameApplication).Assembly);
        Figures.Print("entries", BaselineFile.Write(BaselineFile.PathIn(root), findings));
        return 0;
    }
}
