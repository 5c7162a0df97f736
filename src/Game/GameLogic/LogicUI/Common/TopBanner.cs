namespace GameLogic.LogicUI.Common;

/// <summary>
/// The place under the top bar that the enemy's speech and the unlock tips share: one shows at a time, and the next
/// waits until the one before has gone. It keeps real time, as the banners' own animations do.
/// </summary>
public static class TopBanner
{
    // A breath between one banner's end and the next one's start.
    private const float Gap = 0.2f;

    private static readonly Queue<(float Seconds, Action Show)> Waiting = [];
    private static double freeAt;

    static TopBanner() => ProcessState.OnReset(() =>
    {
        Waiting.Clear();
        freeAt = 0;
    });

    /// <summary>Shows a banner now or after those before it, and keeps the place for it that long.</summary>
    public static void Show(float seconds, Action show)
    {
        Waiting.Enqueue((seconds, show));
        FrameLoop.UiAnimations -= Advance;
        FrameLoop.UiAnimations += Advance;
        Advance();
    }

    private static void Advance()
    {
        while (Waiting.Count > 0 && Clock.RealNow >= freeAt)
        {
            (float seconds, Action show) = Waiting.Dequeue();
            freeAt = Clock.RealNow + seconds + Gap;
            show();
        }

        if (Waiting.Count == 0)
            FrameLoop.UiAnimations -= Advance;
    }
}
