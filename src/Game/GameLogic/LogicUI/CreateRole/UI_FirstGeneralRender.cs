/*
 * Fills one cell, unselected at first, and keeps its general so that the panel can read it back
 * from the clicked cell.
 */
namespace GameLogic.LogicUI.CreateRole;

/// <summary>One of the generals offered as the first.</summary>
public partial class UI_FirstGeneralRender
{
    public GeneralDicVo generalDicVo { get; set; } = null!;

    public void ShowGeneralInfo(GeneralDicVo generalDicVo)
    {
        this.generalDicVo = generalDicVo;
        txt_Name.Text = generalDicVo.Name;
        img_Head.Url = ResUtl.GetCommonUrl(generalDicVo.HeadIcon);
        comUnitType.ShowUnitType(generalDicVo.UnitType);
        img_Select.Visible = false;
    }
}
