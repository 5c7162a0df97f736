/*
 * Announces newly unlocked buildings, units, generals or a larger city, in the name of the first
 * general. Startup fills in the speaker, while the caller picks one of the Show methods for the
 * words. A tap on OK runs the optional close callback and hides the panel.
 */
namespace GameLogic.LogicUI.Guide;

/// <summary>The first general announces what has become available.</summary>
public partial class UI_NewUnlockTips : IContainer
{
    // Generals up to this quality are too common to be named.
    private const int CommonQuality = 2;

    private Action? closeCall;

    public void RegistListeners(bool isRegist) => this.RegistListener(isRegist, btn_OK.Clicked, UnlockComplete);

    public void Startup()
    {
        if (GeneralDataProxy.Inst.firstGeneralVo is { generalDicVo: var general })
            (txt_Name.Text, img_Head.Url) = (general.Name, ResUtl.GetCommonUrl(general.HeadIcon));
        SoundUtl.Inst.PlayEffect(SoundName.Unlock);
    }

    public void Reset() => closeCall = null;

    public void RegistCloseCall(Action action) => closeCall = action;

    /// <summary>
    /// Only buildings flagged UnlockTips are listed, each as a line of its name followed by its
    /// description; if none is flagged, the headline appears over empty text.
    /// </summary>
    public void ShowBuildUnlock(List<BuildDicVo> buildDicVos) => Announce(
        LanIds.BuildUnlocked,
        string.Concat(buildDicVos
            .Where(build => build.UnlockTips)
            .Select(build => $"{LanguageUtl.GetL(LanIds.BuildUnlockedTips, build.Name)}\n{build.UnlockDesc}\n")));

    /// <summary>
    /// A unit id missing from the table leaves the name blank instead of failing.
    /// </summary>
    public void ShowUnitUnlock(UnitType unitType, UnitId unitId) => Announce(
        LanIds.UnitUnlocked,
        LanguageUtl.GetL(
            LanIds.UnitUnlockedTips,
            TextUtl.GetUnitKindName(unitType),
            DicManager.Inst.UnitDicTable.GetUnitDicVoById(unitId)?.Name ?? ""));

    public void ShowGeneralUnlock(List<GeneralDicVo> generalDicVos)
    {
        // Names only generals above quality 2 that the player does not own yet: one of quality 3
        // is named, one of quality 2 is not. If nobody is left, the string is empty and the plain
        // wording is used below.
        string names = string.Concat(generalDicVos
            .Where(general => general.Quality > CommonQuality && !GeneralDataProxy.Inst.HasGeneral(general.Id))
            .Select(general => general.Name + " "));
        txt_Content.Text = LanguageUtl.GetL(LanIds.GeneralsUnlocked);
        txt_Tips.Text = names.Length > 0
            ? LanguageUtl.GetL(LanIds.GeneralsUnlockedTips, names)
            : LanguageUtl.GetL(LanIds.GeneralsUnlockedPlainTips);
    }

    public void ShowCitySizeUnlock() => Announce(LanIds.CitySizeUnlocked, LanguageUtl.GetL(LanIds.CitySizeUnlockedTips));

    private void Announce(LanID content, string tips)
    {
        (txt_Content.Text, txt_Tips.Text) = (LanguageUtl.GetL(content), tips);
        t_Show.Play();
    }

    private void UnlockComplete()
    {
        closeCall?.Invoke();
        this.HideAndRemoveFromParent();
    }
}
