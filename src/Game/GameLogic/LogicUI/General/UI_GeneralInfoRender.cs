/*
 * Switches the header between an empty page and a filled one; ShowGeneralInfo takes the level from
 * the general itself and everything else from its generalDicVo row.
 */
using GameLogic.LogicUI.Common;

namespace GameLogic.LogicUI.General;

/// <summary>The selected general's portrait, name, level and kind of troops.</summary>
public partial class UI_GeneralInfoRender
{
    private const int EmptyPage = 0;
    private const int FilledPage = 1;

    public void ShowEmpty() => c_State.Page = EmptyPage;

    public void ShowGeneralInfo(GeneralVo generalVo)
    {
        GeneralDicVo row = generalVo.generalDicVo;
        c_State.Page = FilledPage;
        c_Quality.ShowQuality(row.Quality);
        comUnitType.ShowUnitType(row.UnitType);
        img_Head.Url = ResUtl.GetCommonUrl(row.HeadIcon);
        txt_Name.Text = row.Name;
        txt_Intensity.Text = TextUtl.GetLv(generalVo.level);
    }
}
