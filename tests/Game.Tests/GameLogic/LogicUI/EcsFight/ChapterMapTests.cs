/*
 * Tests the chapter map, the level selector and the history of the battle screen against the
 * progress of a run. A test sets the scenario through BattleId and records clears first, then
 * opens the screen and taps a chapter or the history. Progress lives in the fight proxy, so clears
 * recorded there decide which chapters open, which level is offered and what can be replayed.
 */
using GameLogic.LogicUI.EcsFight;

namespace Varnholt.Game.Tests.LogicUI;

public sealed class ChapterMapTests : BattleScreenTest
{
    private UI_ChapterPanel Selector => Player.Find<UI_ChapterPanel>("ChapterPanel");

    /// <summary>
    /// The rows stand on both sides of two borders: chapter 2 is shut at level 5 and open at 6,
    /// chapter 100 is shut at 4 and open at 5. In the first row nothing is cleared, since clearing
    /// starts at level 2.
    /// </summary>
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

    /// <summary>
    /// The name counts from one within the chapter, whatever the level's id. Clearing up to level 5
    /// puts chapter 100 on its second level of three, hence 2/3.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, "第1关 ", "1/5")]
    [InlineData(1, 6, 2, "第6关 ", "1/5")]
    [InlineData(2, 1, 4, "第1关 ", "1/5")]
    [InlineData(1, 5, 100, "第2关 ", "2/3")]
    [InlineData(2, 28, 101, "第1关 ", "1/1")]
    public void Each_scenario_and_side_chapter_numbers_its_levels_from_one(
        int scenario, int furthest, int chapter, string name, string index)
    {
        Progress.BattleId = scenario;
        ClearUpTo(furthest);
        Open();
        Tap($"chapter_{chapter}");
        Assert.StartsWith(name, Selector.txt_Title.Text);
        Assert.Equal(TextUtl.GetLabelled(LanguageUtl.GetL(LanIds.ChapterPlace), index), Selector.txt_Index.Text);
    }

    [Theory]
    [InlineData(1, new[] { 1, 2, 3, 100, 101 }, 1)]
    [InlineData(2, new[] { 4, 5, 6, 101 }, 4)]
    [InlineData(3, new[] { 7, 8, 101 }, 7)]
    public void A_run_maps_the_chapters_of_its_scenario_only_and_its_first_is_open(int scenario, int[] chapters, int first)
    {
        Progress.BattleId = scenario;
        Open();
        UI_ScenePanel map = Screen.scenePanel;
        UI_ChapterRender[] nodes =
        [
            map.chapter_1, map.chapter_2, map.chapter_3, map.chapter_4, map.chapter_5, map.chapter_6, map.chapter_7, map.chapter_8,
            map.chapter_100, map.chapter_101,
        ];

        // The side chapters 100 and 101 can be on the map without being open, so what is visible
        // and what is open are checked apart.
        Assert.Equal(chapters, nodes.Where(node => node.Visible).Select(node => node.chapterId).Order());
        Assert.Equal([first], nodes.Where(node => node.Visible && node.isOpen).Select(node => node.chapterId));
    }

    [Fact]
    public void A_win_in_one_scenario_moves_nothing_in_another()
    {
        // Level 17 is recorded alone, without those before it. The run must still be offered
        // FirstLevel, and chapter 4 must stay off its map.
        Progress.CompleteEcsFight(17, 75);
        Open();
        Tap("chapter_1");
        Assert.Equal(FirstLevel, Selector.levelDicVo.Id);
        Assert.False(Player.Sees("chapter_4"));
    }

    [Fact]
    public void A_chapter_of_every_scenario_offers_the_run_only_its_own_levels()
    {
        Progress.BattleId = 2;
        List<LevelDicVo> own = DicManager.Inst.LevelDicTable.GetBattleLevelDicVos(2);
        // Clearing all levels of scenario 2 fulfils the unlock condition of its own level in the
        // shared chapter 101.
        own.ForEach(level => Progress.CompleteEcsFight(level.Id, 75));
        Open();
        Tap("chapter_101");

        // Finds the one level of chapter 101 whose UnlockId is among the scenario's own levels;
        // Assert.Single fails on none or several. With a single level to offer, both arrows must
        // be off.
        LevelDicVo trial = Assert.Single(DicManager.Inst.LevelDicTable.GetChapterLevelDicVos(101), level => own.Exists(won => won.Id == level.UnlockId));
        Assert.Equal((trial, false), (Selector.levelDicVo, Selector.btn_Right.Enabled || Selector.btn_Left.Enabled));
    }

    /// <summary>The town's countdown runs on under a replay, and its level takes the field: the screen says so.</summary>
    [Fact]
    public void A_replay_that_the_town_s_next_level_takes_over_says_so()
    {
        ClearUpTo(3);
        Open();
        // Row 0 of the history is a heading and level 2 follows it, so row 2 replays level 3.
        Tap("btn_History", "list_History/2/btn_Fight");
        // Read before the countdown is cut short, because the current level may change once that
        // level has taken the field.
        LevelDicVo next = Run.GetCurrentLevelVo();
        Run.warningTime = 0;
        Player.WaitUntil(() => Fight.ecsLevelVo?.levelDicVo == next);

        Assert.Equal(LanguageUtl.GetL(LanIds.LevelReplaced, next.Name), Player.Read("MessageRender/txt_info"));
        Assert.Equal(next.Name, Player.Read("txt_Level"));
    }

    /// <summary>The debug panel marks levels won with no time, which no screen shows as one.</summary>
    [Fact]
    public void A_level_won_through_the_debug_panel_has_no_best_time()
    {
        // The flag is set before the notice goes out, and only then is the debug button tapped.
        App.isDebug = true;
        this.SendNotice(NoticeEvent.RELEASE_CHANGE);
        Tap("btn_GM", "btn_AllComplete", "GmMain/btn_Close");
        Open();
        Tap("chapter_1");
        Assert.Equal(LanguageUtl.GetL(LanIds.BestTime, LanguageUtl.GetL(LanIds.Untimed)), Selector.txt_UseTime.Text);

        Tap("ChapterPanel/btn_Close", "btn_History");
        Assert.Equal(LanguageUtl.GetL(LanIds.Untimed), Player.Read("list_History/1/txt_Time"));
    }

    [Fact]
    public void The_history_heads_each_scenario_and_bounty_with_the_run_s_own_first()
    {
        Progress.BattleId = 2;
        Open();
        Tap("btn_History");

        // Page 2 of c_State marks a heading row, so the level rows in between are left out.
        string[] headings = [.. Player.Find<ListView>("list_History").Children.Cast<UI_EcsFightHistoryRender>()
            .Where(row => row.c_State.Page == 2).Select(row => row.txt_Heading.Text)];
        string Scenario(int id) => DicManager.Inst.BattleDicTable.Get(id).Name;
        string Chapter(int id) => DicManager.Inst.ChapterDicTable.Get(id).Name;
        // The run is in scenario 2, so that comes first with its bounty, and 1 and 3 follow in
        // their own order. Chapter 100 is headed under scenario 1 alone, chapter 101 under all
        // three.
        Assert.Equal(
            [Scenario(2), $"{Scenario(2)}·{Chapter(101)}", Scenario(1), $"{Scenario(1)}·{Chapter(100)}",
                $"{Scenario(1)}·{Chapter(101)}", Scenario(3), $"{Scenario(3)}·{Chapter(101)}"],
            headings);
    }

    [Fact]
    public void The_selector_goes_no_further_than_the_first_level_not_cleared()
    {
        ClearUpTo(3);
        Open();
        Tap("chapter_1");
        // With levels 2 and 3 cleared the selector starts at 4, the first open one, and cannot
        // move right.
        Assert.Equal((4, false), (Selector.levelDicVo.Id, Selector.btn_Right.Enabled));

        // Two steps lead from level 4 back to 2, where the left arrow must stop.
        Tap("btn_Left", "btn_Left");
        Assert.Equal((FirstLevel, false, false), (Selector.levelDicVo.Id, Selector.btn_Left.Enabled, Selector.btn_Hook.Visible));
        Assert.Equal(LanguageUtl.GetL(LanIds.BestTime, "01:15"), Selector.txt_UseTime.Text);
    }

    [Fact]
    public void A_bounty_waits_for_the_level_that_unlocks_it()
    {
        List<LevelDicVo> bounties = DicManager.Inst.LevelDicTable.GetChapterLevelDicVos(100);
        // Clears just far enough for the first bounty, so the selector opens on the second, which
        // is still locked.
        ClearUpTo(bounties[0].UnlockId);
        Open();
        Tap("chapter_100");
        Assert.False(Selector.btn_Start.Enabled);
        // A locked level uses the line of the best time to name the level that must be won first.
        Assert.Equal(LanguageUtl.GetL(LanIds.LevelLocked, TextUtl.GetLevelPlace(bounties[1].UnlockId)), Selector.txt_UseTime.Text);

        Tap("btn_Left", "btn_Start");
        Assert.Equal(bounties[0], Fight.ecsLevelVo!.levelDicVo);
    }

    [Fact]
    public void The_history_replays_a_cleared_level_once_however_often_it_was_opened()
    {
        // Collects each level the screen asks to start. If opening the history twice bound a row's
        // button twice, the list would hold 3 two times.
        List<int> asked = [];
        this.RegistNotice<LevelDicVo>(true, NoticeEvent.ECS_LEVEL_CHOOSE_START, level => asked.Add(level.Id));
        ClearUpTo(3);
        Open();
        Tap("btn_History", "EcsFightHistoryPanel/btn_Close", "btn_History");
        // Row 3 would be level 4, which is not cleared, so it has no replay button and says so in
        // words.
        Assert.False(Player.Sees("list_History/3/btn_Fight"));
        Assert.True(Player.SeesText("本局尚未通关"));

        Tap("list_History/2/btn_Fight");
        Assert.Equal([3], asked);
        Assert.Equal((true, false), (Fight.isRunning, Player.Sees("list_History")));
    }
}
