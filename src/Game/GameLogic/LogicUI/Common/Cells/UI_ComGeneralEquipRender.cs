/*
 * Shows what a general wears in one slot. ShowEquipById looks the piece up by index, stores it and
 * hides the upgrade mark, so ShowUpgradeImg must come after it and judges that stored piece.
 */
namespace GameLogic.LogicUI.Common;

/// <summary>One of a general's four equipment slots.</summary>
public partial class UI_ComGeneralEquipRender
{
    /// <summary>
    /// The order is the reverse of UI_ComEquipRender's, where the filled page is 0.
    /// </summary>
    private const int EmptyPage = 0;
    private const int WornPage = 1;

    public Action<GeneralVo?>? onRenderClick { get; set; }
    public int index { get; set; }
    public EquipVo? equipVo { get; set; }

    public Panel GetComponent() => this;

    public void ShowEquipById(int index, GeneralVo generalVo)
    {
        this.index = index;
        equipVo = generalVo.GetEquipByIndex(index);
        img_Upgrade.Visible = false;
        c_State.Page = equipVo is null ? EmptyPage : WornPage;
        if (equipVo is null)
            return;

        c_Quality.ShowQuality(equipVo.dicVo.Quality);
        txt_Intensity.Text = CellParts.Improvement(equipVo.intensity);
        img_Icon.Url = ResUtl.GetCommonUrl(equipVo.dicVo.Icon);
        weaponProp.ShowWeaponType(equipVo);
    }

    public void ShowUpgradeImg()
    {
        if (equipVo is not null)
            img_Upgrade.Visible = CellParts.CanPayUpgrade(equipVo);
    }
}
