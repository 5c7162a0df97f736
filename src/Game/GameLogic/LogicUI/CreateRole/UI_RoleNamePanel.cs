namespace GameLogic.LogicUI.CreateRole;

/// <summary>Gives a new player a name and an id.</summary>
public partial class UI_RoleNamePanel : IContainer
{
    private const int FirstPlayerId = 10_000_000;
    private const int PlayerIdLimit = 99_999_999;

    public void RegistListeners(bool isRegist)
    {
        this.RegistListener(isRegist, btn_Random.Clicked, RandomName);
        this.RegistListener(isRegist, btn_Ok.Clicked, CreateNameComplete);
    }

    public void Startup() => RandomName();

    private void RandomName() => txt_Name.Text = TextUtl.GetRandomName();

    private void CreateNameComplete()
    {
        if (txt_Name.Text.Length == 0)
        {
            MsgUtl.ShowMsgById(LanIds.NameRequired);
            return;
        }

        PlayerDataProxy.Inst.PlayerName = txt_Name.Text;
        PlayerDataProxy.Inst.PlayerId = Dice.Range(FirstPlayerId, PlayerIdLimit);
        this.SendNotice(NoticeEvent.CREATE_NAME_COMPLETE);
    }
}
