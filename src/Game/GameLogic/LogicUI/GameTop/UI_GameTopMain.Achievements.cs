/*
 * Shows ranked achievements one after another in a single popup. NewAchievementGet queues each
 * one, and ShowNextAchievement starts the next only while isPlaying is false. The tweens then lead
 * through WaitHideAchievement to ShowCurrentAchievementComplete, which frees the popup and asks
 * for the next.
 */
using GameLogic.LogicUI.Common;

namespace GameLogic.LogicUI.GameTop;

public partial class UI_GameTopMain
{
    private const float AchievementFadeSeconds = 0.5f;
    private const float AchievementHoldSeconds = 3f;

    private readonly Queue<AchievementVo> achievementVos = [];
    private UI_ComAchievementRender? comAchievementRender;
    private bool isPlaying;

    /// <summary>
    /// Created on first use and kept, so all achievements share one widget.
    /// </summary>
    private UI_ComAchievementRender AchievementPop => comAchievementRender ??= UI_ComAchievementRender.CreateInstance();

    private void NewAchievementGet(AchievementVo achievementVo)
    {
        if (!achievementVo.dicVo.IsRank)
            return;

        achievementVos.Enqueue(achievementVo);
        ShowNextAchievement();
    }

    private void ShowNextAchievement()
    {
        if (isPlaying || !achievementVos.TryDequeue(out AchievementVo? achievementVo))
            return;

        isPlaying = true;
        UI_ComAchievementRender pop = AchievementPop;
        pop.UpdateAchievement(achievementVo.dicVo, achievementVo.args);
        pop.ShowNew(achievementVo.isNew);
        (pop.Position, pop.Alpha) = (new Vector2(Width - pop.Width, -pop.Height) * 0.5f, 0f);
        // The popup starts centred with y at minus half its height and slides down to its full
        // height: one 100 high goes from -50 to 100.
        pop.TweenY(pop.Height, AchievementFadeSeconds);
        pop.TweenAlpha(1f, AchievementFadeSeconds).Then(WaitHideAchievement);
        GameUIManager.Inst.AddToLayer(pop, ModuleLayerType.top);
        SoundUtl.Inst.PlayEffect(SoundName.NewMsg);
    }

    private void WaitHideAchievement() =>
        AchievementPop.TweenAlpha(0f, AchievementFadeSeconds).After(AchievementHoldSeconds).Then(ShowCurrentAchievementComplete);

    private void ShowCurrentAchievementComplete()
    {
        // Must be cleared before ShowNextAchievement, which returns at once while it is true.
        isPlaying = false;
        AchievementPop.RemoveFromParent();
        ShowNextAchievement();
    }
}
