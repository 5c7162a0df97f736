/*
 * Checks which saves the loader accepts and which it sets aside, one field at a time. Most tests
 * build a state in the running game, let DataFileManager write it to Store.Snapshot, edit the text
 * there and call Restart, which loads it again. A refused save shows in TakeLoadWarning and in the
 * store's set-aside copies, while an accepted one gives no warning. An edit has to come after
 * SaveFile and before Restart, or it is overwritten or not read. The rules for versions are tested
 * on SaveJson directly, with LaterFields as the saved type.
 */
using System.Text.Json.Nodes;
using Varnholt.Harness;

namespace Varnholt.Game.Tests.State;

/// <summary>The fields that the game writes, as the serializer's contract of each saved type names them.</summary>
public sealed class SavedFieldTests : StateTest
{
    [Fact]
    public void Every_field_the_game_writes_that_is_absent_null_or_renamed_sets_its_save_aside()
    {
        BuildRichState();
        DataFileManager.Inst.SaveFile();
        // A copy, because the loop empties and refills Store.Snapshot. Each round starts again
        // from these sound texts, so it holds one damage and not those of the rounds before.
        Dictionary<string, string> sound = new(Store.Snapshot);
        SavedFieldDamage[] damages = [.. SavedFieldDamage.Of(sound)];
        List<string> silent = [];
        foreach (SavedFieldDamage damage in damages)
        {
            Store.Snapshot.Clear();
            foreach ((string key, string value) in sound)
                Store.Snapshot[key] = value;
            string damaged = Store.Snapshot[damage.Part] = damage.Apply(sound[damage.Part]);
            Restart();

            // A damage is noticed only if there is a warning, exactly one save is set aside, and
            // the copy kept last holds the damaged text unchanged. Names are gathered instead of
            // asserted at once, so one run lists all the silent ones.
            if (DataFileManager.Inst.TakeLoadWarning() is null || Store.SetAside.Count != 1 || Store.Kept.Values.Last()[damage.Part] != damaged)
                silent.Add(damage.Name);
        }

        Assert.Empty(silent);

        // Every part, and the records of a rich state in them: a building, an item, a general, an expedition.
        Assert.Equal(DataFileManager.Inst.Parts.Select(part => part.Name).Order(), damages.Select(damage => damage.Part).Distinct().Order());
        Assert.Contains(damages, damage => damage.Path == "BuildFile.buildList.0.gridIndex");
        Assert.Contains(damages, damage => damage.Path == "FightFile.hookVos.0.durTime");
        // With few or no damages the loop above would pass without testing much, so their number
        // has a floor.
        Assert.True(damages.Length > 300, $"{damages.Length} damages");
        Console.WriteLine($"damages={damages.Length}");
    }

    [Theory]
    [InlineData("PlayerFile", "playerName", "playerNamd")]
    [InlineData("BuildFile", "buildList", "buildLisu")]
    [InlineData("ItemFile", "itemVoList", "itemVoLisu")]
    public void The_names_one_bit_away_are_those_of_the_report(string part, string field, string renamed)
    {
        Assert.Contains(SaveJson.FieldsOf(DataFileManager.Inst.Parts.Single(type => type.Name == part)), known => known.Name == field);
        // In each row the lowest bit of the last letter flips: e (0x65) becomes d (0x64), and t
        // (0x74) becomes u (0x75).
        Assert.Equal(renamed, SavedFieldDamage.OneBitAway(field, []));
    }

    [Fact]
    public void A_null_is_no_damage_where_the_game_writes_one()
    {
        BuildRichState();
        Fights.ResetBattleVo();
        DataFileManager.Inst.SaveFile();
        // Proves that the null really is in the text; otherwise a load without a warning would
        // show nothing about nulls.
        Assert.Contains("\"battleVo\":null", Store.Snapshot[nameof(FightFile)]);
        Restart();

        Assert.Null(DataFileManager.Inst.TakeLoadWarning());
        Assert.Equal("主公", Player.PlayerName);
        Assert.Contains(SaveJson.FieldsOf(typeof(FightFile)), field => field is { Name: "battleVo", MayBeNull: true });
        Assert.Contains(SaveJson.FieldsOf(typeof(PlayerFile)), field => field is { Name: "playerName", MayBeNull: false });
    }

    [Fact]
    public void A_name_in_other_letters_and_a_field_the_game_does_not_know_are_read_as_they_are()
    {
        BuildRichState();
        DataFileManager.Inst.SaveFile();
        JsonObject time = JsonNode.Parse(Store.Snapshot[nameof(TimeFile)])!.AsObject();
        int day = time["gameTime"]!.GetValue<int>();
        // With two dollar signs only the doubled braces insert a value, and single ones are plain
        // JSON. The day was read from the saved text beforehand, so the loaded value has something
        // to be compared with.
        Store.Snapshot[nameof(TimeFile)] = $$"""{ "GAMETIME": {{day}}, "later": [1] }""";
        Restart();

        Assert.Null(DataFileManager.Inst.TakeLoadWarning());
        Assert.Equal(day, TimeDataProxy.Inst.GameTime);
    }

    [Fact]
    public void A_save_of_a_version_that_did_not_write_a_field_may_lack_it_or_hold_null()
    {
        // These lie on either side of the 1.4.0 on the marked fields; a save of 1.4.0 itself must
        // already hold them.
        Version before = new(1, 3, 9), since = new(1, 4, 0);
        Assert.Equal((7, -1, ""), Fields(SaveJson.Read<LaterFields>("""{"kept":7}""", before)!));
        Assert.Equal((7, -1, ""), Fields(SaveJson.Read<LaterFields>("""{"kept":7,"laterList":null}""", before)!));
        // The field kept carries no version mark, so even the older save may not lack it.
        Assert.Throws<InvalidDataException>(() => SaveJson.Read<LaterFields>("""{"later":2,"laterList":[]}""", before));
        Assert.Throws<InvalidDataException>(() => SaveJson.Read<LaterFields>("""{"kept":7}""", since));
        Assert.Throws<InvalidDataException>(() => SaveJson.Read<LaterFields>("""{"kept":7,"later":2,"laterList":null}""", since));
        Assert.Equal((7, 2, "3"), Fields(SaveJson.Read<LaterFields>("""{"kept":7,"later":2,"laterList":[3]}""", since)!));
        Assert.Equal(since, SaveJson.FieldsOf(typeof(LaterFields)).Single(field => field.Name == "later").Since);

        static (int, int, string) Fields(LaterFields read) => (read.kept, read.later, string.Join(",", read.laterList));
    }

    [Fact]
    public void The_writer_refuses_a_null_that_the_reader_would_refuse()
    {
        // The contract does not allow a null here, and the whole save is held back, not only the
        // player's part.
        Player.PlayerName = null!;
        DataFileManager.Inst.SaveFile();
        Assert.Empty(Store.Snapshot);
    }

    [Fact]
    public void A_field_that_the_saves_of_a_version_lack_names_the_version_that_first_wrote_it()
    {
        // A save that this version wrote, kept as it was: a field added to a saved type later, and not marked with the
        // version that first wrote it, would make it, and every player's save of this version, damaged.
        string kept = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Saves", "1.3.0.json"));
        // Each value in the file is a string that itself holds the JSON of one part, which is the
        // form the store keeps.
        foreach ((string key, JsonNode? value) in JsonNode.Parse(kept)!.AsObject())
            Store.Snapshot[key] = value!.GetValue<string>();
        Restart();

        Assert.Null(DataFileManager.Inst.TakeLoadWarning());
        Assert.Equal("主公", Player.PlayerName);
        Assert.NotEmpty(Town.BuildVoList);
    }

    private sealed class LaterFields
    {
        /// <summary>
        /// No JSON in the tests holds -1, so a field left at its initial value can be told from one
        /// that was read.
        /// </summary>
        public int kept = -1;

        [SavedSince("1.4.0")]
        public int later = -1;

        [SavedSince("1.4.0")]
        public List<int> laterList = [];
    }
}
