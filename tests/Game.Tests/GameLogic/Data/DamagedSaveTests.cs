/*
 * Puts save files in a temporary folder, damages or replaces their text, boots a game on that
 * folder and checks what was loaded, what the player is told and which copies remain on disk.
 * TwoSaves.Make leaves a current save and the one before it, and returns the number of planks to
 * expect when the older one is loaded. Dispose deletes the folder after each test.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Varnholt.Engine.Storage;
using Varnholt.Harness;

namespace Varnholt.Game.Tests.State;

/// <summary>Saves on real files that still read as JSON but lack a part, or name what the tables lack.</summary>
public sealed class DamagedSaveTests : IDisposable
{
    private const string LoadTip = "AlertPanel/txt_Info";

    private readonly string folder = Directory.CreateTempSubdirectory("varnholt-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private string Current => Path.Combine(folder, FilePreferenceStore.FileName);

    // How a part is damaged: taken out, its key with one bit flipped, null, or empty; or the version turned into one
    // whose runs this version wipes, by one flipped bit too.
    [Theory]
    [InlineData("PlayerFile", "missing")]
    [InlineData("PlayerFile", "renamed")]
    [InlineData("BuildFile", "missing")]
    [InlineData("BuildFile", "null")]
    [InlineData("ItemFile", "empty")]
    [InlineData("ItemFile", "renamed")]
    [InlineData("GeneralFile", "null")]
    [InlineData("FightFile3", "missing")]
    [InlineData("AppVersion", "1.2.0")]
    public void A_save_that_lacks_a_part_is_set_aside_and_the_one_before_it_loads(string part, string damage)
    {
        int planks = TwoSaves.Make(folder, planksBetween: 7);
        JsonObject save = JsonNode.Parse(File.ReadAllText(Current))!.AsObject();
        // Each value in the save is a string that holds the part's own JSON, so it has to be taken
        // out as text.
        string text = save[part]!.GetValue<string>();
        switch (damage)
        {
            case "missing":
                save.Remove(part);
                break;
            case "renamed":
                save.Remove(part);
                // Flips one bit of the last letter: 'e' is 101, and 101 ^ 2 is 103, 'g', so
                // PlayerFile becomes PlayerFilg with its text unchanged.
                save[part[..^1] + (char)(part[^1] ^ 2)] = text;
                break;
            default:
                // "null" is written as a four-letter text, not as a JSON null. Any other word is
                // stored as it stands, which is how AppVersion becomes 1.2.0.
                save[part] = damage switch { "null" => "null", "empty" => "", _ => damage };
                break;
        }

        File.WriteAllText(Current, save.ToJsonString());
        string damaged = File.ReadAllText(Current);

        HeadlessGame game = new HeadlessGame(store: new FilePreferenceStore(folder)).Boot();
        game.Host.Run(2);

        Assert.Contains("save.json 存为 save.json.damaged-1", game.Player.Read(LoadTip));
        Assert.EndsWith("已改用较早的存档 save.previous.json。", game.Player.Read(LoadTip));
        Assert.Equal(("刘安", planks), (PlayerDataProxy.Inst.PlayerName, ItemDataProxy.Inst.GetItemNum(ItemIds.Plank)));
        Assert.NotEmpty(BuildDataProxy.Inst.BuildVoList);
        // Saving again before the check shows that the set-aside copy is not overwritten by later
        // saves.
        DataFileManager.Inst.SaveFile();
        Assert.Equal(damaged, File.ReadAllText(Path.Combine(folder, "save.json.damaged-1")));
    }

    [Fact]
    public void Only_a_new_folder_or_a_save_older_than_the_parts_starts_them_afresh()
    {
        HeadlessGame game = new HeadlessGame(store: new FilePreferenceStore(folder)).Boot();
        Assert.Null(DataFileManager.Inst.TakeLoadWarning());
        Assert.True(PlayerDataProxy.Inst.IsNewPlayer);

        // This save has only a version and a player. At 1.2.0 the absent parts are no damage: the
        // name is kept, no warning is given, and hasDeleteReward is set because the run was wiped.
        File.WriteAllText(Current, $$"""{"AppVersion": "1.2.0", "PlayerFile": "{\"playerName\":\"老将\",\"natural\":4}"}""");
        game = new HeadlessGame(store: new FilePreferenceStore(folder)).Boot();
        Assert.Null(DataFileManager.Inst.TakeLoadWarning());
        Assert.Equal(("老将", true), (PlayerDataProxy.Inst.PlayerName, PlayerDataProxy.Inst.hasDeleteReward));
        Assert.False(File.Exists(Path.Combine(folder, "save.json.damaged-1")));
        _ = game;
    }

    // An item that the tables lack, in a save of this version and in one of a newer version.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_unknown_id_is_damage_unless_a_newer_version_wrote_it_which_is_copied_first(bool isFromNewerVersion)
    {
        int planks = TwoSaves.Make(folder, planksBetween: 7);
        string text = File.ReadAllText(Current);
        // The part is JSON inside a JSON string, so its quotes carry backslashes in the file and
        // the pattern must match those too. The closing comma keeps a longer id that begins with
        // the same digits from matching.
        text = Regex.Replace(text, "\\\\\"itemId\\\\\":" + (int)ItemIds.Plank + ",", "\\\"itemId\\\":777777,");
        if (isFromNewerVersion)
            text = text.Replace($"\"{App.version}\"", "\"99.0.0\"", StringComparison.Ordinal);
        File.WriteAllText(Current, text);

        HeadlessGame game = new HeadlessGame(store: new FilePreferenceStore(folder)).Boot();
        game.Host.Run(2);
        string tip = game.Player.Read(LoadTip);

        if (isFromNewerVersion)
        {
            // The newer save is copied unchanged first and then loaded without the unknown item,
            // so there are no planks and the drop is listed in Repairs.
            Assert.Equal(text, File.ReadAllText(Path.Combine(folder, "save.from-99.0.0-1.json")));
            Assert.Contains("较新的版本 99.0.0", tip);
            Assert.Equal(0, ItemDataProxy.Inst.GetItemNum(ItemIds.Plank));
            Assert.Contains(DataFileManager.Inst.Repairs, line => line.Contains("item 777777 was dropped", StringComparison.Ordinal));
        }
        else
        {
            // In a save of the running version the same id counts as damage, so the older save is
            // loaded with its planks.
            Assert.EndsWith("已改用较早的存档 save.previous.json。", tip);
            Assert.Equal(planks, ItemDataProxy.Inst.GetItemNum(ItemIds.Plank));
            Assert.Equal(text, File.ReadAllText(Path.Combine(folder, "save.json.damaged-1")));
        }
    }
}
