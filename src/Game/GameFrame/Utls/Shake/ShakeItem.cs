/*
 * Moves a widget by a chain of tweens in which each finished swing starts the next through
 * PlayEffect. When no swings are left, the widget is put back at startPoint and shakeComplete is
 * told.
 */
namespace GameFrame;

/// <summary>One shake: a number of swings to alternate sides of where a widget stood.</summary>
public sealed class ShakeItem
{
    public required Widget component { get; set; }
    public float shakeX { get; set; }
    public float shakeY { get; set; }

    /// <summary>Seconds per swing.</summary>
    public float time { get; set; }

    /// <summary>Swings left.</summary>
    public int count { get; set; }

    public Vector2 startPoint { get; set; }
    public Action<ShakeItem>? shakeComplete { get; set; }
    public Action? shakeCall { get; set; }

    private Tween? tween;
    /// <summary>
    /// Flipped before each swing, so the first goes to the negative side: with shakeX 10 and a
    /// start at x 100, three swings reach 90, 110 and 90.
    /// </summary>
    private int direct = 1;

    public void Shake() => PlayEffect();

    /// <summary>
    /// Ends the shake early without calling shakeComplete.
    /// </summary>
    public void StopShake()
    {
        tween?.Stop();
        component.Position = startPoint;
    }

    private void PlayEffect()
    {
        if (count <= 0)
        {
            component.Position = startPoint;
            shakeComplete?.Invoke(this);
            return;
        }

        direct = -direct;
        tween = component.TweenPosition(startPoint + new Vector2(shakeX, shakeY) * direct, time).Then(PlayEffect);
        count--;
    }
}
