using System.CommandLine;
using System.Text.Json;
using Varnholt.Engine.Storage;
using Varnholt.Harness;

namespace Varnholt.Dev.Damage;

/// <summary>
/// ./dev.sh damage: lays a save and the one before it as the game wrote them, damages them in one way a kind, and starts the
/// game on them through the real loader, saves once and starts once more. It counts the parts that started afresh while a
/// file on disk held them (silently, or while a sound file held them), the starts that failed, and the kinds after which no
/// file held the best state that was on the disk before, or the game lost what it saved.
/// </summary>
internal sealed class DamageVerb : IVerb
{
    private const string LoadTip = "AlertPanel/txt_Info";

    public Command CreateCommand()
    {
        var only = new Option<string?>("--kind") { Description = "Only the kinds whose name holds this." };
        var command = new Command("damage", "Start the game on saves damaged in many ways, and check that the best state stays.") { only };
        command.SetAction(arguments => Run(arguments.GetValue(only)));
        return command;
    }

    private static int Run(string? only)
    {
        string root = Directory.CreateTempSubdirectory("varnholt-damage-").FullName;
        try
        {
            Saves saves = Saves.Make(Path.Combine(root, "made"));
            DamageKind[] kinds =
            [
                .. DamageKind.All().Concat(FieldDamageKinds.Of(saves.Current)).Concat(SlotKinds.All())
                    .Where(kind => only is null || kind.Name.Contains(only, StringComparison.Ordinal)),
            ];
            int resets = 0, refused = 0, lost = 0;
            foreach ((int index, DamageKind kind) in kinds.Index())
            {
                Verdict verdict = Try(kind, saves, Path.Combine(root, $"{index}"));
                Console.WriteLine($"{kind.Name}: {verdict.Line}");
                (resets, refused, lost) = (resets + verdict.Resets, refused + (verdict.Refused ? 1 : 0), lost + (verdict.Lost ? 1 : 0));
            }

            Console.WriteLine($"kinds={kinds.Length} silent_resets={resets} refused_starts={refused} good_copies_lost={lost}");
            return resets + refused + lost == 0 ? 0 : 1;
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    private static Verdict Try(DamageKind kind, Saves saves, string path)
    {
        Directory.CreateDirectory(path);
        var folder = new SaveFolder(path, saves.Newest);
        DateTime now = DateTime.UtcNow;
        folder.Lay(FilePreferenceStore.PreviousName, saves.Previous);
        File.SetLastWriteTimeUtc(folder.PathOf(FilePreferenceStore.PreviousName), now.AddSeconds(-20));
        folder.Lay(FilePreferenceStore.FileName, saves.Current);
        File.SetLastWriteTimeUtc(folder.PathOf(FilePreferenceStore.FileName), now.AddSeconds(-10));
        (Dictionary<string, byte[]> laid, string laidEntries) = (Files(path), Entries(path));
        kind.Damage(folder);
        Dictionary<string, byte[]> before = Files(path);
        if (kind.Disk is null && before.Count == laid.Count && before.All(file => laid.TryGetValue(file.Key, out byte[]? was) && was.AsSpan().SequenceEqual(file.Value))
            && Entries(path) == laidEntries)
            throw new InvalidOperationException($"The damage \"{kind.Name}\" changed nothing.");
        byte[]? best = kind.Usable ? before.GetValueOrDefault(folder.PathOf(FilePreferenceStore.FileName)) : BestSound(folder, before, saves);

        FilePreferenceStore store = new(path, kind.Disk?.Invoke(path) ?? new RealDisk());
        bool told;
        HeadlessGame game;
        try
        {
            game = new HeadlessGame(store: store).Boot();
            game.Host.Run(2);
            told = store.SetAside.Count > 0 || game.Player.Sees(LoadTip);
        }
        catch (Exception error)
        {
            return new Verdict($"refused: {error.GetType().Name}: {error.Message.Split('\n')[0]}", 0, true, false);
        }

        string loaded = store.LoadedFrom ?? "nothing";
        string why = string.Concat(game.Host.LogLines.Where(line => line.Contains("cannot be used:", StringComparison.Ordinal))
            .Take(1).Select(line => " why=" + line[(line.IndexOf("The saved", StringComparison.Ordinal) is var at and >= 0 ? at : 0)..]));
        DataFileManager.Inst.SaveFile();
        bool saved = Preferences.LastFailure is null;
        Dictionary<string, string> first = PartsOf(Preferences.Copy());
        int resets = DamageKind.Parts.Count(part => first.GetValueOrDefault(part) == saves.Fresh[part]
            && before.Any(file => Parts(file.Value)?.GetValueOrDefault(part) is { Length: > 0 } held && held != saves.Fresh[part]
                && held != "null" && (!told || saves.IsSound(file.Value))));

        bool held = best is null || Files(path).Values.Any(bytes => bytes.AsSpan().SequenceEqual(best)
            || (Parts(bytes) is { } parts && Parts(best) is { } wanted && DamageKind.Parts.All(part => parts.GetValueOrDefault(part) == wanted.GetValueOrDefault(part))));
        string? broken = PlayOn(kind, folder);

        // One more start loads what the last save wrote.
        Dictionary<string, string> last = PartsOf(Preferences.Copy());
        new HeadlessGame(store: new FilePreferenceStore(path)).Boot();
        bool kept = PartsOf(Preferences.Copy()).SequenceEqual(last);
        bool lost = !saved || !kept || !held || broken is not null;
        string line = $"loaded={loaded} set_aside={store.SetAside.Count} told={(told ? "yes" : "no")} resets={resets} "
            + $"saved={(saved ? "yes" : "no")} reloaded={(kept ? "yes" : "no")} best_held={(held ? "yes" : "no")}{why}"
            + (broken is null ? "" : $" broken={broken}");
        return new Verdict(line, resets, false, lost);
    }

    /// <summary>Checks the kind after the first save, and after the save of each start it asks for beyond it.</summary>
    /// <returns>What went wrong, or null when nothing did.</returns>
    private static string? PlayOn(DamageKind kind, SaveFolder folder)
    {
        for (int start = 1; ; start++)
        {
            if (kind.Check?.Invoke(folder) is { } broken)
                return $"{broken} after start {start}";
            if (start == kind.Starts)
                return null;

            new HeadlessGame(store: new FilePreferenceStore(folder.FullPath)).Boot();
            ItemDataProxy.Inst.AddItem(ItemIds.Plank, 1);
            DataFileManager.Inst.SaveFile();
            if (Preferences.LastFailure is { } failure)
                return $"the save of start {start + 1} failed: {failure.Message}";
        }
    }

    /// <summary>The newest file still as the game wrote it: save.tmp only when it is the later save, then save.json, then the one before.</summary>
    private static byte[]? BestSound(SaveFolder folder, Dictionary<string, byte[]> files, Saves saves)
    {
        foreach (string name in (string[])[FilePreferenceStore.TemporaryName, FilePreferenceStore.FileName, FilePreferenceStore.PreviousName])
        {
            if (files.GetValueOrDefault(folder.PathOf(name)) is { } bytes && saves.IsSound(bytes))
                return bytes;
        }

        return null;
    }

    /// <summary>What stands in the folder, each with its kind and mode, or where it links to.</summary>
    private static string Entries(string path) => string.Join(",", Directory.GetFileSystemEntries(path).Order(StringComparer.Ordinal)
        .Select(entry => new FileInfo(entry).LinkTarget is { } target
            ? $"{entry} linked to {target}"
            : $"{entry} {File.GetAttributes(entry)} {(OperatingSystem.IsWindows() ? 0 : (int)File.GetUnixFileMode(entry))}"));

    /// <summary>Every file that can be read under the folder, by its path.</summary>
    private static Dictionary<string, byte[]> Files(string path)
    {
        Dictionary<string, byte[]> files = [];
        foreach (string file in Directory.EnumerateFiles(path, "*", SearchOption.AllDirectories))
        {
            try
            {
                // A pipe or a device would keep the read waiting, or never end it.
                files[file] = new FileInfo(new FileInfo(file).ResolveLinkTarget(returnFinalTarget: true)?.FullName ?? file).Length == 0
                    ? []
                    : File.ReadAllBytes(file);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
            }
        }

        return files;
    }

    internal static Dictionary<string, string> PartsOf(IReadOnlyDictionary<string, string> values) =>
        DamageKind.Parts.Where(values.ContainsKey).ToDictionary(part => part, part => values[part]);

    /// <summary>The parts that a file holds, or null when it is no save that reads.</summary>
    internal static Dictionary<string, string>? Parts(byte[] bytes)
    {
        try
        {
            using JsonDocument document = JsonDocument.Parse(bytes);
            return document.RootElement.EnumerateObject().Where(entry => entry.Value.ValueKind == JsonValueKind.String)
                .ToDictionary(entry => entry.Name, entry => entry.Value.GetString()!);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    private sealed record Verdict(string Line, int Resets, bool Refused, bool Lost);

    /// <summary>What the game wrote: a save, the one before it and a later one, and the parts of a new game.</summary>
    private sealed record Saves(byte[] Previous, byte[] Current, byte[] Newest, Dictionary<string, string> Fresh)
    {
        public static Saves Make(string path)
        {
            string played = Path.Combine(path, "played"), fresh = Path.Combine(path, "fresh");
            new HeadlessGame(store: new FilePreferenceStore(played)).EnterTown();
            byte[] Save(int planks)
            {
                ItemDataProxy.Inst.AddItem(ItemIds.Plank, planks);
                DataFileManager.Inst.SaveFile();
                return File.ReadAllBytes(Path.Combine(played, FilePreferenceStore.FileName));
            }

            Directory.CreateDirectory(played);

            // Something of every kind that a damage names.
            EquipDataProxy.Inst.AddNewEquip(1011, 1);
            AchievementDataProxy.Inst.AddNewAchievement(AchievementId.ID_10001, 5, 2);
            FightDataProxy.Inst.CompleteEcsFight(DicManager.Inst.LevelDicTable.DataList[0].Id, 90);
            (byte[] previous, byte[] current, byte[] newest) = (Save(5), Save(7), Save(3));
            Directory.CreateDirectory(fresh);
            new HeadlessGame(store: new FilePreferenceStore(fresh)).Boot();
            DataFileManager.Inst.SaveFile();
            return new Saves(previous, current, newest, PartsOf(Preferences.Copy()));
        }

        public bool IsSound(byte[] bytes) =>
            bytes.AsSpan().SequenceEqual(Previous) || bytes.AsSpan().SequenceEqual(Current) || bytes.AsSpan().SequenceEqual(Newest);
    }
}
