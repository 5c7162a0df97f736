namespace Varnholt.Engine;

/// <summary>What an <see cref="InputEvent"/> reports.</summary>
public enum InputEventKind
{
    PointerMove,
    PointerDown,
    PointerUp,

    /// <summary>The window lost the focus: whatever was held is let go, and no click follows.</summary>
    Cancel,
    Wheel,
    KeyDown,
    KeyUp,

    /// <summary>Typed or pasted text.</summary>
    Text,

    /// <summary>What the input method is still composing; empty once it is done.</summary>
    Composition,
}
