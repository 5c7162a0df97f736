using System.Runtime.InteropServices;

namespace Varnholt.Engine;

/// <summary>The pointer and the keyboard as they stand in this frame. The host pushes events; a finger is a pointer too.</summary>
public static class Input
{
    /// <summary>A pressed pointer stays put until it has moved this many pixels, so that a shaky click is still a tap.</summary>
    public const float TapSlop = 4f;

    private static State Held => GameContext.Current.Get<State>();

    private static Queue<InputEvent> Pending => Held.Pending;

    private static List<InputEvent> FrameEvents => Held.FrameEvents;

    private static HashSet<Key> HeldKeys => Held.HeldKeys;

    private static HashSet<Key> PressedKeys => Held.PressedKeys;

    private static HashSet<Key> ReleasedKeys => Held.ReleasedKeys;

    private static bool IsPinned { get => Held.IsPinned; set => Held.IsPinned = value; }

    /// <summary>This frame's events in order, with the positions that the game sees.</summary>
    public static ReadOnlySpan<InputEvent> Events => CollectionsMarshal.AsSpan(FrameEvents);

    /// <summary>The pointer in window pixels, origin top-left.</summary>
    public static Vector2 WindowPosition { get => Held.WindowPosition; private set => Held.WindowPosition = value; }

    /// <summary>The pointer in screen pixels, origin bottom-left, as cameras take it.</summary>
    public static Vector2 PointerPosition => Display.Flip(WindowPosition);

    /// <summary>How far the pointer moved in this frame, in screen pixels.</summary>
    public static Vector2 PointerDelta { get => Held.PointerDelta; private set => Held.PointerDelta = value; }

    public static bool IsPointerHeld { get => Held.IsPointerHeld; private set => Held.IsPointerHeld = value; }

    /// <summary>Whether the pointer is a finger: the last press, move or release came from a touch screen.</summary>
    public static bool IsTouch { get => Held.IsTouch; private set => Held.IsTouch = value; }

    public static bool WasPointerPressed { get => Held.WasPointerPressed; private set => Held.WasPointerPressed = value; }

    /// <summary>A press that ends in a loss of focus is not released: it just stops being held.</summary>
    public static bool WasPointerReleased { get => Held.WasPointerReleased; private set => Held.WasPointerReleased = value; }

    /// <summary>Whether the window lost the pointer and the keys in this frame.</summary>
    public static bool WasCancelled { get => Held.WasCancelled; private set => Held.WasCancelled = value; }

    public static float Wheel { get => Held.Wheel; private set => Held.Wheel = value; }

    /// <summary>Where text is being typed, in window pixels. The host turns the input method on while it is set.</summary>
    public static Rect? TextInputArea { get => Held.TextInputArea; set => Held.TextInputArea = value; }

    public static bool IsKeyHeld(Key key) => HeldKeys.Contains(key);

    public static bool WasKeyPressed(Key key) => PressedKeys.Contains(key);

    public static bool WasKeyReleased(Key key) => ReleasedKeys.Contains(key);

    public static void Push(InputEvent inputEvent) => Pending.Enqueue(inputEvent);

    internal static void BeginFrame()
    {
        FrameEvents.Clear();
        PressedKeys.Clear();
        ReleasedKeys.Clear();
        (WasPointerPressed, WasPointerReleased, WasCancelled, Wheel) = (false, false, false, 0f);
        Vector2 before = PointerPosition;

        // A press or a release ends the frame's input, so that each is seen in a frame of its own, where it happened.
        while (!WasPointerPressed && !WasPointerReleased && Pending.TryDequeue(out InputEvent next))
        {
            if (Apply(next))
                FrameEvents.Add(next with { Position = WindowPosition });
        }

        PointerDelta = PointerPosition - before;
    }

    /// <summary>Returns whether the event is news to the game.</summary>
    private static bool Apply(InputEvent next)
    {
        if (next.Kind is InputEventKind.PointerMove or InputEventKind.PointerDown or InputEventKind.PointerUp)
            IsTouch = next.IsTouch;

        switch (next.Kind)
        {
            case InputEventKind.PointerMove:
                return MoveTo(next.Position);
            case InputEventKind.PointerDown:
                (WindowPosition, IsPointerHeld, WasPointerPressed, IsPinned) = (next.Position, true, true, true);
                break;
            case InputEventKind.PointerUp:
                MoveTo(next.Position);
                (WasPointerReleased, IsPointerHeld, IsPinned) = (IsPointerHeld, false, false);
                return WasPointerReleased;
            case InputEventKind.Cancel:
                (IsPointerHeld, IsPinned, WasCancelled) = (false, false, true);
                HeldKeys.Clear();
                break;
            case InputEventKind.Wheel:
                MoveTo(next.Position);
                Wheel += next.Wheel;
                break;
            case InputEventKind.KeyDown when HeldKeys.Add(next.Key):
                PressedKeys.Add(next.Key);
                break;
            case InputEventKind.KeyUp when HeldKeys.Remove(next.Key):
                ReleasedKeys.Add(next.Key);
                break;
        }

        return true;
    }

    private static bool MoveTo(Vector2 position)
    {
        if (IsPinned && Vector2.Distance(position, WindowPosition) < TapSlop)
            return false;

        (WindowPosition, IsPinned) = (position, false);
        return true;
    }

    private sealed class State
    {
        public readonly Queue<InputEvent> Pending = [];
        public readonly List<InputEvent> FrameEvents = [];
        public readonly HashSet<Key> HeldKeys = [];
        public readonly HashSet<Key> PressedKeys = [];
        public readonly HashSet<Key> ReleasedKeys = [];
        public bool IsPinned;
        public Vector2 WindowPosition;
        public Vector2 PointerDelta;
        public bool IsPointerHeld;
        public bool IsTouch;
        public bool WasPointerPressed;
        public bool WasPointerReleased;
        public bool WasCancelled;
        public float Wheel;
        public Rect? TextInputArea;
    }
}
