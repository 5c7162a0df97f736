namespace GameLogic.LogicUI.EcsFight;

/// <summary>
/// Keeps a panel out of sight while a level's result is on the screen, so that the result is taken first and nothing
/// lies over it, and brings the panel back once the result is closed.
/// </summary>
internal sealed class LevelResultGiveWay(Widget panel, Action comeBack)
{
    /// <summary>The panel waits, unseen, for the level's result to be closed.</summary>
    public bool IsHeldBack { get; private set; }

    /// <summary>Follows the result on every frame while the panel's listeners are registered.</summary>
    public void Attend(bool isRegist)
    {
        FrameLoop.UiAnimations -= Follow;
        if (isRegist)
            FrameLoop.UiAnimations += Follow;
    }

    private void Follow()
    {
        bool isResultShown = BattleSpoils.Inst.IsResultShown;
        if (isResultShown && panel.Visible && !IsHeldBack)
        {
            (IsHeldBack, panel.Visible) = (true, false);
        }
        else if (!isResultShown && IsHeldBack)
        {
            (IsHeldBack, panel.Visible) = (false, true);
            comeBack();
        }
    }
}
