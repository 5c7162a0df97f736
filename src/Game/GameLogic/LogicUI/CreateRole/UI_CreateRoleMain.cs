/*
 * Drives the way into a new run as a chain of notices: a step announces that it is done, and the
 * handler registered here opens what follows. A new player begins with the name panel, anyone else
 * with the appointment of the first general, which needs no panel and leads straight to the
 * closing page. Each panel is created on first use and kept in its property for the next showing.
 */
namespace GameLogic.LogicUI.CreateRole;

/// <summary>Leads into a new run: a name if the player has none, the first general, and the closing page.</summary>
public partial class UI_CreateRoleMain : IContainer
{
    public const int FirstGeneralId = 104003;

    public UI_RoleNamePanel? roleNamePanel { get; set; }
    public UI_FirstGeneralPanel? firstGeneralPanel { get; set; }
    public UI_CreateRoleCompletePanel? completePanel { get; set; }

    public void RegistNotices(bool isRegist)
    {
        this.RegistNotice(isRegist, NoticeEvent.CREATE_NAME_COMPLETE, ShowSelectGeneralPanel);
        this.RegistNotice(isRegist, NoticeEvent.CREATE_SELECE_COMPLETE, ShowNaturalChoosePanel);
        this.RegistNotice(isRegist, NoticeEvent.CREATE_CHOOSE_NATURAL_COMPLETE, ShowAreaChoosePanel);
        this.RegistNotice(isRegist, NoticeEvent.CREATE_SELECT_AREA_COMPLETE, ShowCompletePanel);
    }

    public void Startup()
    {
        if (PlayerDataProxy.Inst.IsNewPlayer)
            ShowRoleNamePanel();
        else
            ShowSelectGeneralPanel();
    }

    public void Reset() => completePanel?.HideAndRemoveFromParent();

    private void ShowRoleNamePanel() => ShowStep(roleNamePanel ??= UI_RoleNamePanel.CreateInstance());

    private void ShowSelectGeneralPanel()
    {
        roleNamePanel?.HideAndRemoveFromParent();
        // Comes before the closing page is shown, because that page draws the first general from
        // the data proxy.
        UI_FirstGeneralPanel.Appoint(FirstGeneralId);
        ShowCompletePanel();
    }

    private void ShowNaturalChoosePanel()
    {
        firstGeneralPanel?.HideAndRemoveFromParent();
        ShowAreaChoosePanel();
    }

    private void ShowAreaChoosePanel() => ShowCompletePanel();

    private void ShowCompletePanel() => ShowStep(completePanel ??= UI_CreateRoleCompletePanel.CreateInstance());

    private void ShowStep(IContainer step)
    {
        AddChild(step.GetComponent()).FillScreen();
        step.Show();
    }
}
