/*
 * Draws one bag entry, which may be equipment, an item stack or null. UpdateInfo sets every part
 * of the cell, stores the upgrade cost and leaves the cell unselected, so a caller applies
 * ShowSelect after it. CheckUpgradeItemIsEnough can then run alone when item counts change.
 */
using GameLogic.LogicUI.Common;

namespace GameLogic.LogicUI.Bag;

/// <summary>A piece of equipment or a stack of items in the bag.</summary>
public partial class UI_BagRender
{
    public object? bagData { get; set; }

    /// <summary>Null unless the cell shows equipment.</summary>
    private List<ItemVo>? upgradeItemVos;

    public void UpdateInfo(object? bagData)
    {
        this.bagData = bagData;
        (string? icon, int quality) = bagData switch
        {
            EquipVo { dicVo: var kind } => (kind.Icon, kind.Quality),
            ItemVo { dicVo: var kind } => (kind.Icon, kind.Quality),
            _ => (null, 1),
        };
        // An empty cell arrives here with quality 1 and no icon.
        c_Quality.ShowQuality(quality);
        img_Icon.Visible = icon is not null;
        if (icon is not null)
            img_Icon.Url = ResUtl.GetCommonUrl(icon);

        txt_Num.Text = bagData is ItemVo stack ? TextUtl.GetX(stack.num) : "";
        txt_Intensity.Text = bagData is EquipVo piece ? CellParts.Improvement(piece.intensity) : "";
        weaponProp.ShowWeaponType(bagData as EquipVo);
        comUnitType.Visible = bagData is EquipVo;
        if (bagData is EquipVo { dicVo: var row })
            comUnitType.ShowUnitType(row.UnitType);
        upgradeItemVos = (bagData as EquipVo)?.GetUpgradeCost();
        CheckUpgradeItemIsEnough();
        ShowSelect(false);
    }

    /// <summary>
    /// Works from the cost stored by the last UpdateInfo, so a piece that has been upgraded needs
    /// UpdateInfo first. Without a cost the mark is hidden.
    /// </summary>
    public void CheckUpgradeItemIsEnough() =>
        img_Upgrade.Visible = upgradeItemVos is not null && ItemDataProxy.Inst.HasEnoughItems(upgradeItemVos, isPopAlert: false);

    public void ShowSelect(bool isShow) => img_Select.Visible = isShow;
}
