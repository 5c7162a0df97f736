/*
 * Replaces the tint's alpha and keeps its colour.
 */
namespace GameLogic.LogicUI.Common;

/// <summary>A black veil.</summary>
public partial class UI_BlackMask
{
    public void ChangeAlpha(float alpha) => img_mask.Tint = img_mask.Tint with { A = alpha };
}
