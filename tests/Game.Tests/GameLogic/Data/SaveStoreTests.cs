/*
 * Runs the whole game against save files in a temporary folder. Some tests make a step of writing
 * fail and check which state remains on disk and what the player is told. Others damage the files,
 * or mark them as written by a newer version, before the game boots, and check what is set aside
 * and what is loaded instead. TwoSaves.Make fills the folder first, so that both a current and a
 * previous save exist.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Varnholt.Engine.Storage;
using Varnholt.Harness;
using Varnholt.Tests;

namespace Varnholt.Game.Tests.State;

/// <summary>The whole game on the real file store: saves that fail, and saves that cannot be used.</summary>
public sealed partial class SaveStoreTests : IDisposable
{
    private const string Toast = "MessageRender/txt_info";
    private const string LoadTip = "AlertPanel/txt_Info";

    /// <summary>
    /// xUnit creates an instance for each test case, so no two cases share a folder.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("varnholt-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Null stands for a save in which nothing fails.
    /// </summary>
    [Theory]
    [InlineData(FailingDisk.Create)]
    [InlineData(FailingDisk.Write)]
    [InlineData(FailingDisk.Sync)]
    [InlineData(FailingDisk.Rename)]
    [InlineData(FailingDisk.Rename + " 1")]
    [InlineData(FailingDisk.SyncFolder)]
    [InlineData(null)]
    public void A_save_failing_at_any_file_step_leaves_the_whole_old_or_new_state_and_says_which(string? failingStep)
    {
        TwoSaves.Make(folder);
        var disk = new FailingDisk();
        HeadlessGame game = new HeadlessGame(store: new FilePreferenceStore(folder, disk)).EnterTown();
        string old = Stored();
        ItemDataProxy.Inst.AddItem(ItemIds.Plank, 7);

        // Set only now, so that loading and entering the town are not hit by the failure.
        disk.FailAt = failingStep;
        DataFileManager.Inst.SaveFile();
        // A save puts its texts into Preferences before they go to disk, so this is the new state
        // even when the write failed.
        string wanted = Text(Preferences.Copy());

        // The renames are whole before the folder is synced, so a sync that fails is no failed save.
        bool isWhole = failingStep is null or FailingDisk.SyncFolder;
        // Shows that the step was really reached; otherwise a case could pass without any failure.
        Assert.Equal(failingStep, disk.Failed);
        Assert.Equal(isWhole ? "" : SaveNotices.DiskFailedText, ToastText(game));
        // A failed save may leave the old state or the new one, but nothing in between.
        Assert.Contains(Stored(), (string[])(isWhole ? [wanted] : [old, wanted]));
        Assert.Equal(isWhole && failingStep is not null, game.Host.LogLines.Any(line => line.Contains("could not be synced")));

        // Play goes on, and the next save puts it right.
        DataFileManager.Inst.SaveFile();
        // No game time has passed since the failed save, so the second one must store the same
        // text.
        Assert.Equal(wanted, Stored());
    }

    [Fact]
    public void A_save_that_throws_anything_is_logged_with_its_cause_told_in_game_and_tried_again()
    {
        var store = new MemoryPreferenceStore();
        HeadlessGame game = new HeadlessGame(store: store).EnterTown();
        store.Refusal = new ArgumentException("The value is too long to be written.");
        DataFileManager.Inst.SaveFile();

        Assert.Equal(SaveNotices.GameFailedText, ToastText(game));
        Assert.Contains(game.Host.LogLines, line => line.Contains("ArgumentException: The value is too long", StringComparison.Ordinal));
        // During play a failed save is reported, but it does not end the game.
        Assert.False(Application.IsQuitRequested);

        store.Refusal = null;
        DataFileManager.Inst.SaveFile();
        Assert.Equal(Text(Preferences.Copy()), Text(store.Snapshot));

        store.Refusal = new InvalidOperationException("Late.");
        // Once quitting has been requested there is no later save to wait for, so the same failure
        // becomes the fatal error, with its cause inside.
        Application.RequestQuit();
        DataFileManager.Inst.SaveFile();
        Assert.IsType<InvalidOperationException>(Assert.IsType<SaveFailedException>(Application.FatalError).InnerException);
    }

    /// <summary>
    /// The first flag chooses the damage: valid JSON with a value the audit rejects, or a file cut
    /// in half.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, true)]
    public void A_save_that_fails_the_audit_or_to_parse_is_set_aside_and_the_one_before_it_loads(
        bool passesParsing, bool isPreviousDamagedToo)
    {
        int planks = TwoSaves.Make(folder, planksBetween: 7);
        Damage(FilePreferenceStore.FileName, passesParsing);
        if (isPreviousDamagedToo)
            Damage(FilePreferenceStore.PreviousName, passesParsing);
        // Read before booting, because booting moves the file to its new name.
        string damaged = File.ReadAllText(Path.Combine(folder, FilePreferenceStore.FileName));

        HeadlessGame game = new HeadlessGame(store: new FilePreferenceStore(folder)).Boot();
        game.Host.Run(2);
        string tip = game.Player.Read(LoadTip);

        Assert.Contains("save.json 存为 save.json.damaged-1", tip);
        if (isPreviousDamagedToo)
        {
            Assert.Contains("save.previous.json 存为 save.previous.json.damaged-1", tip);
            // Where the file still parses, only the run is lost and the account can be kept. A
            // file cut short gives up neither.
            Assert.EndsWith(passesParsing ? "本局重新开始；天赋与成就不受影响。" : "游戏重新开始。", tip);
            Assert.Empty(BuildDataProxy.Inst.BuildVoList);
        }
        else
        {
            Assert.EndsWith("已改用较早的存档 save.previous.json。", tip);
            Assert.NotEmpty(BuildDataProxy.Inst.BuildVoList);
            // The number of planks tells the two saves apart and shows that the older one was
            // loaded.
            Assert.Equal(planks, ItemDataProxy.Inst.GetItemNum(ItemIds.Plank));
        }

        // No later save writes over what was set aside.
        DataFileManager.Inst.SaveFile();
        DataFileManager.Inst.SaveFile();
        Assert.Equal(damaged, File.ReadAllText(Path.Combine(folder, "save.json.damaged-1")));
    }

    [Fact]
    public void A_save_from_a_newer_version_is_copied_aside_before_this_one_writes()
    {
        TwoSaves.Make(folder);
        string path = Path.Combine(folder, FilePreferenceStore.FileName);
        // Only the version changes, so nothing else in the save can cause the warning.
        File.WriteAllText(path, File.ReadAllText(path).Replace($"\"{App.version}\"", "\"9.9.0\"", StringComparison.Ordinal));
        string written = File.ReadAllText(path);

        HeadlessGame game = new HeadlessGame(store: new FilePreferenceStore(folder)).Boot();
        string copy = Path.Combine(folder, "save.from-9.9.0-1.json");
        // Nothing has saved since the boot, so the copy was made while loading and equals the file
        // as it was found.
        Assert.Equal(written, File.ReadAllText(copy));
        game.Host.Run(2);

        Assert.Contains("较新的版本 9.9.0", game.Player.Read(LoadTip));
        Assert.Contains("save.from-9.9.0-1.json", game.Player.Read(LoadTip));
        // Coming from a newer version is no update, so no reward for one is due.
        Assert.False(PlayerDataProxy.Inst.hasUpdateReward);
    }

    private static string ToastText(HeadlessGame game) => game.Player.Sees(Toast) ? game.Player.Read(Toast) : "";

    /// <summary>All keys, in order, as one text to compare.</summary>
    private static string Text(IReadOnlyDictionary<string, string> snapshot) =>
        string.Join("\n", snapshot.OrderBy(pair => pair.Key, StringComparer.Ordinal).Select(pair => $"{pair.Key}={pair.Value}"));

    /// <summary>
    /// Each stored text is itself a string inside the file's JSON, so its quotes carry a backslash,
    /// which the pattern has to match.
    /// </summary>
    [GeneratedRegex("\"fightSpeed\\\\\":[0-9.]+")]
    private static partial Regex FightSpeed();

    /// <summary>What the next start would load.</summary>
    private string Stored() => Text(new FilePreferenceStore(folder).Load());

    /// <summary>Makes the battle's speed a yes or no, which the audit rejects, or cuts the file short.</summary>
    private void Damage(string name, bool passesParsing)
    {
        string path = Path.Combine(folder, name);
        string text = File.ReadAllText(path);
        // Without a match the replacement would change nothing, and the test would run on a sound
        // file.
        Assert.Matches(FightSpeed(), text);
        File.WriteAllText(path, passesParsing ? FightSpeed().Replace(text, "\"fightSpeed\\\":true", 1) : text[..(text.Length / 2)]);
    }
}
