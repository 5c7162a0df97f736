using GameLogic.LogicUI.Common;

namespace GameLogic.LogicUI.EcsFight;

/// <summary>Opens the general chooser for a slot of the formation or of an expedition.</summary>
internal static class GeneralChooserExtension
{
    public static void Offer(
        this UI_ComGeneralChoosePanel chooser,
        List<GeneralVo> candidates,
        GeneralVo? current,
        Action<GeneralVo?> onSelect,
        ModuleLayerType layer)
    {
        chooser.Show(candidates);
        chooser.ShowCurrentGeneralInfo(current);
        chooser.selectCall = onSelect;
        GameUIManager.Inst.AddToLayerAndFullScreeen(chooser, layer);
    }
}
