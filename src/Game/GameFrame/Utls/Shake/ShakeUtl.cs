/*
 * Starts a ShakeItem from where the widget stands and lists it until it completes or is stopped. A
 * finished item calls back into ShakeComplete, which takes it off the list and then runs the
 * caller's shakeCall.
 */
namespace GameFrame;

/// <summary>Shakes widgets back and forth.</summary>
public sealed class ShakeUtl
{
    private readonly List<ShakeItem> _shakeList = [];

    /// <summary>A shake without swings completes before this returns.</summary>
    public ShakeItem Shake(Widget component, float shakeX, float shakeY, float time, int count, Action? shakeCall = null)
    {
        var shake = new ShakeItem
        {
            component = component,
            shakeX = shakeX,
            shakeY = shakeY,
            time = time,
            count = count,
            startPoint = component.Position,
            shakeComplete = ShakeComplete,
            shakeCall = shakeCall,
        };
        // Listed before it starts, because a shake without swings completes inside Shake and must
        // be found for removal.
        _shakeList.Add(shake);
        shake.Shake();
        return shake;
    }

    public void StopShake(ShakeItem shakeItem)
    {
        // An item no longer listed is left alone, so a late stop cannot move its widget.
        if (_shakeList.Remove(shakeItem))
            shakeItem.StopShake();
    }

    public void ShakeComplete(ShakeItem shakeItem)
    {
        StopShake(shakeItem);
        shakeItem.shakeCall?.Invoke();
    }
}
