using System.Diagnostics;
using Varnholt.Desktop.Graphics;
using Varnholt.Desktop.Interface;
using Varnholt.Desktop.Platform;

namespace Varnholt.Desktop;

/// <summary>Steps and draws the current game in its window until it quits.</summary>
internal sealed class WindowLoop(GameWindow window, FrameRenderer renderer)
{
    /// <summary>The share of a frame's time that may be slept away; the wait for the monitor does the rest exactly.</summary>
    private const double SleepShare = 0.9;

    private readonly WindowEvents events = new(window);
    private long lastFrame = Stopwatch.GetTimestamp();

    public void Run()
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
