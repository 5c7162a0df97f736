/*
 * Decides when the adviser speaks. The current step is checked at Startup and each later one on
 * GUIDE_CHANGED, and a step without a lesson shows nothing. Both panels are created on first need,
 * kept in their fields and shown again through Present.
 */
namespace GameLogic.LogicUI.Guide;

/// <summary>Brings up the adviser at the tutorial steps that have something to say.</summary>
public partial class UI_GuideMain : IContainer
{
    private UI_DialogShow? dialogShow;
    private UI_NewUnlockTips? newUnlockTips;

    /// <summary>The adviser's dialog or an announcement covers the screens.</summary>
    public bool IsSpeaking => dialogShow is { Parent: not null, IsShown: true } || newUnlockTips is { Parent: not null, IsShown: true };

    public void RegistNotices(bool isRegist) => this.RegistNotice<GuideId>(isRegist, NoticeEvent.GUIDE_CHANGED, CheckGuideShow);

    public void Startup() => CheckGuideShow(GuideDataProxy.Inst.CurrentGuideId);

    /// <summary>
    /// Only hides the panels: the instances stay in their fields, so IsSpeaking turns false and the
    /// next Present reuses them.
    /// </summary>
    public void Reset()
    {
        dialogShow?.HideAndRemoveFromParent();
        newUnlockTips?.HideAndRemoveFromParent();
    }

    public UI_NewUnlockTips ShowUnlockTips() => Present(newUnlockTips ??= UI_NewUnlockTips.CreateInstance());

    public void UnitUnlock(UnitType unitType, UnitId unitId) => ShowUnlockTips().ShowUnitUnlock(unitType, unitId);

    private void CheckGuideShow(GuideId guideId)
    {
        if (GuideLesson.At(guideId) is not null)
            ShowGuideAlert(guideId);
    }

    private void ShowGuideAlert(GuideId guideId) => Present(dialogShow ??= UI_DialogShow.CreateInstance(), guideId);

    /// <summary>
    /// Returns the dialog so that callers can chain the call that fills it, as UnitUnlock does.
    /// </summary>
    private T Present<T>(T dialog, object? args = null)
        where T : Panel, IContainer
    {
        dialog.FillScreen();
        dialog.Show(args);
        AddChild(dialog);
        return dialog;
    }
}
