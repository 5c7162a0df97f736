namespace GameLogic.LogicUI.Common;

/// <summary>The flames on the button that has just bought a level for a general or a piece.</summary>
internal static class UpgradeFlare
{
    private const string Clip = "Fire";

    public static Loader PlayOver(Button button, Action ended) =>
        UIUtl.PlayMcOnce(button.Width, button.Height, PackageName.Common, Clip, button, ended);
}
