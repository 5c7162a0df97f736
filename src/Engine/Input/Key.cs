namespace Varnholt.Engine;

/// <summary>The keys that the game or a text input answers to.</summary>
public enum Key
{
    None,
    A,
    D,
    Q,
    S,
    W,
    Escape,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
}
