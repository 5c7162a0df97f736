/*
 * Registers this panel's layers and masks with GameUIManager, which other screens use to place
 * their panels; both masks start hidden, and moduleMask is moved into windowLayer among the
 * windows it serves.
 */
namespace GameLogic.LogicUI.LayerUI;

/// <summary>Hands the layers and the two masks to the module manager.</summary>
public partial class UI_LayerUIMain : IContainer
{
    public void InitPanel(object? args)
    {
        GameUIManager manager = GameUIManager.Inst;
        manager.moduleMask = moduleMask;
        manager.sceneLayer = sceneLayer;
        manager.windowLayer = windowLayer;
        manager.windowLayer2 = windowLayer2;
        manager.alertLayer = alertLayer;
        manager.topLayer = topLayer;
        manager.topMask = topMask;

        moduleMask.Visible = topMask.Visible = false;
        windowLayer.AddChild(moduleMask);
    }
}
