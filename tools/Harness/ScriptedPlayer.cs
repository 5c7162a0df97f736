using System.Runtime.CompilerServices;

namespace Varnholt.Harness;

/// <summary>
/// Plays through real input, and fails where a person would be stuck. Points are window pixels from the top left.
/// </summary>
public sealed partial class ScriptedPlayer(HeadlessHost host)
{
    private const int DragFrames = 12;
    private const int RestFrames = 6;
    private const float PauseBetweenTaps = 0.3f;

    /// <summary>Taps the frontmost widget that the path names, waiting a moment for it to appear and come to rest.</summary>
    public void Tap(string path) => TapAt(PointOf(path));

    public void Tap(Widget widget) => TapAt(PointOf(widget));

    /// <summary>Taps each in turn, a moment after the last, as a hand goes from one to the next.</summary>
    public void TapInTurn(params string[] paths)
    {
        foreach (string path in paths)
        {
            Wait(PauseBetweenTaps);
            Tap(path);
        }
    }

    public void TapAt(Vector2 point)
    {
        Hold(point);
        Release();
    }

    public void Drag(string from, string to) => Drag(PointOf(from), PointOf(to));

    public void Drag(string from, Vector2 to) => Drag(PointOf(from), to);

    public void Drag(Vector2 from, Vector2 to)
    {
        Hold(from);
        MoveTo(to);
        Release();
    }

    /// <summary>Drags a slider to a value.</summary>
    public void Slide(string path, double value)
    {
        var (slider, _) = Reach(path, () => WidgetPath.Find(path).OfType<Slider>());
        Drag(slider.StagePointOf(slider.Max / 2) * Stage.Scale, slider.StagePointOf(value) * Stage.Scale);
    }

    /// <summary>Presses and keeps the pointer down, for scripts that act in the middle of a drag.</summary>
    public void Hold(Vector2 point)
    {
        Send(InputEvent.PointerMove(point));
        Send(InputEvent.PointerDown(point));
    }

    /// <summary>Moves the pointer in a straight line and rests there, so that a list does not glide on.</summary>
    public void MoveTo(Vector2 point)
    {
        var start = Input.WindowPosition;
        for (int frame = 1; frame <= DragFrames; frame++)
            Send(InputEvent.PointerMove(Vector2.Lerp(start, point, frame / (float)DragFrames)));
        host.Step(RestFrames);
    }

    public void Release() => Send(InputEvent.PointerUp(Input.WindowPosition));

    /// <summary>Taps a text input and replaces what it holds.</summary>
    public void Type(string path, string text)
    {
        Tap(path);
        var input = Stage.Focus ?? throw new ScriptException($"{path} does not take text.");
        Press(Key.End);
        for (int left = input.Text.Length; left > 0; left--)
            Press(Key.Backspace);
        Send(InputEvent.Typed(text));
    }

    public void Press(Key key)
    {
        Send(InputEvent.KeyDown(key));
        Send(InputEvent.KeyUp(key));
    }

    /// <summary>Turns the wheel; up, away from the player, is positive.</summary>
    public void Wheel(string path, float notches) => Wheel(PointOf(path), notches);

    public void Wheel(Vector2 point, float notches) => Send(InputEvent.WheelTurn(point, notches));

    public void Wait(float realSeconds) => host.Run(realSeconds);

    public void WaitUntil(
        Func<bool> condition, float timeoutSeconds = 10, [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        if (!host.RunUntil(condition, timeoutSeconds))
            throw new ScriptException($"Waited {timeoutSeconds} s in vain for {description}.");
    }

    public void WaitFor(string path, float timeoutSeconds = 10) => WaitUntil(() => Sees(path), timeoutSeconds, path);

    private void Send(InputEvent inputEvent)
    {
        Input.Push(inputEvent);
        host.Step();
    }
}
