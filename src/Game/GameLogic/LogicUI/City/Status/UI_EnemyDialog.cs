namespace GameLogic.LogicUI.City;

/// <summary>What an enemy shouts as its wave comes on.</summary>
public partial class UI_EnemyDialog : IContainer
{
    public void ShowDialog(string text, string headIcon)
    {
        txt_Dialog.Text = text;
        img_Head.Url = ResUtl.GetCommonUrl(headIcon);
        t_ShowDialog.Play(this.Hide);
    }
}
