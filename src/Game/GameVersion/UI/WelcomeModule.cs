using Varnholt.Engine.Storage;

namespace GameVersion;

/// <summary>The title screen: it logs the player in, starts the game, and offers to delete the saved data.</summary>
public sealed class WelcomeModule(UI_WelcomeMain mainUI)
{
    // The pages of the mode selector, which only authoring tools show.
    public const int EditorChoice = 0;
    public const int OfflineChoice = 1;

    private const int PlayerPage = 1;
    private const int LoggedInPage = 0;
    private const int LoggedOutPage = 1;

    private UI_ClearNoticePanel? clearPanel;
    private Action<int>? selectCall;

    private static PublisherLoginManager Login => PublisherLoginManager.Instance;

    /// <summary>The callback gets the page of the mode selector when the player starts the game.</summary>
    public void Show(Action<int>? selectCall)
    {
        this.selectCall = selectCall;
        mainUI.btn_Start.Clicked.Add(StartGame);
        mainUI.btn_DeleteData.Clicked.Add(ShowDeleteNoticePanel);
        mainUI.txt_Version.Text = App.version;
        if (App.isEditor)
            ShowLoggedIn();
        else
            StartLogin();

        Stage.Root.AddChild(mainUI).FillScreen();
        mainUI.Visible = true;
    }

    /// <summary>Tells the player why the game did not start.</summary>
    public void ShowError(string error)
    {
        mainUI.txt_Error.Text = error;
        mainUI.errorNote.Visible = true;
    }

    public void Hide()
    {
        mainUI.Visible = false;
        clearPanel?.RemoveFromParent();
        Login.LoginCompleteCall -= ShowLoggedIn;
        Login.LoginFailCall -= ShowLoggedOut;
    }

    public void StartGame() => selectCall?.Invoke(mainUI.c_Select.Page);

    public void ShowDeleteNoticePanel()
    {
        clearPanel ??= UI_ClearNoticePanel.CreateInstance();
        mainUI.AddChild(clearPanel).FillScreen();
        clearPanel.btn_Sure.Clicked.Add(SureDeleteData);
        clearPanel.btn_Cancel.Clicked.Add(CancelDeleteData);
        clearPanel.img_Mask.Clicked.Add(CancelDeleteData);
    }

    public void SureDeleteData()
    {
        DeleteData();
        clearPanel?.RemoveFromParent();
        StartGame();
    }

    public void CancelDeleteData() => clearPanel?.RemoveFromParent();

    public void DeleteData()
    {
        Preferences.DeleteAll();
        Preferences.Flush();
    }

    private static void LogInByHand() => _ = Login.OnPublisherLoginButtonClick();

    private void StartLogin()
    {
        mainUI.c_State.Page = PlayerPage;
        mainUI.c_Select.Page = OfflineChoice;
        mainUI.btn_Sdk.Clicked.Add(LogInByHand);
        ShowLoggedOut();
        Login.LoginCompleteCall += ShowLoggedIn;
        Login.LoginFailCall += ShowLoggedOut;
        _ = Login.AutoLogin();
    }

    private void ShowLoggedIn() => mainUI.c_Sdk.Page = LoggedInPage;

    private void ShowLoggedOut() => mainUI.c_Sdk.Page = LoggedOutPage;
}
