/*
 * Exercises the GM panel, which grants items, equipment and generals, completes levels, clears
 * progress and flips switches. The constructor turns debugging on, announces it and opens the
 * panel, so each test begins with it on view. Amounts, tabs and levels are picked by tapping
 * before the button that uses them, and results are checked against the data proxies and tables.
 * The path GmMain/ followed by a label reaches a choice by its text.
 */
using GameLogic.LogicUI.Gm;

namespace Varnholt.Game.Tests.LogicUI;

public sealed class GmPanelTests : CityScreenTest
{
    public GmPanelTests()
    {
        App.isDebug = true;
        this.SendNotice(NoticeEvent.RELEASE_CHANGE);
        Tap("btn_GM");
        Game.Settle();
    }

    private static DicManager Tables => DicManager.Inst;

    /// <summary>
    /// Evaluated anew at each use, so it reflects the levels completed up to that moment, in table
    /// order.
    /// </summary>
    private static IEnumerable<int> Won => Tables.LevelDicTable.DataList.Select(row => row.Id).Where(Progress.IsCompleteLevel);

    private static FightDataProxy Progress => FightDataProxy.Inst;

    [Theory]
    [InlineData("1", 1)]
    [InlineData("10万", 100_000)]
    public void AnItemRowGrantsTheChosenAmount(string amount, int expected)
    {
        Tap($"GmMain/{amount}");
        // The item is read from the row itself, so the test does not depend on which item the
        // table lists first.
        var item = (ItemDicVo)Player.Find<UI_GmRender>("list_Item/0").gmData!;
        int before = Bag.GetItemNum(item.Id);

        Tap("list_Item/0/btn_Add");

        Assert.Equal(before + expected, Bag.GetItemNum(item.Id));
        Tap("GmMain/军械");
        Assert.Equal(Tables.ItemDicTable.GetItemDicVoByType(ItemType.ARMY).Count, Player.Find<ListView>("list_Item").Count);
    }

    [Fact]
    public void EquipmentAndGeneralsAreGranted()
    {
        // Fetched once and examined after later grants, so the test relies on this being the live
        // list, not a snapshot.
        List<EquipVo> pieces = EquipDataProxy.Inst.GetEquips();
        // With no level selected, btn_AddEquip must add nothing; the single piece found comes from
        // row 3 of the equipment tab.
        Player.Find<ComboBox>("comBoxLevel").SelectedIndex = -1;
        Tap("btn_AddEquip", "GmMain/装备", "list_Item/3/btn_Add", "GmMain/武将", "list_Item/5/btn_Add");
        Assert.Equal(Tables.EquipDicTable.DataList[3], Assert.Single(pieces).dicVo);
        Assert.True(GeneralDataProxy.Inst.HasGeneral(Tables.GeneralDicTable.DataList[5].Id));

        Tap("comBoxLevel", "DropDown/list/1", "btn_AddEquip");
        LevelDicVo level = Tables.LevelDicTable.DataList[1];
        // The one piece from before plus ten from this press; the first is skipped below, as it
        // was not rolled for the chosen level.
        Assert.Equal(11, pieces.Count);
        Assert.All(pieces.Skip(1), piece => Assert.InRange(piece.level, level.MinEquipLvAdd, level.MaxEquipLvAdd));
    }

    [Fact]
    public void LevelsAreWonFiveAtATimePastRewardLevelsOrAllAtOnce()
    {
        List<LevelDicVo> road = [.. Tables.LevelDicTable.DataList];
        // Enough presses to pass the first level that is not NORMAL: at index 9 this gives 9 / 5 +
        // 2 = 3 presses, 15 levels, so index 9 is included.
        int presses = road.FindIndex(level => level.LevelType != LevelType.NORMAL) / 5 + 2;
        Tap([.. Enumerable.Repeat("btn_Complete5", presses)]);
        Assert.Equal(road.Take(presses * 5).Select(level => level.Id), Won);

        // Records a time of 75 for the first level, which completing everything must not
        // overwrite.
        Progress.CompleteEcsFight(road[0].Id, 75);
        Tap("btn_AllComplete", "btn_Complete5");
        Assert.Equal((road.Count, 75), (Won.Count(), Progress.GetLevelCompleteVo(road[0].Id)!.time));
    }

    [Fact]
    public void ClearingTakesAwayStoresAndTechnologiesWithTheirBonuses()
    {
        TechnologyDataProxy.Inst.UnlockTechnology(TechIds.InfantryAttack, 1);
        TechnologyDataProxy.Inst.UnlockTechnology(TechIds.RallyPoints, 1);
        ItemID[] items = [ItemID.WOOD, ItemID.COIN, ItemIds.RawJade, ItemIds.Whetstone];
        Array.ForEach(items, item => Bag.AddItem(item, 5));
        Progress.AutoPickupTime = 60;
        // Makes sure there is a bonus to lose, or the zero checked after clearing would prove
        // nothing.
        Assert.NotEqual(0, TechnologyManager.Inst.BuBingAttAddPercent);

        Tap("btn_ClearUnlockTechnology", "btn_ClearPicTime", "btn_Res0");

        Assert.Equal((0, false), (TechnologyManager.Inst.BuBingAttAddPercent, City.rallyPointContainer.Visible));
        // The last good keeps its 5: btn_Res0 empties the first three and leaves the whetstones
        // alone.
        Assert.Equal([0, 0, 0, 5], items.Select(Bag.GetItemNum));
        Assert.Equal(0, Progress.AutoPickupTime);
    }

    [Fact]
    public void TheSwitchesAndGrantsTakeEffectAndReleaseHidesTheWayBack()
    {
        int visits = GeneralDataProxy.Inst.GetFileData<GeneralFile>().freeVisitNum;
        // The amount 10 is chosen first, because the visit and natural grants that follow use it.
        Tap("GmMain/10", "btn_VisitNum", "btn_NaturalNum", "btn_StudySpeed5", "btn_BuildSpeed");
        Tap("btn_AutoSelectTechnology", "btn_SkipGuide", "btn_PublisherTrack", "btn_Release");

        Assert.Equal(visits + 10, GeneralDataProxy.Inst.GetFileData<GeneralFile>().freeVisitNum);
        Assert.Equal((10, true), (PlayerDataProxy.Inst.Natural, Fight.Loot.isAutoSelectTechnology));
        Assert.Equal((5, 20), (GameConfigManager.Inst.studySpeed, GameConfigManager.Inst.buildSpeed));
        Assert.Equal(GuideIds.Finished, GuideDataProxy.Inst.CurrentGuideId);
        Assert.Contains(Game.Host.LogLines, line => line.Contains("相机权限 False"));

        // A tap in the corner closes the panel; after release, neither it nor the buttons leading
        // to it may be seen.
        Player.TapAt(new Vector2(4, 4));
        Assert.DoesNotContain(["GmMain", "btn_GM", "btn_Debug"], Player.Sees);
    }

    private void Tap(params string[] paths) => Array.ForEach(paths, Player.Tap);
}
