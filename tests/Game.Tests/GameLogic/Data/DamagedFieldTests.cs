using System.Text.Json.Nodes;
using Varnholt.Engine.Storage;
using Varnholt.Harness;

namespace Varnholt.Game.Tests.State;

/// <summary>A town on real files, one field of one part of its save damaged, as a disk or a hand at the file would.</summary>
public sealed class DamagedFieldTests : IDisposable
{
    private const string LoadTip = "AlertPanel/txt_Info";

    private readonly string root = Directory.CreateTempSubdirectory("varnholt-").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    /// <summary>
    /// For each part, its first field, and the fields of the report: a named account, its items and its buildings, each
    /// taken out, set to null and renamed by one bit. The save before loads, the player is told, and it stays on the disk.
    /// </summary>
    [Fact]
    public void A_field_of_any_part_gone_null_or_renamed_loads_the_save_before_and_keeps_it()
    {
        string made = Directory.CreateDirectory(Path.Combine(root, "made")).FullName;
        int planks = TwoSaves.Make(made, planksBetween: 7);
        int buildings = BuildDataProxy.Inst.BuildVoList.Count;
        (string current, string previous) = (Read(made, FilePreferenceStore.FileName), Read(made, FilePreferenceStore.PreviousName));
        Dictionary<string, string> parts = Parts(current);
        string[] reported = ["PlayerFile.playerName", "BuildFile.buildList", "ItemFile.itemVoList"];
        SavedFieldDamage[] damages =
        [
            .. SavedFieldDamage.Of(parts).Where(damage => damage.How != SavedFieldDamage.Way.Null || !damage.Field.MayBeNull)
                .GroupBy(damage => damage.Part)
                .SelectMany(part => part.Where(damage => damage.Path == part.First().Path || reported.Contains(damage.Path))),
        ];
        Assert.Equal(DataFileManager.Inst.Parts.Count, damages.Select(damage => damage.Part).Distinct().Count());
        Assert.Subset(damages.Select(damage => damage.Path).ToHashSet(), reported.ToHashSet());
        Assert.Equal(3 * damages.Select(damage => damage.Path).Distinct().Count(), damages.Length);

        List<string> wrong = [];
        foreach ((int index, SavedFieldDamage damage) in damages.Index())
        {
            string folder = Path.Combine(root, $"{index}");
            Directory.CreateDirectory(folder);
            File.WriteAllText(Path.Combine(folder, FilePreferenceStore.PreviousName), previous);
            JsonObject save = JsonNode.Parse(current)!.AsObject();
            save[damage.Part] = damage.Apply(parts[damage.Part]);
            string damaged = save.ToJsonString();
            File.WriteAllText(Path.Combine(folder, FilePreferenceStore.FileName), damaged);

            HeadlessGame game = new HeadlessGame(store: new FilePreferenceStore(folder)).Boot();
            game.Host.Run(2);
            string tip = game.Player.Sees(LoadTip) ? game.Player.Read(LoadTip) : "";
            (string, int, int) progress = (PlayerDataProxy.Inst.PlayerName, ItemDataProxy.Inst.GetItemNum(ItemIds.Plank),
                BuildDataProxy.Inst.BuildVoList.Count);
            DataFileManager.Inst.SaveFile();

            string[] held = [.. Directory.GetFiles(folder).Select(File.ReadAllText)];
            if (!tip.EndsWith("已改用较早的存档 save.previous.json。", StringComparison.Ordinal)
                || progress != ("刘安", planks, buildings)
                || Read(folder, "save.json.damaged-1") != damaged
                || !held.Any(text => Parts(text).SequenceEqual(Parts(previous))))
                wrong.Add($"{damage.Name}: told \"{tip}\", loaded {progress}");
        }

        Assert.Empty(wrong);
    }

    private static string Read(string folder, string name) =>
        File.Exists(Path.Combine(folder, name)) ? File.ReadAllText(Path.Combine(folder, name)) : "";

    /// <summary>The parts of a save, in the order the game registers them.</summary>
    private static Dictionary<string, string> Parts(string text)
    {
        JsonObject save = JsonNode.Parse(text)!.AsObject();
        return DataFileManager.Inst.Parts.Where(part => save.ContainsKey(part.Name))
            .ToDictionary(part => part.Name, part => save[part.Name]!.GetValue<string>());
    }
}
