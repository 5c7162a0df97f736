namespace GameLogic.LogicUI.LoadingBar;

/// <summary>A progress bar that runs by itself or follows <see cref="App.loadingProgress"/>.</summary>
public partial class UI_LoadingBarMain : IContainer
{
    public const int Full = 100;

    private const float AutoRunSeconds = 4f;
    private const float FollowInterval = 0.02f;
    private const float FollowSeconds = 0.1f;
    private const float CloseDelay = 0.5f;

    private Tween? _barTweener;

    /// <summary>Where following began; the scene's progress fills the rest of the bar.</summary>
    private int _startValue;

    public void Init(bool autoRun)
    {
        _startValue = !autoRun && _barTweener is { } running ? (int)(running.Progress * Full) : 0;
        _barTweener = null;
        bar_progress.Max = Full;
        bar_progress.Value = _startValue;
        if (autoRun)
        {
            _barTweener = bar_progress.TweenValue(Full, AutoRunSeconds).Then(CloseModule);
            TimerUtl.Inst.UnRegist(Follow);
        }
        else
        {
            TimerUtl.Inst.Regist(FollowInterval, TimerUtl.Forever, Follow);
        }
    }

    /// <summary>Runs the bar up to a value, unless it is already running beyond it.</summary>
    public void LoadingRunEndAndWait(int value, float dur)
    {
        if (bar_progress.RunningTween is not { } running || running.Value < value)
            bar_progress.TweenValue(value, dur);
    }

    /// <summary>The bar closes by its own timers or from outside, so the end of a load needs no answer.</summary>
    public void LoadingComplete()
    {
    }

    public void CloseModule() => this.SendNotice(SystemEvent.CLOSE_MODULE, ModuleName.LoadingBar);

    public void Reset()
    {
        // Left running, the automatic run would close the next loading bar.
        bar_progress.RunningTween?.Stop();
        _barTweener = null;
        TimerUtl.Inst.UnRegist(Follow);
        TimerUtl.Inst.UnRegist(CloseModule);
    }

    private void Follow()
    {
        bar_progress.TweenValue(_startValue + (int)App.loadingProgress * (Full - _startValue) / Full, FollowSeconds);
        if (App.loadingProgress >= Full)
        {
            TimerUtl.Inst.UnRegist(Follow);
            TimerUtl.Inst.Regist(CloseDelay, 1, CloseModule);
        }
    }
}
