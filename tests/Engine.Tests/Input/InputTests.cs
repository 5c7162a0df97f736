/*
 * Pushes pointer events into Input and steps the host to see what a frame makes of them. Pushed
 * events show only once a step has taken them in.
 */
namespace Varnholt.Engine.Tests;

public sealed class InputTests
{
    private static readonly Vector2 Spot = new(100, 200);

    private readonly HeadlessHost host = new();

    [Fact]
    public void AShakyTapWithinOneFrameIsAPressAndThenAReleaseOnTheSpot()
    {
        Input.Push(InputEvent.PointerDown(Spot));
        Input.Push(InputEvent.PointerMove(Spot + new Vector2(2, 2)));
        Input.Push(InputEvent.PointerUp(Spot + new Vector2(3, 0)));

        // Press and release came together but are told apart over two frames, so code that looks
        // once a frame sees both.
        host.Step();
        Assert.Equal((true, false), (Input.WasPointerPressed, Input.WasPointerReleased));
        host.Step();
        // The small moves do not count: the release is reported at the place of the press.
        Assert.Equal((false, true, Spot), (Input.WasPointerPressed, Input.WasPointerReleased, Input.WindowPosition));
    }

    [Fact]
    public void LosingTheFocusEndsADragWithoutARelease()
    {
        Input.Push(InputEvent.PointerDown(Spot));
        Input.Push(InputEvent.PointerMove(Spot * 2));
        host.Step(2);
        Assert.Equal(Spot * 2, Input.WindowPosition);

        Application.SetFocus(false);
        // Comes after the focus was lost, so the drag has already ended and no release is
        // reported.
        Input.Push(InputEvent.PointerUp(Spot * 2));
        host.Step();
        Assert.Equal((false, false), (Input.IsPointerHeld, Input.WasPointerReleased));
    }
}
