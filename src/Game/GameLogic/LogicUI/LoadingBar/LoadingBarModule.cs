namespace GameLogic.LogicUI.LoadingBar;

/// <summary>The loading screen, shown during start-up and while a scene changes.</summary>
public sealed class LoadingBarModule : CModule
{
    /// <summary>Opened with this tag, the bar runs by itself instead of following a scene's progress.</summary>
    public const string AutoRunTag = "autoRun";

    public UI_LoadingBarMain? Ui => panel as UI_LoadingBarMain;

    public override void Startup()
    {
        base.Startup();
        Ui?.Init(argsTag == AutoRunTag);
    }

    public override void RegistNotices(bool isRegist) =>
        this.RegistNotice<int, float>(isRegist, NoticeEvent.LOADING_RUN_END_AND_WAIT, RunTo);

    private void RunTo(int progress, float durTime) => Ui?.LoadingRunEndAndWait(progress, durTime);
}
