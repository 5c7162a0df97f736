using System.Diagnostics;
using Varnholt.Engine.Storage;

namespace Varnholt.Dev.Damage;

/// <summary>
/// What may stand in a save's place instead of its file, or around it: links to a save elsewhere, links that lead nowhere,
/// pipes, devices and folders, and a disk that fails the reads.
/// </summary>
internal static class SlotKinds
{
    private const string Current = FilePreferenceStore.FileName;
    private const string Temporary = FilePreferenceStore.TemporaryName;
    private const string Previous = FilePreferenceStore.PreviousName;
    private const int LinkedStarts = 3;
    private const string DiskError = "Input/output error";

    private static readonly string[] Slots = [Current, Temporary, Previous];

    public static IEnumerable<DamageKind> All()
    {
        yield return Linked("a link to a save outside the folder", folder => LinkOutside(folder, throughAnother: false));
        yield return Linked("a link to a link to a save outside the folder", folder => LinkOutside(folder, throughAnother: true));
        yield return Linked("a link beside the save.tmp an earlier save through it left", folder =>
        {
            LinkOutside(folder, throughAnother: false);
            folder.Lay(Temporary, File.ReadAllBytes(folder.PathOf(Current)));
        });
        yield return new("a link into a folder that cannot be written", false, folder => LinkOutside(folder, throughAnother: false),
            Disk: path => new StagedDisk(null, "", 0, readOnlyFolder: Outside(path)));

        foreach (string slot in Slots)
        {
            yield return new($"a link loop as {slot}", false, folder => Put(folder, slot, path => File.CreateSymbolicLink(path, path)));
            yield return new($"a pipe as {slot}", false, folder => Put(folder, slot, MakePipe));
            yield return new($"a link to a pipe as {slot}", false, folder => Put(folder, slot, path =>
            {
                MakePipe(folder.PathOf("pipe"));
                File.CreateSymbolicLink(path, folder.PathOf("pipe"));
            }));

            // A device of its own, so that no fault can touch the machine's.
            if (Environment.UserName == "root")
                yield return new($"a device as {slot}", false, folder => Put(folder, slot, path => Run("mknod", path, "c", "1", "5")));
            yield return new($"a link to a folder as {slot}", false, folder => Put(folder, slot, path => File.CreateSymbolicLink(path, folder.FullPath)));
        }

        yield return new("a folder in place of save.previous.json", false, folder => Put(folder, Previous, path => Directory.CreateDirectory(path)));
        yield return new("a folder in place of save.tmp", false, folder => Put(folder, Temporary, path => Directory.CreateDirectory(path)));
        yield return new("a dangling link as save.previous.json", false,
            folder => Put(folder, Previous, path => File.CreateSymbolicLink(path, folder.PathOf("gone.json"))));
        yield return new("an empty save.json", false, folder => Put(folder, Current, path => File.WriteAllBytes(path, [])));
        yield return new("a pipe as save.previous.json and save.json cut", false, folder =>
        {
            folder.Cut(Current, 0.5);
            Put(folder, Previous, MakePipe);
        });

        // Neither is damage: the newest save loads.
        yield return new("a disk error at one read of save.json", true, _ => { }, Disk: _ => new StagedDisk(Current, DiskError, 1));
        yield return new("too many open files at two reads of save.json", true, _ => { },
            Disk: _ => new StagedDisk(Current, "Too many open files", 2));

        // The older copy plays, and save.json waits untouched for a start that can read it.
        yield return new("a disk error at every read of save.json", true, _ => { }, Disk: _ => new StagedDisk(Current, DiskError, int.MaxValue));
        yield return new("a disk error at every read of a save.tmp newer than save.json", false,
            folder => folder.Lay(Temporary, folder.Newest), Disk: _ => new StagedDisk(Temporary, DiskError, int.MaxValue));
    }

    /// <summary>The player keeps the save elsewhere: over three starts the link stays and its file holds each last save.</summary>
    private static DamageKind Linked(string name, Action<SaveFolder> damage) =>
        new($"{name}, over {LinkedStarts} starts", false, damage, Starts: LinkedStarts, Check: HoldsTheLastSave);

    private static string? HoldsTheLastSave(SaveFolder folder)
    {
        string link = folder.PathOf(Current);
        if (new FileInfo(link).LinkTarget is null)
            return "save.json is no link any more";
        if (File.Exists(folder.PathOf(Temporary)))
            return "save.tmp was left behind";
        Dictionary<string, string>? held = DamageVerb.Parts(File.ReadAllBytes(link));
        return held is not null && DamageVerb.PartsOf(Preferences.Copy()).All(part => held.GetValueOrDefault(part.Key) == part.Value)
            ? null
            : "the linked file lacks the last save";
    }

    private static string Outside(string folder) => folder + "-outside";

    /// <summary>Moves save.json into a folder beside the data folder and links to it there, or through a second link.</summary>
    private static void LinkOutside(SaveFolder folder, bool throughAnother)
    {
        string outside = Directory.CreateDirectory(Outside(folder.FullPath)).FullName;
        string mine = Path.Combine(outside, "mine.json"), via = Path.Combine(outside, "via.json");
        File.Move(folder.PathOf(Current), mine);
        if (throughAnother)
            File.CreateSymbolicLink(via, mine);
        File.CreateSymbolicLink(folder.PathOf(Current), throughAnother ? via : mine);
    }

    /// <summary>Puts something else in the slot's place.</summary>
    private static void Put(SaveFolder folder, string slot, Action<string> make)
    {
        string path = folder.PathOf(slot);
        if (File.Exists(path))
            File.Delete(path);
        make(path);
    }

    private static void MakePipe(string path) => Run("mkfifo", path);

    private static void Run(string command, params string[] arguments) => Process.Start(command, arguments).WaitForExit();
}
