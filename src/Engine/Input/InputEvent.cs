namespace Varnholt.Engine;

/// <summary>
/// One thing the player did. Positions are window pixels, origin top-left; the wheel counts notches, up positive.
/// <see cref="IsTouch"/> tells a finger from a mouse.
/// </summary>
public readonly record struct InputEvent(
    InputEventKind Kind, Vector2 Position = default, float Wheel = 0f, Key Key = Key.None, string Text = "",
    bool IsTouch = false)
{
    public static InputEvent PointerMove(Vector2 position, bool isTouch = false) =>
        new(InputEventKind.PointerMove, position, IsTouch: isTouch);

    public static InputEvent PointerDown(Vector2 position, bool isTouch = false) =>
        new(InputEventKind.PointerDown, position, IsTouch: isTouch);

    public static InputEvent PointerUp(Vector2 position, bool isTouch = false) =>
        new(InputEventKind.PointerUp, position, IsTouch: isTouch);

    public static InputEvent Cancel() => new(InputEventKind.Cancel);

    public static InputEvent WheelTurn(Vector2 position, float notches) => new(InputEventKind.Wheel, position, notches);

    public static InputEvent KeyDown(Key key) => new(InputEventKind.KeyDown, Key: key);

    public static InputEvent KeyUp(Key key) => new(InputEventKind.KeyUp, Key: key);

    public static InputEvent Typed(string text) => new(InputEventKind.Text, Text: text);

    public static InputEvent Composing(string text) => new(InputEventKind.Composition, Text: text);
}
