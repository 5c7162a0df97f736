/*
 * Fills an equipment cell in steps. UpdateEquipRender stores the piece and hides the wearer's
 * portrait and the upgrade dot, so ShowGeneralIcon and ShowUpgradeImg have to be called after it.
 * A tap hands the stored piece, null for an empty place, to the handlers that the owner added.
 */
namespace GameLogic.LogicUI.Common;

/// <summary>A piece of equipment, or an empty place.</summary>
public partial class UI_ComEquipRender
{
    private const int FilledPage = 0;
    private const int EmptyPage = 1;

    private Action<EquipVo?>? onRenderClick;
    private Action<EquipVo?>? onUpgradeClick;
    public EquipVo? equipVo { get; set; }

    public void UpdateEquipRender(EquipVo? equipVo)
    {
        this.equipVo = equipVo;
        Clicked.Add(OnRenderClick);
        img_Upgrade.Visible = generalIcon.Visible = false;
        weaponProp.ShowWeaponType(equipVo);
        c_State.Page = equipVo is null ? EmptyPage : FilledPage;
        // Quality 1 selects page 0, so an empty place does not keep the frame of the piece shown
        // before.
        c_Quality.ShowQuality(equipVo?.dicVo.Quality ?? 1);
        if (equipVo is null)
            return;

        txt_Intensity.Text = CellParts.Improvement(equipVo.intensity);
        img_Icon.Url = ResUtl.GetCommonUrl(equipVo.dicVo.Icon);
        comUnitType.ShowUnitType(equipVo.dicVo.UnitType);
    }

    /// <summary>Shows the wearer, if there is one.</summary>
    public void ShowGeneralIcon(GeneralVo? generalVo)
    {
        generalIcon.Visible = generalVo is not null;
        if (generalVo is not null)
            generalIcon.ShowGeneralIcon(generalVo);
    }

    public void ShowUpgradeImg()
    {
        if (equipVo is not null)
            img_Upgrade.Visible = CellParts.CanPayUpgrade(equipVo);
    }

    public void AddRenderClick(Action<EquipVo?> call) => CellParts.AddOnce(ref onRenderClick, call);

    /// <summary>Until this is called, a tap on the dot is a tap on the cell.</summary>
    public void AddUpgradeClick(Action<EquipVo?> call)
    {
        CellParts.AddOnce(ref onUpgradeClick, call);
        img_Upgrade.Clicked.Add(OnUpgradeClick);
    }

    /// <summary>
    /// UpdateEquipRender leaves this mark as it is, so a new piece needs its own call here.
    /// </summary>
    public void ShowSelectImg(bool isSelect) => img_Select.Visible = isSelect;

    private void OnRenderClick() => onRenderClick?.Invoke(equipVo);

    private void OnUpgradeClick(UiEventArgs click)
    {
        // Keeps the tap from also reaching the cell, whose own handler would run as well.
        click.StopPropagation();
        onUpgradeClick?.Invoke(equipVo);
    }
}
