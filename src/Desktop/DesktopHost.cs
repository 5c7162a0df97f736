using System.Diagnostics;
using SkiaSharp;
using Varnholt.Desktop.Graphics;
using Varnholt.Desktop.Interface;
using Varnholt.Desktop.Platform;
using Varnholt.Desktop.Sound;

namespace Varnholt.Desktop;

/// <summary>Runs the game in a window until it quits.</summary>
internal sealed class DesktopHost(GameWindow window, FrameRenderer renderer)
{
    /// <summary>The share of a frame's time that may be slept away; the wait for the monitor does the rest exactly.</summary>
    private const double SleepShare = 0.9;

    private readonly WindowEvents events = new(window);
    private long lastFrame = Stopwatch.GetTimestamp();

    /// <param name="game">The current game of the calling thread.</param>
    /// <param name="begun">Called once the machine has given the game all it needs to run.</param>
    public static void Run(GameContext game, bool debug, Action begun)
    {
        using var signals = new QuitSignals(game);

        // Both are slow the first time, and so is opening the window. The icon also warms up the SVG reader.
        Task<SKBitmap> icon = Task.Run(WindowIcon.Draw);
        Task<Fonts> fonts = Task.Run(() => new Fonts());
        using var window = new GameWindow();
        var gpu = new Gpu(window.Gl);
        using var renderer = new FrameRenderer(gpu, fonts.GetAwaiter().GetResult(), DrawSettings.For(gpu));
        using var sound = new SoundDevice(game);
        begun();

        Display.Glyphs = fonts.Result;
        Display.Capture = new JpegCapture(renderer);
        Display.Resize(window.PixelSize.Width, window.PixelSize.Height);
        Dice.Seed(Random.Shared.Next());
        Engine.Rendering.Model.BakesAhead = true;
        GameFrame.App.isDebug = debug;
        GameLogic.Core.GameApplication.Start();

        WindowIcon.Set(window, icon.GetAwaiter().GetResult());
        new DesktopHost(window, renderer).Loop();
    }

    private void Loop()
    {
        try
        {
            // The first frame is the slow one; the window is not left blank meanwhile.
            RunFrame();
            window.Show();
            while (!Application.IsQuitRequested)
                RunFrame();
        }
        finally
        {
            // The game's state is whole even when drawing has failed, so it is saved then too.
            Application.ShutDown();
        }
    }

    private void RunFrame()
    {
        long now = Stopwatch.GetTimestamp();
        float seconds = (float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds;
        lastFrame = now;

        events.Pump();
        (int width, int height) = window.PixelSize;
        Display.Resize(width, height);
        FrameLoop.Step(seconds);
        if (!window.IsOutOfSight)
        {
            renderer.Draw(width, height).CopyToWindow();
            window.Present();
        }

        TimeSpan budget = TimeSpan.FromSeconds(SleepShare / Math.Max(1, Application.TargetFrameRate));
        TimeSpan spare = budget - Stopwatch.GetElapsedTime(now);
        if (spare > TimeSpan.Zero)
            Thread.Sleep(spare);
    }
}
