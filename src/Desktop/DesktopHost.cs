using SkiaSharp;
using Varnholt.Desktop.Graphics;
using Varnholt.Desktop.Interface;
using Varnholt.Desktop.Platform;
using Varnholt.Desktop.Sound;

namespace Varnholt.Desktop;

/// <summary>
/// Makes the game, current on the thread that makes the host, and runs it in a window. Disposed, it leaves the thread
/// without a game.
/// </summary>
internal sealed class DesktopHost : IDisposable
{
    public DesktopHost()
    {
        Game = new GameContext();
        Game.MakeCurrent();
    }

    public GameContext Game { get; }

    public void Dispose() => Game.Leave();

    /// <summary>Runs the game until it quits.</summary>
    /// <param name="begun">Called once the machine has given the game all it needs to run.</param>
    public void Run(bool debug, Action begun)
    {
        using var signals = new QuitSignals(Game);

        // Both are slow the first time, and so is opening the window. The icon also warms up the SVG reader.
        Task<SKBitmap> icon = Task.Run(WindowIcon.Draw);
        Task<Fonts> fonts = Task.Run(() => new Fonts());
        using var window = new GameWindow();
        var gpu = new Gpu(window.Gl);
        using var renderer = new FrameRenderer(gpu, fonts.GetAwaiter().GetResult(), DrawSettings.For(gpu));
        using var sound = new SoundDevice(Game);
        begun();

        Display.Glyphs = fonts.Result;
        Display.Capture = new JpegCapture(renderer);
        Display.Resize(window.PixelSize.Width, window.PixelSize.Height);
        Dice.Seed(Random.Shared.Next());
        Engine.Rendering.Model.BakesAhead = true;
        GameFrame.App.isDebug = debug;
        GameLogic.Core.GameApplication.Start();

        WindowIcon.Set(window, icon.GetAwaiter().GetResult());
        new WindowLoop(window, renderer).Run();
    }
}
