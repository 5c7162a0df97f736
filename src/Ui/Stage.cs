using Varnholt.Engine.Audio;

namespace Varnholt.Ui;

/// <summary>
/// The root of all widgets. Its units are those of the design size, scaled until that just fits the window:
/// a wider or taller window gives a wider or taller stage.
/// </summary>
public static partial class Stage
{
    public static readonly Vector2 Portrait = new(720, 1280);

    /// <summary>A game's stage is set up when first used, and follows that game's frames.</summary>
    private static State Held => GameContext.Current.Find<State>() ?? StartAfresh();

    private static List<Action> Deferred => Held.Deferred;

    public static Panel Root { get => Held.Root; private set => Held.Root = value; }

    public static Vector2 DesignSize { get => Held.DesignSize; set => Held.DesignSize = value; }

    /// <summary>Window pixels to one unit.</summary>
    public static float Scale => MathF.Min(Display.Width / DesignSize.X, Display.Height / DesignSize.Y);

    public static Vector2 Size => Display.Size / Scale;

    /// <summary>Counts the changes of the window's size.</summary>
    public static int SizeVersion { get => Held.SizeVersion; private set => Held.SizeVersion = value; }

    /// <summary>What buttons sound like; null for silence.</summary>
    public static SoundClip? ClickSound { get => Held.ClickSound; set => Held.ClickSound = value; }

    public static float SoundVolume { get => Held.SoundVolume; set => Held.SoundVolume = value; }

    /// <summary>Adds everything on the stage to the list, in window pixels.</summary>
    public static void Draw(UiDrawList list)
    {
        FollowWindow();
        Draw(list, Root, Scale);
    }

    /// <summary>Adds one widget to the list, as if its parent lay at the top left of the picture.</summary>
    public static void Draw(UiDrawList list, Widget widget, float scale) =>
        widget.Draw(new Canvas(list, UiPaint.Plain with { Transform = Matrix3x2.CreateScale(scale) }));

    /// <summary>Adds one widget to the list, with its own corner at the top left of the picture and a pixel to a unit.</summary>
    public static void DrawAlone(UiDrawList list, Widget widget) =>
        widget.Draw(new Canvas(
            list, UiPaint.Plain with { Transform = Matrix3x2.CreateTranslation(-widget.Transform.Translation) }));

    internal static void NextFrame(Action action) => Deferred.Add(action);

    internal static void PlayClickSound() => new SoundSource { Clip = ClickSound, Volume = SoundVolume }.Play();

    private static State StartAfresh()
    {
        State held = GameContext.Current.Keep(new State());
        held.WindowSize = Display.Size;
        Root = new Panel { Size = Size };
        ForgetInput();
        FrameLoop.UiEvents += FollowWindow;
        FrameLoop.UiEvents += RunDeferred;
        FrameLoop.UiEvents += ReadInput;
        FrameLoop.UiAnimations += () => Root.Advance(Clock.RealDelta);
        return held;
    }

    private static void FollowWindow()
    {
        State held = Held;
        if (held.WindowSize != Display.Size)
            (held.WindowSize, SizeVersion) = (Display.Size, SizeVersion + 1);
        if (Root.Size == Size)
            return;

        ClosePopup();
        Root.Size = Size;
    }

    private static void RunDeferred()
    {
        // What these add waits for the next frame.
        for (int due = Deferred.Count; due > 0; due--)
        {
            var action = Deferred[0];
            Deferred.RemoveAt(0);
            action();
        }
    }

    private sealed class State
    {
        public readonly List<Action> Deferred = [];
        public Vector2 WindowSize;
        public Panel Root = null!;
        public Vector2 DesignSize = Portrait;
        public int SizeVersion;
        public SoundClip? ClickSound;
        public float SoundVolume = 1;
        public Widget? Popup;
        public Vector2 Pointer;
        public bool IsPointerOverUi;
        public UiEvent PointerMoved = null!;
        public UiEvent PointerReleased = null!;
        public TextInput? Focus;
        public PointerGestures Gestures = null!;
    }
}
