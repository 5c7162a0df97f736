/*
 * Checks the saved texts themselves on a store in memory: their exact form, that loading and
 * saving again changes nothing, and how damaged, impossible or unknown values are treated. Most
 * tests build a rich state, save it, replace one piece of a stored text and restart, then read the
 * load warning, the list of repairs and the copy the store kept. Three outcomes are told apart: a
 * value is repaired, an entry is dropped, or the run is set aside. The account in PlayerFile
 * survives as long as its own text is sound.
 */
using Varnholt.Engine.Storage;

namespace Varnholt.Game.Tests.State;

public sealed class SaveTests : StateTest
{
    [Fact]
    public void The_stored_texts_keep_their_exact_form()
    {
        // A wide space, a character made of two UTF-16 units, and signs that JSON writers often
        // escape. Only the quote, the backslash and the line break may be escaped in the stored
        // text.
        Player.PlayerName = "赵　𠮷\"<\\\n";
        // A very small float pins the exponent form, 1.0E-05. Whole floats keep their .0, as in
        // 0.0.
        Place(BuildIds.Farmland).produceTime = 1e-5f;
        DataFileManager.Inst.SaveFile();

        // The line breaks serve only to fit the page; ReplaceLineEndings removes them before
        // comparing.
        Assert.Equal(
            """
            {"playerName":"赵　𠮷\"<\\\n","playerId":0,"natural":0,"totalNatural":0,"winNum":0,"playNum":1,"maxCrossAreaId":0,
            "unLockTechnologyVoList":[],"achievementVoList":[],"bgVoice":0.5,"effectVoice":0.5,"hitTxtShow":true}
            """.ReplaceLineEndings(""),
            Store.Snapshot["PlayerFile"]);
        Assert.Equal(
            """
            {"buildKey":2,"isResInit":false,"buildList":[{"isRest":false,"buildKey":1,"buildId":505,"gridIndex":"5,0",
            "buildDirection":0,"buildLv":1,"produceTime":1.0E-05,"produceNeedTime":0,"isProducing":false,"recruitTime":0.0,
            "recruitNeedTime":0.0,"isRecruiting":false,"cacheMaterials":[],"cacheProduces":[],"autoBuildNum":0,"buildCd":-1,
            "buildNeedCd":-1,"generalIds":[],"produceFormulaId":0,"resStepVo":{"growStep":0,"growTime":1.0,"produceNum":0,
            "maxStep":2},"unitNum":0}],"miracleVoList":[],"unlockBuildIds":[],"useDoubleFoodRecruit":false,"maxProsperity":0}
            """.ReplaceLineEndings(""),
            Store.Snapshot["BuildFile"]);
        // A key added to the save or lost from it fails here.
        Assert.Equal(12 + 3, Store.Snapshot.Count);
    }

    [Fact]
    public void A_rich_state_saves_loads_and_saves_to_the_same_text()
    {
        BuildRichState();
        // Read before the restart, to be compared with the value worked out from the loaded state.
        int generalValue = Town.GetBuildVo(BuildIds.Sawmill)!.generalValue;
        SaveAndRestart();
        Dictionary<string, string> first = Store.Snapshot;
        // Saves what was just loaded. A field that is lost, reordered or changed by loading would
        // make the texts differ.
        DataFileManager.Inst.SaveFile();

        // No warning means the audit accepted a sound state without repairing anything.
        Assert.Null(DataFileManager.Inst.TakeLoadWarning());
        Assert.Equal(first, Store.Snapshot);
        Assert.True(Town.GetBuildVo(BuildIds.Sawmill)!.isProducing);
        Assert.Equal((76, 76), (generalValue, Town.GetBuildVo(BuildIds.Sawmill)!.generalValue));
        Assert.Equal((10, SkillEffectType.Huo), (Generals.firstGeneralVo!.huoAdd, Generals.firstGeneralVo.GetGeneralPropType()));
        Assert.Equal(4, Trade.StationList.Single().runTime);
        Assert.Empty(Technologies.GetOwneTechnologyVos());
    }

    [Fact]
    public void Reading_forgives_case_unknown_members_and_nulls()
    {
        // With no version beside them, the texts are taken for an older form than any: a field may be absent or null.
        Store.Snapshot["TimeFile"] = """{ "GAMETIME": 360, "later": [1] }""";
        Store.Snapshot["GuideFile"] = "null";
        Store.Snapshot["FightFile"] = """{"rallyPointVos":[{"index":7,"HasSet":true}],"hookVos":null}""";
        Store.Snapshot["BuildFile"] = """
            {"buildKey":1,"miracleVoList":null,"buildList":[{"buildId":503,"gridIndex":"1,-2","cacheProduces":null,
             "resStepVo":{"growStep":9,"growTime":2,"IsGrowComplete":true}}]}
            """;
        Restart();

        Assert.Null(DataFileManager.Inst.TakeLoadWarning());
        // Day 360 is the last of a year of twelve months of 30 days, so GAMETIME was read in spite
        // of its case.
        Assert.Equal((0, 12, 30), (TimeDataProxy.Inst.year, TimeDataProxy.Inst.month, TimeDataProxy.Inst.day));
        // Step 9 is beyond the last one and comes back as 1. Ripeness is worked out from the
        // steps, so the stored true has no effect.
        Assert.Equal((1, false), (Town.BuildVoList[0].resStepVo!.growStep, Town.BuildVoList[0].resStepVo!.IsGrowComplete));
        // Only point 7 was stored, yet point 3 exists: loading adds the points that are absent.
        Assert.NotNull(Fights.GetRallyPointVoByIndex(3));
    }

    /// <summary>
    /// Broken syntax, wrong types, a number too large for a float, lists of the wrong length and a
    /// null entry. None of these is repaired; one of them is enough to give up the run.
    /// </summary>
    [Theory]
    [InlineData("BuildFile", "}],\"miracleVoList", "")]
    [InlineData("TimeFile", "{", "\0\0")]
    [InlineData("TimeFile", ":6", ":\"six\"")]
    [InlineData("FightFile", "\"fightSpeed\":1.0", "\"fightSpeed\":true")]
    [InlineData("FightFile", "\"fightSpeed\":1.0", "\"fightSpeed\":1e99")]
    [InlineData("FightFile", "[-1,-1,1,-1,-1]", "[1]")]
    [InlineData("BuildFile", "\"5,0\"", "\"here\"")]
    [InlineData("BuildFile", "\"buildList\":[", "\"buildList\":[null,")]
    [InlineData("GeneralFile", "[1,2,3,4]", "[1]")]
    public void A_damaged_run_is_set_aside_and_the_account_survives(string key, string sound, string damaged)
    {
        SaveRichStateWith(key, sound, damaged);
        // Taken before the restart, to be compared with the copy that is set aside.
        Dictionary<string, string> before = Store.Snapshot;
        Restart();

        // The damage lies outside PlayerFile, so the account is kept and the message says so.
        Assert.Equal(
            SaveNotices.StartedAfresh([new SetAsideFile("memory", "memory.damaged-1")], keepsAccount: true),
            DataFileManager.Inst.TakeLoadWarning());
        Assert.Equal(("主公", 30), (Player.PlayerName, Player.Natural));
        // Nothing of the run is kept, not even the parts whose texts were sound.
        Assert.Equal((0, 0, null), (Town.BuildVoList.Count, Generals.GeneralVos.Count, Fights.BattleVo));

        SaveAndRestart();
        // The fresh state was saved and loads without a warning, so the player is told only once.
        Assert.Null(DataFileManager.Inst.TakeLoadWarning());
        // The copy holds all the texts as they were, and the later save has not touched it.
        Assert.Equal(before, Store.Kept["memory.damaged-1"]);
    }

    /// <summary>
    /// The last argument is what the next save must contain, or null where the entry is dropped. An
    /// amount of -5 becomes 0, one of 2147483647 is cut to 999999999, and a fight speed of 1E+30
    /// becomes 5.0.
    /// </summary>
    [Theory]
    [InlineData("ItemFile", "\"num\":30", "\"num\":-5", "\"num\":0")]
    [InlineData("ItemFile", "\"num\":30", "\"num\":2147483647", "\"num\":999999999")]
    [InlineData("StationFile", "\"num\":50", "\"num\":-1", "\"num\":0")]
    [InlineData("PlayerFile", "\"natural\":30", "\"natural\":-7", "\"natural\":0")]
    [InlineData("BuildFile", "\"buildLv\":1,\"produceTime\":1.2", "\"buildLv\":-3,\"produceTime\":1.2", "\"buildLv\":1,\"produceTime\":1.2")]
    [InlineData("BuildFile", "\"gridIndex\":\"10,0\",\"buildDirection\":0,\"buildLv\":1",
        "\"gridIndex\":\"10,0\",\"buildDirection\":0,\"buildLv\":100000", "\"gridIndex\":\"10,0\",\"buildDirection\":0,\"buildLv\":1")]
    [InlineData("BuildFile", "\"gridIndex\":\"20,0\"", "\"gridIndex\":\"5,0\"", "\"gridIndex\":\"5,0\"")]
    [InlineData("BuildFile", "\"gridIndex\":\"20,0\"", "\"gridIndex\":\"9999,9999\"", null)]
    [InlineData("GeneralFile", "\"name\":\"关云\",\"level\":0", "\"name\":\"关云\",\"level\":40", "\"name\":\"关云\",\"level\":1")]
    [InlineData("GuideFile", "\"currentGuideId\":0", "\"currentGuideId\":77", "\"currentGuideId\":10033")]
    [InlineData("TechnologyFile", "608001", "608999", null)]
    [InlineData("FightFile", "[-1,-1,1,-1,-1]", "[-1,-1,1,-1,42]", "[-1,-1,1,-1,-1]")]
    [InlineData("FightFile", "\"formationType\":1,\"defendOrder\":0,\"armyBuildKeys\":[4]",
        "\"formationType\":99,\"defendOrder\":0,\"armyBuildKeys\":[4]", "\"formationType\":1,\"defendOrder\":0,\"armyBuildKeys\":[4]")]
    [InlineData("FightFile", "\"fightSpeed\":1.0", "\"fightSpeed\":1E+30", "\"fightSpeed\":5.0")]
    [InlineData("StationFile", "\"gridIndex\":\"15,0\"", "\"gridIndex\":\"16,0\"", null)]
    public void An_impossible_value_is_clamped_or_dropped_and_told_once(string key, string sound, string bad, string? repaired)
    {
        SaveRichStateWith(key, sound, bad);
        Restart();

        Assert.Equal(SaveNotices.Repaired(1, "memory.before-repair-1"), DataFileManager.Inst.TakeLoadWarning());
        // The copy is made before the repair, so it still holds the bad value.
        Assert.Contains(bad, Store.Kept["memory.before-repair-1"][key]);
        // One bad value makes one repair, named by its key. A second line would mean that sound
        // data was changed too.
        Assert.StartsWith(key + ": ", Assert.Single(DataFileManager.Inst.Repairs));
        Assert.Single(Host.LogLines, line => line.Contains($"The saved {key} was repaired"));
        DataFileManager.Inst.SaveFile();
        // A dropped entry leaves no replacement to look for, so only the absence of the bad text
        // can be checked.
        if (repaired is null)
            Assert.DoesNotContain(bad, Store.Snapshot[key]);
        else
            Assert.Contains(repaired, Store.Snapshot[key]);
        // The account and general 1 must come through, whichever text was repaired.
        Assert.Equal(("主公", 1), (Player.PlayerName, Generals.GeneralVos.Count(general => general.generalId == 1)));
    }

    // Each id is one the tables lack; a newer version may have added it, and what names it is dropped where it can be.
    [Theory]
    [InlineData("FightFile", "\"battleId\":1", "\"battleId\":77", false)]
    [InlineData("BuildFile", "\"buildId\":26", "\"buildId\":999", true)]
    [InlineData("BuildFile", "\"miracleId\":1", "\"miracleId\":8", true)]
    [InlineData("GeneralFile", "\"unitId\":1101", "\"unitId\":7", true)]
    [InlineData("FightFile", "\"chapterId\":1", "\"chapterId\":7", true)]
    [InlineData("ItemFile", "\"itemId\":109", "\"itemId\":777", true)]
    [InlineData("EquipFile", "102011", "102999", true)]
    [InlineData("PlayerFile", "\"achievementId\":10001", "\"achievementId\":10999", true)]
    public void An_id_the_tables_lack_is_damage_in_a_save_of_this_version_and_dropped_from_a_newer_one(
        string key, string sound, string unknown, bool canBeDropped)
    {
        // The same text is loaded twice, first as a save of this version and then as one from a
        // newer version, since only the second may name ids unknown here.
        foreach (string version in (string[])[App.version, "99.0.0"])
        {
            Store.Snapshot.Clear();
            SaveRichStateWith(key, sound, unknown);
            // Set after saving, because a save writes the current version itself.
            Store.Snapshot[VersionRule.VersionKey] = version;
            Restart();
            string? warning = DataFileManager.Inst.TakeLoadWarning();

            // A battle cannot go on without its table row, so that id ends the run even in a newer
            // save.
            if (version == App.version || !canBeDropped)
            {
                // An unknown id in PlayerFile costs the account as well; in any other text only
                // the run is lost.
                bool isAccount = key == nameof(PlayerFile);
                Assert.EndsWith(isAccount ? "没有可用的存档，游戏重新开始。" : "本局重新开始；天赋与成就不受影响。", warning);
                Assert.Equal(isAccount ? "" : "主公", Player.PlayerName);
                // The store keeps copies from both rounds, so the last one belongs to this
                // version.
                Assert.Contains(unknown, Store.Kept.Last().Value[key]);
                continue;
            }

            Assert.Equal("主公", Player.PlayerName);

            Assert.Contains("较新的版本 99.0.0", warning);
            Assert.Contains(DataFileManager.Inst.Repairs, line => line.StartsWith(key + ": ", StringComparison.Ordinal)
                && line.EndsWith("was dropped: the tables do not know it", StringComparison.Ordinal));
            // Only the entry with the unknown id is gone; the rest of the town is still there.
            Assert.NotEmpty(Town.BuildVoList);
            DataFileManager.Inst.SaveFile();
            Assert.DoesNotContain(unknown, Store.Snapshot[key]);
        }
    }

    [Fact]
    public void Later_damage_never_overwrites_an_earlier_copy()
    {
        // Both texts are cut off after the brace, and differ so that the two copies can be told
        // apart.
        foreach (string text in (string[])["{first", "{second"])
        {
            Store.Snapshot["PlayerFile"] = text;
            Restart();
            Assert.EndsWith("没有可用的存档，游戏重新开始。", DataFileManager.Inst.TakeLoadWarning());
            DataFileManager.Inst.SaveFile();
        }

        // The number in the name goes up with each copy, so the first is still there after the
        // second.
        Assert.Equal(("{first", "{second"), (Store.Kept["memory.damaged-1"]["PlayerFile"], Store.Kept["memory.damaged-2"]["PlayerFile"]));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_write_that_succeeded_is_logged_as_complete(bool isDiskFull)
    {
        App.isDebug = true;
        Store.Refusal = isDiskFull ? new IOException("The disk is full.") : null;
        DataFileManager.Inst.SaveFile();
        // The line must appear when the store accepts the write, and must be absent when it
        // refuses.
        Assert.Equal(!isDiskFull, Host.LogLines.Any(line => line.Contains("SaveFile Complete!")));
    }

    [Fact]
    public void A_write_that_fails_while_quitting_is_left_for_the_host_to_report()
    {
        Store.Refusal = new IOException("The disk is full.");
        DataFileManager.Inst.SaveFile();
        // Before quitting, the failure leaves the game running, and a later save can still
        // succeed.
        Assert.False(Application.IsQuitRequested);

        Application.RequestQuit();
        DataFileManager.Inst.SaveFile();
        // While quitting, the error is kept with its cause, so that the host can report it after
        // the game has ended.
        Assert.IsType<IOException>(Assert.IsType<SaveFailedException>(Application.FatalError).InnerException);
    }

    [Fact]
    public void A_new_run_keeps_only_the_account_and_runs_each_timer_once()
    {
        BuildRichState();
        StartNewRun();
        BuildVo farm = Place(BuildIds.Farmland);
        // A little over two seconds, so that two days pass without stopping right on a tick.
        Host.Run(2.1f);

        Assert.Equal(("主公", false), (Player.PlayerName, Player.GetAchievementVo(AchievementId.ID_10001)!.isNew));
        // Time starts at 1 and two days make 3; a timer registered a second time would make 5. The
        // building's key is 1 again because the counter starts over.
        Assert.Equal((1, 0, 3), (farm.buildKey, Bag.GetItemNum(ItemIds.Plank), TimeDataProxy.Inst.GameTime));
        // The slots that technologies had added are gone with the old run.
        Assert.Equal(1, Generals.GetMaxFightGeneralNums());
        Assert.Empty(Fights.hookVos);
        // Starting over writes nothing by itself, so the store is still empty.
        Assert.Empty(Store.Snapshot);
    }

    /// <summary>Saves the rich state with one piece of a stored text replaced.</summary>
    private void SaveRichStateWith(string key, string sound, string replacement)
    {
        BuildRichState();
        DataFileManager.Inst.SaveFile();
        // The change is made in the stored text and not in the game, so the caller must use
        // Restart; SaveAndRestart would overwrite it first. Replace changes all matches, so the
        // piece has to be long enough to name a single place.
        Store.Snapshot[key] = Store.Snapshot[key].Replace(sound, replacement);
    }
}
