/*
 * Subscribes to the asset check, appends its log lines to the text, and lets a click reach the
 * caller's callback once the check has signalled completion. Show must run before the check ends,
 * since it resets the flag and an earlier signal is not repeated. The bar fills on a timer and
 * does not measure the check.
 */
namespace GameVersion;

/// <summary>A window that shows the asset check's log, and goes on at a click once the check is complete.</summary>
public sealed class VersionCheckModule(UI_VersionCheckMain mainUI)
{
    private const float FillSeconds = 2;

    private bool isVersionCheckComplete;
    private Action? versionCheckCompleteCall;

    public void Show(Action? completeCall)
    {
        versionCheckCompleteCall = completeCall;
        isVersionCheckComplete = false;
        mainUI.bar_progress.Value = 0;
        mainUI.bar_progress.TweenValue(100, FillSeconds);

        VersionResManager check = VersionResManager.Inst;
        // Removing before adding leaves one subscription however often Show runs.
        check.logChangeCall = check.logChangeCall - LogChangeHandler + LogChangeHandler;
        check.versionCheckComplete = check.versionCheckComplete - MarkComplete + MarkComplete;
        mainUI.Clicked.Add(EnterGame);
        Stage.Root.AddChild(mainUI).Visible = true;
    }

    public void LogChangeHandler(string line) => mainUI.txt_updateList.Text += "\n" + line;

    public void EnterGame()
    {
        if (isVersionCheckComplete)
            versionCheckCompleteCall?.Invoke();
    }

    public void Hide() => mainUI.Visible = false;

    private void MarkComplete() => isVersionCheckComplete = true;
}
