/*
 * Shows a socket as empty or with its gem's icon, and keeps the socket so that a click on the cell
 * can tell which one was meant.
 */
namespace GameLogic.LogicUI.EquipUpgrade;

/// <summary>One socket, empty or with its gem.</summary>
public partial class UI_EquipHoleRender : IContainer
{
    private const int EmptyPage = 0;
    private const int FilledPage = 1;

    /// <summary>
    /// Null until ShowHoleInfo has run.
    /// </summary>
    public EquipHoleVo equipHoleVo { get; set; } = null!;

    public void ShowHoleInfo(EquipHoleVo equipHoleVo)
    {
        this.equipHoleVo = equipHoleVo;
        c_State.Page = equipHoleVo.gemItemVo is null ? EmptyPage : FilledPage;
        if (equipHoleVo.gemItemVo is { } gem)
            img_Icon.Url = ResUtl.GetCommonUrl(gem.dicVo.Icon);
    }
}
