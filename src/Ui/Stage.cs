using Varnholt.Engine.Audio;

namespace Varnholt.Ui;

/// <summary>
/// The root of all widgets. Its units are those of the design size, scaled until that just fits the window:
/// a wider or taller window gives a wider or taller stage.
/// </summary>
public static partial class Stage
{
    public static readonly Vector2 Portrait = new(720, 1280);

    private static readonly List<Action> Deferred = [];

    private static Vector2 windowSize;

    static Stage()
    {
        StartAfresh();
        ProcessState.OnReset(StartAfresh);
    }

    public static Panel Root { get; private set; } = null!;

    public static Vector2 DesignSize { get; set; } = Portrait;

    /// <summary>Window pixels to one unit.</summary>
    public static float Scale => MathF.Min(Display.Width / DesignSize.X, Display.Height / DesignSize.Y);

    public static Vector2 Size => Display.Size / Scale;

    /// <summary>Counts the changes of the window's size.</summary>
    public static int SizeVersion { get; private set; }

    /// <summary>What buttons sound like; null for silence.</summary>
    public static SoundClip? ClickSound { get; set; }

    public static float SoundVolume { get; set; } = 1;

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

    private static void StartAfresh()
    {
        (DesignSize, windowSize, SizeVersion, ClickSound, SoundVolume) = (Portrait, Display.Size, 0, null, 1);
        Root = new Panel { Size = Size };
        Deferred.Clear();
        ForgetInput();
        FrameLoop.UiEvents += FollowWindow;
        FrameLoop.UiEvents += RunDeferred;
        FrameLoop.UiEvents += ReadInput;
        FrameLoop.UiAnimations += () => Root.Advance(Clock.RealDelta);
    }

    private static void FollowWindow()
    {
        if (windowSize != Display.Size)
            (windowSize, SizeVersion) = (Display.Size, SizeVersion + 1);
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
}
