/*
 * Shows the general given for a slot and keeps it in generalVo. Null only switches to the empty
 * page and leaves the frame, portrait and name as they were; index is left to the owner.
 */
namespace GameLogic.LogicUI.Common;

/// <summary>A slot that holds a general or waits for one.</summary>
public partial class UI_ComGeneralSelectRender
{
    private const int EmptyPage = 0;
    private const int FilledPage = 1;

    public int index { get; set; }
    public GeneralVo? generalVo { get; set; }

    public void ShowGeneralInfo(GeneralVo? generalVo)
    {
        this.generalVo = generalVo;
        c_State.Page = generalVo is null ? EmptyPage : FilledPage;
        if (generalVo is not { generalDicVo: var row })
            return;

        c_Quality.ShowQuality(row.Quality);
        img_Head.Url = ResUtl.GetCommonUrl(row.HeadIcon);
        txt_Name.Text = row.Name;
    }
}
