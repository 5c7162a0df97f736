namespace GameLogic.LogicUI.Common;

/// <summary>
/// The place under the top bar that the enemy's speech and the unlock tips share: one shows at a time, and the next
/// waits until the one before has gone. It keeps real time, as the banners' own animations do.
/// </summary>
public static class TopBanner
{
    // A breath between one banner's end and the next one's start.
    private const float Gap = 0.2f;

    private static State Held => GameContext.Current.Get<State>();

    private static Queue<(float Seconds, Action Show)> Waiting => Held.Waiting;

    /// <summary>Shows a banner now or after those before it, and keeps the place for it that long.</summary>
    public static void Show(float seconds, Action show)
    {
        Waiting.Enqueue((seconds, show));
        FrameLoop.UiAnimations -= Advance;
        FrameLoop.UiAnimations += Advance;
        Advance();
    }

    /// <summary>The banner on show was taken away early: the next may come at once.</summary>
    public static void Free() => Held.FreeAt = Clock.RealNow;

    private static void Advance()
    {
        State held = Held;
        while (held.Waiting.Count > 0 && Clock.RealNow >= held.FreeAt)
        {
            (float seconds, Action show) = held.Waiting.Dequeue();
            held.FreeAt = Clock.RealNow + seconds + Gap;
            show();
        }

        if (Waiting.Count == 0)
            FrameLoop.UiAnimations -= Advance;
    }

    private sealed class State
    {
        public readonly Queue<(float Seconds, Action Show)> Waiting = [];
        public double FreeAt;
    }
}
