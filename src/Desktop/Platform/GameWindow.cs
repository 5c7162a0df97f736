using SDL;
using Silk.NET.OpenGL;
using Varnholt.Engine.Core;
using static SDL.SDL3;

namespace Varnholt.Desktop.Platform;

/// <summary>The native window and its OpenGL 3.3 context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Varnholt";

    private const int PortraitWidth = 720;
    private const int PortraitHeight = 1280;
    private const int SmallestSide = 360;

    /// <summary>How much of the monitor's free height the window takes; the rest is for its title bar.</summary>
    private const float MonitorShare = 0.93f;

    private readonly SDL_GLContextState* context;

    /// <summary>Opens the window hidden, so that its first frame can be ready before it is seen.</summary>
    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow()
    {
        StartVideo();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        int height = FittingHeight();

        // Without a driver, Xlib would end the game at its first X error, before it could say so.
        using (XErrorTrap.Set())
        {
            Handle = SDL_CreateWindow(Title, height * PortraitWidth / PortraitHeight, height,
                SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE |
                SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
            context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        }
        if (context is null)
        {
            string error = SDL_GetError() ?? "";
            throw SystemLibrary.Blame(SystemLibrary.OpenGl, error, new Bilingual(
                "孤城烽火需要 OpenGL 3.3，但这个显示器不支持。请更新显卡驱动。",
                $"Varnholt needs OpenGL 3.3, which this display does not offer. Update the graphics driver. ({error})"));
        }

        SDL_SetWindowMinimumSize(Handle, SmallestSide, SmallestSide);
        SDL_GL_SetSwapInterval(1);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    /// <summary>The size of the picture. On a dense display it is larger than the size that pointer events use.</summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    public bool IsOutOfSight =>
        (SDL_GetWindowFlags(Handle) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) != 0;

    public bool HasFocus => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS) != 0;

    internal SDL_Window* Handle { get; }

    public void Show() => SDL_ShowWindow(Handle);

    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        Gl.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata(Title, null, "varnholt");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Without a display SDL may settle for a driver that draws to nowhere.
        if (SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) && SDL_GetCurrentVideoDriver() is not ("offscreen" or "dummy"))
            return;

        bool x11 = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
        string error = SDL_GetError() is { Length: > 0 } said ? said : $"the video driver is {SDL_GetCurrentVideoDriver()}";
        throw SystemLibrary.Blame(x11 ? SystemLibrary.X11 : [], error, new Bilingual(
            "孤城烽火需要显示器，但没有找到。请在桌面环境中启动。",
            $"Varnholt needs a display and found none. Start it from a desktop session. ({error})"));
    }

    private static int FittingHeight()
    {
        SDL_Rect free;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &free))
            return PortraitHeight;

        float wanted = PortraitHeight * Math.Max(1, SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay()));
        return (int)Math.Min(wanted, Math.Min(free.h * MonitorShare, free.w * PortraitHeight / (float)PortraitWidth));
    }
}
