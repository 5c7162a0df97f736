/*
 * Drains SDL's event queue each time Pump is called and turns what it finds into engine calls.
 * Quit and focus changes go straight to Application, while pointer, wheel, key and text events
 * pass through Translate and are pushed to Input. Before polling, FollowTextInput compares the
 * text area that the engine wants with the one last passed to SDL, and starts or stops text input
 * when they differ. The remembered area also decides whether a V with a shortcut key counts as a
 * paste.
 */
using SDL;
using static SDL.SDL3;

namespace Varnholt.Desktop.Platform;

/// <summary>Passes what happens to the window on to the engine, and turns the input method on when text is wanted.</summary>
internal sealed unsafe class WindowEvents(GameWindow window)
{
    /// <summary>
    /// Tested with "not zero", so either modifier on either side of the keyboard is enough.
    /// </summary>
    private const SDL_Keymod Shortcut = SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI;

    private readonly ClickEcho echo = new();
    /// <summary>
    /// The area last given to SDL; null while text input is off.
    /// </summary>
    private Rect? textArea;

    public void Pump()
    {
        // Comes before the polling, so that the events below are judged by the text area the
        // engine wants now.
        FollowTextInput();
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    /// <summary>Letters go by their place on the keyboard, so that W, A, S and D lie together in every layout.</summary>
    private static Key KeyOf(SDL_Scancode code) => code switch
    {
        SDL_Scancode.SDL_SCANCODE_A => Key.A,
        SDL_Scancode.SDL_SCANCODE_D => Key.D,
        SDL_Scancode.SDL_SCANCODE_Q => Key.Q,
        SDL_Scancode.SDL_SCANCODE_S => Key.S,
        SDL_Scancode.SDL_SCANCODE_W => Key.W,
        SDL_Scancode.SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_Scancode.SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_Scancode.SDL_SCANCODE_DELETE => Key.Delete,
        SDL_Scancode.SDL_SCANCODE_LEFT => Key.Left,
        SDL_Scancode.SDL_SCANCODE_RIGHT => Key.Right,
        SDL_Scancode.SDL_SCANCODE_HOME => Key.Home,
        SDL_Scancode.SDL_SCANCODE_END => Key.End,
        _ => Key.None,
    };

    private void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                Application.RequestQuit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                Application.SetFocus(happened.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;

            // Some desktops minimise a window and leave it the focus; the game takes that as a loss all the same.
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
                // A restored window counts as focused only if it really has the focus; one
                // restored behind another stays unfocused.
                Application.SetFocus(happened.Type == SDL_EventType.SDL_EVENT_WINDOW_RESTORED && window.HasFocus);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when happened.button.Button == SDLButton.SDL_BUTTON_LEFT
                && echo.IsEcho(happened.button.down, happened.button.timestamp):
                break;
            default:
                // Other mouse buttons end up here too, since the case above takes only the left
                // one; Translate gives null for them and nothing is pushed.
                if (Translate(happened) is { } input)
                    Input.Push(input);
                break;
        }
    }

    /// <summary>
    /// Gives null for whatever the engine is not told of, such as a right click or a key that KeyOf
    /// maps to None. Positions are turned into pixels on the way.
    /// </summary>
    private InputEvent? Translate(in SDL_Event happened) => happened.Type switch
    {
        SDL_EventType.SDL_EVENT_MOUSE_MOTION =>
            InputEvent.PointerMove(Pixels(happened.motion.x, happened.motion.y), IsFinger(happened.motion.which)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            InputEvent.PointerDown(Pixels(happened.button.x, happened.button.y), IsFinger(happened.button.which)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            InputEvent.PointerUp(Pixels(happened.button.x, happened.button.y), IsFinger(happened.button.which)),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL =>
            InputEvent.WheelTurn(Pixels(happened.wheel.mouse_x, happened.wheel.mouse_y), happened.wheel.y),
        SDL_EventType.SDL_EVENT_KEY_DOWN when IsPaste(happened.key) => InputEvent.Typed(SDL_GetClipboardText() ?? ""),
        SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(happened.key.scancode) is not Key.None and var key => InputEvent.KeyDown(key),
        SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(happened.key.scancode) is not Key.None and var key => InputEvent.KeyUp(key),
        SDL_EventType.SDL_EVENT_TEXT_INPUT => InputEvent.Typed(happened.text.GetText() ?? ""),
        SDL_EventType.SDL_EVENT_TEXT_EDITING => InputEvent.Composing(happened.edit.GetText() ?? ""),
        _ => null,
    };

    /// <summary>A touch screen drives the mouse too; such events carry the touch id in place of a mouse's.</summary>
    private static bool IsFinger(SDL_MouseID mouse) => mouse == SDL_TOUCH_MOUSEID;

    /// <summary>
    /// Goes by the letter that the layout gives the key, unlike KeyOf, which goes by its place.
    /// With no text area wanted, the press falls through to KeyOf, which has no V, and is dropped.
    /// </summary>
    private bool IsPaste(in SDL_KeyboardEvent key) =>
        textArea is not null && key.key == SDL_Keycode.SDLK_V && (key.mod & Shortcut) != 0;

    /// <summary>
    /// SDL reports the mouse in window units and the engine counts pixels: at a density of 2, (100,
    /// 50) becomes (200, 100).
    /// </summary>
    private Vector2 Pixels(float x, float y) => new Vector2(x, y) * window.PixelDensity;

    private void FollowTextInput()
    {
        // Runs on every pump, so SDL is called only when the area has changed.
        if (Input.TextInputArea == textArea)
            return;

        textArea = Input.TextInputArea;
        if (textArea is not { } area)
        {
            SDL_StopTextInput(window.Handle);
            return;
        }

        // The reverse of Pixels: at a density of 2, an area 400 pixels wide is 200 units wide for
        // SDL. The casts below drop fractions.
        Vector2 corner = area.Min / window.PixelDensity, size = area.Size / window.PixelDensity;
        var place = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(window.Handle, &place, 0);
        SDL_StartTextInput(window.Handle);
    }
}
