/*
 * Shows one place of a formation, either empty or with its general's quality, name, level, head
 * and unit type.
 */
namespace GameLogic.LogicUI.EcsFight;

/// <summary>One of an expedition's places for a general.</summary>
public partial class UI_HookUnit
{
    private const int EmptyPage = 0;
    private const int GeneralPage = 1;

    public int formationIndex { get; set; }
    public GeneralVo? generalVo { get; set; }

    public void ShowGeneralVo(GeneralVo? generalVo, int formationIndex)
    {
        this.generalVo = generalVo;
        this.formationIndex = formationIndex;
        c_State.Page = generalVo is null ? EmptyPage : GeneralPage;
        // An empty place stops with its page switched; the widgets below keep their former values.
        if (generalVo?.generalDicVo is not { } row)
            return;

        // Quality counts from 1 and pages from 0, so quality 3 selects page 2.
        c_Quality.Page = row.Quality - 1;
        txt_Name.Text = row.Name;
        txt_Level.Text = TextUtl.GetLv(generalVo.level);
        img_Head.Url = ResUtl.GetCommonUrl(row.HeadIcon);
        comUnitType.ShowUnitType(row.UnitType);
    }
}
