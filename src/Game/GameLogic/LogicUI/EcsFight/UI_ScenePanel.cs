/*
 * Draws the chapter map for the campaign of the current run and opens three panels over it in
 * answer to notices and the history button. Startup refreshes the nodes first and then may reopen
 * a chapter, because ChapterPanelShow checks the campaign that the refresh has just stored. The
 * nodes are found by chapterId, both for the emblem and for the red point.
 */
using System.Globalization;

namespace GameLogic.LogicUI.EcsFight;

/// <summary>The chapter map, and the owner of the level selector, the expedition panel and the history.</summary>
public partial class UI_ScenePanel : IContainer
{
    /// <summary>
    /// Each of these panels is created on first use and reused; Reset takes them off the screen but
    /// keeps the instances.
    /// </summary>
    private UI_EcsFightHistoryPanel? ecsFightHistoryPanel;
    private UI_HookPanel? hookPanel;
    private UI_ChapterPanel? chapterPanel;

    /// <summary>The level last asked for; the next showing of the map returns to its chapter.</summary>
    private LevelDicVo? challengeLevelDicVo;
    private UI_ChapterRender[] chapterRenders = [];
    private ScenarioCampaign campaign = ScenarioCampaign.OfRun;

    /// <summary>
    /// The place of a node in this array carries no meaning, since its chapter number is parsed
    /// from its name.
    /// </summary>
    public void InitPanel(object? args) => chapterRenders =
        [chapter_100, chapter_101, chapter_1, chapter_2, chapter_3, chapter_4, chapter_5, chapter_6, chapter_7, chapter_8];

    public void RegistNotices(bool isRegist)
    {
        this.RegistNotice<int>(isRegist, NoticeEvent.ECS_CHAPTER_PANEL_SHOW, ChapterPanelShow);
        this.RegistNotice<LevelDicVo>(isRegist, NoticeEvent.ECS_LEVEL_CHOOSE_START, StartLevel);
        this.RegistNotice<int>(isRegist, NoticeEvent.ECS_HOOK_PANEL_SHOW, HookPanelShow);
        this.RegistNotice<int>(isRegist, NoticeEvent.ECS_HOOK_COMPLETE, CheckHookRedPoint);
        this.RegistNotice<int>(isRegist, NoticeEvent.ECS_HOOK_GET_REWARD_COMPLETE, CheckHookRedPoint);
    }

    public void RegistListeners(bool isRegist) => this.RegistListener(isRegist, btn_History.Clicked, ShowHistoryPanel);

    public void Startup()
    {
        UpdateChapterInfo();

        // A selector that stayed open through a level of the countdown is out of date too.
        LevelDicVo? resumed = challengeLevelDicVo ?? (chapterPanel?.Parent is null ? null : chapterPanel.levelDicVo);
        // Cleared once read, so one request reopens the selector for one showing and not for later
        // ones.
        challengeLevelDicVo = null;
        if (resumed is not null)
            ChapterPanelShow(resumed.ChapterId);
    }

    public void Reset()
    {
        chapterPanel?.HideAndRemoveFromParent();
        hookPanel?.HideAndRemoveFromParent();
        ecsFightHistoryPanel?.HideAndRemoveFromParent();
    }

    /// <summary>The run's scenario has its own chapters and its own road between them.</summary>
    private void UpdateChapterInfo()
    {
        campaign = ScenarioCampaign.OfRun;
        // Battle 1 selects page 0. A number beyond the pages settles on the last one: battle 5
        // with three pages gives page 2.
        c_Road.Page = Math.Clamp(campaign.BattleId - 1, 0, c_Road.PageCount - 1);
        // The number after the underscore is the chapter, so "chapter_101" gives 101. A node name
        // without an integer there makes this loop throw.
        foreach (UI_ChapterRender node in chapterRenders)
            node.CheckOpen(int.Parse(node.Name.Split('_')[1], CultureInfo.InvariantCulture), campaign);
    }

    /// <summary>
    /// Nothing opens here; the level waits for the next Startup.
    /// </summary>
    private void StartLevel(LevelDicVo level) => challengeLevelDicVo = level;

    private void ChapterPanelShow(int chapterId)
    {
        // A request for a chapter that this campaign lacks is dropped, which also covers a resumed
        // level left from another scenario.
        if (!campaign.Has(chapterId))
            return;

        chapterPanel ??= UI_ChapterPanel.CreateInstance();
        chapterPanel.ShowChapter(chapterId, campaign);
        // Url becomes null when no node stands for the chapter.
        chapterPanel.img_Emblem.Url = NodeOf(chapterId)?.Icon;
        AddChild(chapterPanel).FillScreen();
        chapterPanel.Show();
    }

    private void HookPanelShow(int chapterId)
    {
        hookPanel ??= UI_HookPanel.CreateInstance();
        hookPanel.Show(chapterId);
        GameUIManager.Inst.AddToLayerAndFullScreeen(hookPanel, ModuleLayerType.alert);
    }

    private void ShowHistoryPanel()
    {
        ecsFightHistoryPanel ??= UI_EcsFightHistoryPanel.CreateInstance();
        GameUIManager.Inst.AddToLayerAndFullScreeen(ecsFightHistoryPanel, ModuleLayerType.alert);
        ecsFightHistoryPanel.Show();
    }

    /// <summary>
    /// Completing an expedition and collecting its reward both lead here, so one node is rechecked
    /// and an unknown chapter does nothing.
    /// </summary>
    private void CheckHookRedPoint(int chapterId) => NodeOf(chapterId)?.CheckRedPoint();

    private UI_ChapterRender? NodeOf(int chapterId) => Array.Find(chapterRenders, node => node.chapterId == chapterId);
}
