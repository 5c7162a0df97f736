/*
 * Logs the milliseconds between marks, with lastTime as the mark that both logging methods move,
 * and quits the game a short delay after a modal notice goes out.
 */
namespace GameLogic.Core;

/// <summary>A delayed quit, and time marks for the log.</summary>
public sealed class AppTools : INotice
{
    private const float QuitDelay = 0.5f;

    private DateTimeOffset lastTime;

    public void CountLastTime(string titleStr)
    {
        DateTimeOffset now = TimeProvider.System.GetLocalNow();
        LogUtl.LogFramework($"{titleStr} {(now - lastTime).TotalMilliseconds}");
        lastTime = now;
    }

    public void ShowNowTime(string titleStr)
    {
        // Restarts the measurement; the figure logged is only the clock's 0 to 999 millisecond
        // part.
        lastTime = TimeProvider.System.GetLocalNow();
        LogUtl.LogFramework($"{titleStr} {lastTime.Millisecond}");
    }

    public void QuitGame()
    {
        if (App.isReadyExit)
            return;

        // Set before the timer is registered, so a repeated call returns early.
        App.isReadyExit = true;
        this.SendNotice(NoticeEvent.NOTICE_MODAL_SHOW, true);
        TimerUtl.Inst.Regist(QuitDelay, 1, MoveTaskToBack);
    }

    private static void MoveTaskToBack() => Application.RequestQuit();
}
