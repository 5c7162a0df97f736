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

    // The box is ready for typing, its caret showing, from the start.
    public void Startup()
    {
        RandomName();
        Stage.Focus = txt_Name;
    }

    private void RandomName() => txt_Name.Text = TextUtl.GetRandomName();

    private void CreateNameComplete()
    {
        // A name that was set or pasted rather than typed is held to the same rules as one typed.
        string name = TextInput.Cut(TextInput.Printable(txt_Name.Text).Trim(), txt_Name.MaxLength);
        if (name.Length == 0)
        {
            MsgUtl.ShowMsgById(LanIds.NameRequired);
            return;
        }

        PlayerDataProxy.Inst.PlayerName = name;
        PlayerDataProxy.Inst.PlayerId = Dice.Range(FirstPlayerId, PlayerIdLimit);
        this.SendNotice(NoticeEvent.CREATE_NAME_COMPLETE);
    }
}
