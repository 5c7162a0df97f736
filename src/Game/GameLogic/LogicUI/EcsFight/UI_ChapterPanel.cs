/*
 * Lets the player browse the levels of one chapter and start a level or open the chapter's
 * expedition. ShowChapter takes the levels from the campaign and picks the first one to show; the
 * arrows then move selectIndex, and UpdateLevelState redraws everything from it. Starting a level
 * and opening the expedition only send notices, which carry the level or the chapter id.
 * ShowChapter has to fill levelDicVo before Startup reads it.
 */
using System.Numerics;
using GameLogic.LogicUI.Common;

namespace GameLogic.LogicUI.EcsFight;

/// <summary>The level selector: it steps through a chapter as far as the first level not yet cleared.</summary>
public partial class UI_ChapterPanel : IContainer
{
    private static readonly Vector2 RewardCellSize = new(90, 118);

    public LevelDicVo levelDicVo { get; set; } = null!;

    private int selectIndex;

    /// <summary>The first level not yet cleared, or the last one when all are.</summary>
    private int challengeIndex;
    private List<LevelDicVo> levelDicVos = [];
    private ScenarioCampaign campaign = ScenarioCampaign.OfRun;

    public void RegistListeners(bool isRegist)
    {
        this.RegistListener(isRegist, btn_Start.Clicked, StartLevel);
        this.RegistListener(isRegist, btn_Left.Clicked, LeftLevel);
        this.RegistListener(isRegist, btn_Right.Clicked, RightLevel);
        this.RegistListener(isRegist, btn_Hook.Clicked, ShowHookPanel);
        this.RegistListener(isRegist, img_Mask.Clicked, ClosePanel);
        this.RegistListener(isRegist, btn_Close.Clicked, ClosePanel);
    }

    public void Startup()
    {
        if (FightDataProxy.Inst.GetHookVo(levelDicVo.ChapterId) is { IsComplete: true })
            ShowHookPanel();
    }

    /// <summary>Only the levels of the run's scenario: another's would be fought on this town's map.</summary>
    public void ShowChapter(int chapterId, ScenarioCampaign campaign)
    {
        this.campaign = campaign;
        txt_ChapterName.Text = DicManager.Inst.ChapterDicTable.Get(chapterId).Name;
        levelDicVos = campaign.LevelsOf(chapterId);
        int ahead = levelDicVos.FindIndex(level => !campaign.IsCleared(level));
        // FindIndex gives -1 when every level is cleared, and the last level is taken instead.
        // With five levels of which two are cleared, both indexes become 2. The chapter needs at
        // least one level in this scenario, since UpdateLevelState reads the level at this index.
        selectIndex = challengeIndex = ahead < 0 ? levelDicVos.Count - 1 : ahead;
        UpdateLevelState();
    }

    private void UpdateLevelState()
    {
        levelDicVo = levelDicVos[selectIndex];
        btn_Left.Enabled = selectIndex > 0;
        // Stops the player at the first level not yet cleared; levels beyond it cannot be reached
        // from here.
        btn_Right.Enabled = selectIndex < challengeIndex;
        txt_Title.Text = levelDicVo.Name;

        bool isRewardLevel = levelDicVo.LevelType == LevelType.REWARD;
        LevelCompleteVo? record = FightDataProxy.Inst.GetLevelCompleteVo(levelDicVo.Id);
        // Only a reward level can be locked: it has no record yet and the level that unlocks it is
        // not cleared. A record outweighs the lock.
        bool isLocked = record is null && isRewardLevel && !campaign.IsCleared(levelDicVo);
        txt_UseTime.Text = record is not null ? LanguageUtl.GetL(LanIds.BestTime, TextUtl.GetBestTime(record))
            : isLocked ? LanguageUtl.GetL(LanIds.LevelLocked, TextUtl.GetLevelPlace(levelDicVo.UnlockId))
            : LanguageUtl.GetL(LanIds.NotCleared);
        btn_Start.Enabled = record is not null || (isRewardLevel ? !isLocked : selectIndex <= challengeIndex);
        // The expedition needs a record for the level shown. For a normal level the progress must
        // also have reached the chapter's last level: with five levels, challengeIndex must be 4.
        btn_Hook.Visible = record is not null && (isRewardLevel || challengeIndex >= levelDicVos.Count - 1);
        ShowPreview(isCleared: record is not null);
    }

    private void ShowPreview(bool isCleared)
    {
        List<object> rewards = LevelFlow.FirstClearRewards(levelDicVo);
        // The renderer captures this call's reward list and is replaced before the count is set,
        // so the cells draw the rewards of the level now shown.
        list_Reward.RenderCell = (row, cell) =>
        {
            cell.Size = RewardCellSize;
            ((UI_ComRewardRender)cell).ShowReward(rewards[row]);
        };
        list_Reward.Count = rewards.Count;
        img_Leader.Url = ResUtl.GetCommonUrl(levelDicVo.AttHeadIcon);
        txt_Index.Text = TextUtl.GetLabelled(
            LanguageUtl.GetL(LanIds.ChapterPlace), TextUtl.GetDivideAdd(selectIndex + 1, levelDicVos.Count));
        c_Cleared.Page = isCleared ? 1 : 0;
    }

    private void StartLevel() => this.SendNotice(NoticeEvent.ECS_LEVEL_CHOOSE_START, levelDicVo);

    private void LeftLevel() => Select(selectIndex - 1);

    private void RightLevel() => Select(selectIndex + 1);

    private void Select(int index)
    {
        // The clamp only keeps the index inside the chapter; the limit at challengeIndex comes
        // from the disabled right button.
        selectIndex = Math.Clamp(index, 0, levelDicVos.Count - 1);
        UpdateLevelState();
    }

    private void ShowHookPanel() => this.SendNotice(NoticeEvent.ECS_HOOK_PANEL_SHOW, levelDicVo.ChapterId);

    private void ClosePanel() => this.HideAndRemoveFromParent();
}
