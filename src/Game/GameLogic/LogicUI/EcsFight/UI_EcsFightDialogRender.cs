namespace GameLogic.LogicUI.EcsFight;

/// <summary>A general's head beside a line of speech.</summary>
public partial class UI_EcsFightDialogRender : IContainer
{
    public void ShowDialog(GeneralDicVo general, string text)
    {
        img_Head.Url = ResUtl.GetCommonUrl(general.HeadIcon);
        txt_Content.Text = text;
    }
}
