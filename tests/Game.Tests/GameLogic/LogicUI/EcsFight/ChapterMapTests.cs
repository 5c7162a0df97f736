using GameLogic.LogicUI.EcsFight;

namespace Varnholt.Game.Tests.LogicUI;

public sealed class ChapterMapTests : BattleScreenTest
{
    private UI_ChapterPanel Selector => Player.Find<UI_ChapterPanel>("ChapterPanel");

    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(5, 2, false)]
    [InlineData(6, 2, true)]
    [InlineData(4, 100, false)]
    [InlineData(5, 100, true)]
    public void A_chapter_opens_once_the_campaign_has_reached_it(int furthest, int chapter, bool opens)
    {
        ClearUpTo(furthest);
        Open();
        Tap($"chapter_{chapter}");
        Assert.Equal(opens, Player.Sees("ChapterPanel"));
    }

    [Theory]
    [InlineData(1, 1, "第1关 ", "1/5")]
    [InlineData(6, 2, "第6关 ", "1/5")]
    [InlineData(16, 4, "第1关 ", "1/5")]
    [InlineData(5, 100, "第2关 ", "2/3")]
    public void Each_scenario_and_side_chapter_numbers_its_levels_from_one(int furthest, int chapter, string name, string index)
    {
        ClearUpTo(furthest);
        Open();
        Tap($"chapter_{chapter}");
        Assert.StartsWith(name, Selector.txt_Title.Text);
        Assert.Equal(index, Selector.txt_Index.Text);
    }

    [Fact]
    public void The_selector_goes_no_further_than_the_first_level_not_cleared()
    {
        ClearUpTo(3);
        Open();
        Tap("chapter_1");
        Assert.Equal((4, false), (Selector.levelDicVo.Id, Selector.btn_Right.Enabled));

        Tap("btn_Left", "btn_Left");
        Assert.Equal((FirstLevel, false, false), (Selector.levelDicVo.Id, Selector.btn_Left.Enabled, Selector.btn_Hook.Visible));
        Assert.Equal(LanguageUtl.GetL(LanIds.BestTime, "01:15"), Selector.txt_UseTime.Text);
    }

    [Fact]
    public void A_bounty_waits_for_the_level_that_unlocks_it()
    {
        List<LevelDicVo> bounties = DicManager.Inst.LevelDicTable.GetChapterLevelDicVos(100);
        ClearUpTo(bounties[0].UnlockId);
        Open();
        Tap("chapter_100");
        Assert.False(Selector.btn_Start.Enabled);
        Assert.Equal(LanguageUtl.GetL(LanIds.LevelLocked, TextUtl.GetLevelPlace(bounties[1].UnlockId)), Selector.txt_UseTime.Text);

        Tap("btn_Left", "btn_Start");
        Assert.Equal(bounties[0], Fight.ecsLevelVo!.levelDicVo);
    }

    [Fact]
    public void The_history_replays_a_cleared_level_once_however_often_it_was_opened()
    {
        List<int> asked = [];
        this.RegistNotice<LevelDicVo>(true, NoticeEvent.ECS_LEVEL_CHOOSE_START, level => asked.Add(level.Id));
        ClearUpTo(3);
        Open();
        Tap("btn_History", "EcsFightHistoryPanel/btn_Close", "btn_History");
        Assert.False(Player.Sees("list_History/2/btn_Fight"));

        Tap("list_History/1/btn_Fight");
        Assert.Equal([3], asked);
        Assert.Equal((true, false), (Fight.isRunning, Player.Sees("list_History")));
    }
}
