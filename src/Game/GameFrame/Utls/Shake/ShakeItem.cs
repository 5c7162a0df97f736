namespace GameFrame;

/// <summary>One shake: a number of swings to alternate sides of where a widget stood.</summary>
public sealed class ShakeItem
{
    public required Widget component;
    public float shakeX;
    public float shakeY;

    /// <summary>Seconds per swing.</summary>
    public float time;

    /// <summary>Swings left.</summary>
    public int count;

    public Vector2 startPoint;
    public Action<ShakeItem>? shakeComplete;
    public Action? shakeCall;

    private Tween? tween;
    private int direct = 1;

    public void Shake() => PlayEffect();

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
