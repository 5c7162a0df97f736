namespace GameLogic.LogicUI.Common;

/// <summary>The short-lived label that names a tapped icon.</summary>
public partial class UI_ComTips
{
    private const float Drop = 20;
    private const float EdgeMargin = 8;

    public static void ShowAt(Widget icon, string text)
    {
        if (UIPoolUtl.Inst.GetObject<UI_ComTips>(URL) is not { } tips)
            return;

        tips.txt_Name.Text = text;
        // An icon in a dialog would have its tip under that dialog.
        bool isInDialog = icon.SelfAndAncestors().Contains(GameUIManager.Inst.alertLayer);
        GameUIManager.Inst.AddToLayer(tips, isInDialog ? ModuleLayerType.alert : ModuleLayerType.window2);
        tips.Position = Vector2.Min(icon.ToStage(new Vector2(0, Drop)), Stage.Size - tips.Size - new Vector2(EdgeMargin));
        tips.t_Show.Play(() =>
        {
            tips.RemoveFromParent();
            UIPoolUtl.Inst.ReturnObject(tips);
        });
    }
}
