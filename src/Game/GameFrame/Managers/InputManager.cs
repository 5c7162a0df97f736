/*
 * Polls Input once a frame and calls the registered handlers, ahead of the other managers because
 * its update order is the lowest.
 */
namespace GameFrame;

/// <summary>Hands presses, releases and wheel turns to registered handlers, each of which is listed once.</summary>
public sealed class InputManager : MonoSingleton<InputManager>
{
    private Action? mouseDown;
    private Action? mouseUp;
    private Action<float>? mouseScrollWheel;

    protected override int UpdateOrder => ManagerOrder.Input;

    /// <summary>
    /// Removing first keeps a repeated registration from being called twice, and moves it to the
    /// end. With nothing registered yet, the subtraction simply gives null.
    /// </summary>
    public void RegistMouseDown(Action call) => mouseDown = mouseDown - call + call;

    public void RegistMouseUp(Action call) => mouseUp = mouseUp - call + call;

    public void RegistMouseScrollWheel(Action<float> call) => mouseScrollWheel = mouseScrollWheel - call + call;

    public void UnRegistMouseDown(Action call) => mouseDown -= call;

    public void UnRegistMouseUp(Action call) => mouseUp -= call;

    public void UnRegistMouseScrollWheel(Action<float> call) => mouseScrollWheel -= call;

    protected override void OnUpdate()
    {
        // When both happen in one frame, only the press is handed on.
        if (Input.WasPointerPressed)
            mouseDown?.Invoke();
        else if (Input.WasPointerReleased)
            mouseUp?.Invoke();

        if (Input.Wheel != 0)
            mouseScrollWheel?.Invoke(Input.Wheel);
    }
}
