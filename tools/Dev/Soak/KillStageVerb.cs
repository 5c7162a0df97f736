using System.CommandLine;
using Varnholt.Engine.Storage;
using Varnholt.Harness;

namespace Varnholt.Dev.Soak;

/// <summary>
/// The game in a process of its own that ./dev.sh kill can kill: it founds a town in the folder, readies a kind of save,
/// says "armed", and on a line of input sets the save off and plays on until it is killed.
/// </summary>
internal sealed class KillStageVerb : IVerb
{
    public const string Armed = "armed";

    private const float PlayOnSeconds = 30;

    public Command CreateCommand()
    {
        var kind = new Option<string>("--kind") { Required = true };
        var folder = new Option<string>("--folder") { Required = true };
        var notes = new Option<string>("--notes") { Required = true };
        var dieAt = new Option<int>("--die-at") { DefaultValueFactory = _ => -1 };
        var command = new Command("kill-stage", "One game for ./dev.sh kill to kill.") { kind, folder, notes, dieAt };
        command.Hidden = true;
        command.SetAction(arguments => Run(
            SaveKind.Named(arguments.GetRequiredValue(kind)),
            arguments.GetRequiredValue(folder),
            new NotingDisk(arguments.GetRequiredValue(notes), arguments.GetValue(dieAt))));
        return command;
    }

    private static int Run(SaveKind kind, string folder, NotingDisk disk)
    {
        var game = new HeadlessGame(store: new FilePreferenceStore(folder, disk)).EnterTown();
        kind.Prepare(game);
        if (kind.IsLinked)
            LinkElsewhere(folder);

        // Whatever the readying asked to save is on the disk before the old state is taken.
        game.Player.Wait(1);
        DataFileManager.Inst.SaveFile();
        Console.WriteLine(Armed);
        _ = Console.ReadLine();
        disk.Arm();

        kind.Act(game);
        game.Host.Run(PlayOnSeconds);
        return 0;
    }

    /// <summary>Moves the save out of the folder and leaves a link to it in its place.</summary>
    private static void LinkElsewhere(string folder)
    {
        DataFileManager.Inst.SaveFile();
        string mine = Path.Combine(Directory.CreateDirectory(SaveKind.Elsewhere(folder)).FullName, "mine.json");
        File.Move(Path.Combine(folder, FilePreferenceStore.FileName), mine);
        File.CreateSymbolicLink(Path.Combine(folder, FilePreferenceStore.FileName), mine);
    }
}
