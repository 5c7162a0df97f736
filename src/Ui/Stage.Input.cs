using System.Diagnostics.CodeAnalysis;

namespace Varnholt.Ui;

public static partial class Stage
{
    private const float PopupGap = 4;

    /// <summary>In stage units.</summary>
    [SuppressMessage("Naming", "CA1720:Identifier contains type name", Justification = "The pointing device, not an address.")]
    public static Vector2 Pointer { get => Held.Pointer; private set => Held.Pointer = value; }

    /// <summary>Whether a widget stopped the pointer in this frame, even one that its click has since closed.</summary>
    public static bool IsPointerOverUi { get => Held.IsPointerOverUi; private set => Held.IsPointerOverUi = value; }

    /// <summary>Raised wherever the pointer is, over the world too.</summary>
    public static UiEvent PointerMoved { get => Held.PointerMoved; private set => Held.PointerMoved = value; }

    /// <summary>Raised wherever the press ends, and when the window loses the focus during one.</summary>
    public static UiEvent PointerReleased { get => Held.PointerReleased; private set => Held.PointerReleased = value; }

    /// <summary>The field that gets what is typed.</summary>
    public static TextInput? Focus
    {
        get => Held.Focus;
        set
        {
            var previous = Held.Focus;
            Held.Focus = value;
            if (previous == value)
                return;

            previous?.FocusChanged();
            value?.FocusChanged();
        }
    }

    internal static PointerGestures Gestures { get => Held.Gestures; private set => Held.Gestures = value; }

    private static Widget? popup { get => Held.Popup; set => Held.Popup = value; }

    /// <summary>The widget that a press at this stage point would land on, were the one passed over not there.</summary>
    public static Widget? WidgetAt(Vector2 point, Widget? passedOver = null) => Root.Pick(point, passedOver);

    /// <summary>Shows a widget under its owner, or over it when there is no room, until the player presses elsewhere.</summary>
    public static void ShowPopup(Widget widget, Widget owner)
    {
        ClosePopup();
        popup = Root.AddChild(widget);
        var under = owner.ToStage(new Vector2(0, owner.Height + PopupGap));
        var over = owner.ToStage(new Vector2(0, -PopupGap - widget.Height));
        widget.Position = under.Y + widget.Height <= Size.Y || over.Y < 0 ? under : over;
    }

    public static void ClosePopup()
    {
        popup?.RemoveFromParent();
        popup = null;
    }

    private static void ForgetInput()
    {
        (popup, Focus, Pointer, IsPointerOverUi) = (null, null, default, false);
        (PointerMoved, PointerReleased, Gestures) = (new UiEvent(Root), new UiEvent(Root), new PointerGestures());
    }

    private static void ReadInput()
    {
        if (Focus is { IsOnScreen: false })
            Focus = null;

        Pointer = Input.WindowPosition / Scale;
        var under = WidgetAt(Pointer);
        IsPointerOverUi = under is not null;
        Gestures.Hover(under);
        foreach (var next in Input.Events)
            Dispatch(next, under);

        Input.TextInputArea = Focus is null
            ? null
            : Rect.FromCorners(Focus.ToStage(Vector2.Zero) * Scale, Focus.ToStage(Focus.Size) * Scale);
    }

    /// <summary>A press or release ends its frame's input, so one look under the pointer serves every event.</summary>
    private static void Dispatch(InputEvent next, Widget? under)
    {
        switch (next.Kind)
        {
            case InputEventKind.PointerDown:
                Press(under);
                break;
            case InputEventKind.PointerMove:
                Gestures.Move(next.Position / Scale);
                PointerMoved.Raise();
                break;
            case InputEventKind.PointerUp or InputEventKind.Cancel when Gestures.IsPressing:
                Gestures.End(next.Kind == InputEventKind.PointerUp ? under : null);
                PointerReleased.Raise();
                break;
            case InputEventKind.Wheel:
                TurnWheel(under, next.Wheel);
                break;
            case InputEventKind.KeyDown:
                Focus?.Strike(next.Key);
                break;
            case InputEventKind.Text:
                Focus?.Insert(next.Text);
                break;
            case InputEventKind.Composition:
                Focus?.Compose(next.Text);
                break;
        }
    }

    private static void Press(Widget? target)
    {
        if (popup is not null && target?.SelfAndAncestors().Contains(popup) != true)
        {
            // This press is spent on closing: it must not reopen the popup or work what lies beside it.
            ClosePopup();
            target = null;
        }

        Focus = target is TextInput { IsOperable: true } input ? input : null;
        Gestures.Begin(target, Pointer);
    }

    private static void TurnWheel(Widget? under, float notches)
    {
        if (under is null)
            PinchGesture.TurnWheel(notches);
        else
            under.SelfAndAncestors().OfType<ScrollView>()
                .FirstOrDefault(view => view.ScrollRange != Vector2.Zero)?.Wheel(notches);
    }
}
