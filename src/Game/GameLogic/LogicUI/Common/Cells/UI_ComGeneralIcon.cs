namespace GameLogic.LogicUI.Common;

/// <summary>A small portrait in its quality frame.</summary>
public partial class UI_ComGeneralIcon
{
    public void ShowGeneralIcon(GeneralVo generalVo)
    {
        quality.ShowQuality(generalVo.generalDicVo.Quality);
        img_Generalicon.Url = ResUtl.GetCommonUrl(generalVo.generalDicVo.HeadIcon);
    }
}
