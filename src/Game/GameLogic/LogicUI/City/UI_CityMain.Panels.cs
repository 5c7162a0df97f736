namespace GameLogic.LogicUI.City;

/// <summary>The panels that are made on first use and live until the screen closes.</summary>
public partial class UI_CityMain
{
    internal UI_FightResult? fightResult;
    internal UI_FightDebugContainer? fightDebugContainer;
    internal UI_BuildCardChoosePanel? buildCardChoosePanel;

    public void ShowBuildCard() => ShowBuildCardShoosePanel().ShowCardType();

    public void ShowBuildInfo(BuildVo buildVo) => ShowBuildCardShoosePanel().ShowBuildInfo(buildVo);

    public void ShowBuildsInfo(BuildVo buildVo) => ShowBuildCardShoosePanel().ShowBuildsInfo(buildVo);

    public void ShowFightDebugPanel() => Dock(fightDebugContainer ??= UI_FightDebugContainer.CreateInstance());

    private static void Discard<T>(ref T? panel) where T : Panel, IContainer
    {
        panel?.HideAndRemoveFromParent();
        panel?.Dispose();
        panel = null;
    }

    private void FightWin()
    {
        if (Run is { IsLastLevel: true })
            ShowFightResultPanel().ShowWin();
        prestigeBar.UpdateValue();
    }

    private void FightFail() => ShowFightResultPanel().ShowFail();

    private UI_BuildCardChoosePanel ShowBuildCardShoosePanel() =>
        Dock(buildCardChoosePanel ??= UI_BuildCardChoosePanel.CreateInstance());

    private UI_FightResult ShowFightResultPanel()
    {
        fightResult ??= UI_FightResult.CreateInstance();
        fightResult.Show();
        fightResult.FillScreen();

        // Above the windows and the top bar, yet under the last level's rewards, which are taken first.
        return GameUIManager.Inst.GetModuleParent(ModuleLayerType.alert).InsertChild(fightResult, 0);
    }

    /// <summary>The panel's layout holds it to the bottom edge, whatever size the window takes.</summary>
    private T Dock<T>(T panel) where T : Panel, IContainer
    {
        panel.Show();
        return controls.AddChild(panel);
    }

    private void DisposePanels()
    {
        Discard(ref fightResult);
        Discard(ref fightDebugContainer);
        Discard(ref buildCardChoosePanel);
    }
}
