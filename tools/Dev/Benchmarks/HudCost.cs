using System.Diagnostics;
using GameLogic.LogicUI.City;
using Varnholt.Dev.Shots;
using Varnholt.Engine.Rendering;

namespace Varnholt.Dev.Benchmarks;

/// <summary>
/// What the city screen costs over a fight, frame by frame: its share of the step, found by stepping the same seeded fight
/// without the screen beside it, a step of one and then a step of the other; and its drawing, timed alone against drawing
/// nothing. Each frame gives one figure, so that what the machine's load does to one half it mostly does to the other.
/// Besides the time on the wall, the processor time of all the threads, which the load barely changes.
/// </summary>
internal static class HudCost
{
    private const int SettlingFrames = 300;
    private const int Frames = 600;

    /// <summary>Leaves the fight that has the screen standing, and its game current.</summary>
    public static void Measure(Studio studio, Func<bool, Brawl> startFight)
    {
        Brawl bare = startFight(false);
        Brawl shown = startFight(true);
        var screen = new ScreenDrawing(studio);
        for (int i = 0; i < SettlingFrames; i++)
            Frame(i);

        var (steps, draws) = (new Cost[Frames], new Cost[Frames]);
        for (int i = 0; i < Frames; i++)
            (steps[i], draws[i]) = Frame(i);

        shown.MakeCurrent();
        var city = (UI_CityMain)GameUIManager.Inst.GetModule(ModuleName.City)!.panel!;
        double[] costs = [.. steps.Zip(draws, (step, draw) => step.Wall + draw.Wall)];
        Figures.Print("hud_ms", Median(costs));
        Figures.Print("hud_spread_ms", Quartile(costs, 3) - Quartile(costs, 1));
        Figures.Print("hud_step_ms", Median([.. steps.Select(step => step.Wall)]));
        Figures.Print("hud_draw_ms", Median([.. draws.Select(draw => draw.Wall)]));
        Figures.Print("hud_processor_ms", Median([.. steps.Zip(draws, (step, draw) => step.Processor + draw.Processor)]));
        Figures.Print("hp_bars", city.popContainer.hpStatePops.Count);
        Figures.Print("hits", shown.Hits);

        // Each goes first in turn, so that neither is always the one to find the caches as the other left them.
        (Cost Step, Cost Draw) Frame(int i)
        {
            bool shownFirst = i % 2 == 0;
            Cost step = Difference(shownFirst, shown.Step, bare.Step);
            shown.MakeCurrent();
            screen.DrawFrame();
            return (step, Difference(shownFirst, screen.DrawAlone, screen.DrawNothing));
        }
    }

    /// <summary>How much longer the first takes than the second, timed in the order given.</summary>
    private static Cost Difference(bool inOrder, Action first, Action second)
    {
        if (inOrder)
            return Cost.Of(first) - Cost.Of(second);

        Cost before = Cost.Of(second);
        return Cost.Of(first) - before;
    }

    private static double Median(double[] values) => Quartile(values, 2);

    private static double Quartile(double[] values, int quarter) =>
        values.Order().ElementAt(quarter * (values.Length - 1) / 4);

    /// <summary>Milliseconds on the wall and of all the threads' processor time.</summary>
    private readonly record struct Cost(double Wall, double Processor)
    {
        public static Cost Of(Action work)
        {
            TimeSpan processor = ThreadClock.ProcessNow;
            long start = Stopwatch.GetTimestamp();
            work();
            return new(Stopwatch.GetElapsedTime(start).TotalMilliseconds, (ThreadClock.ProcessNow - processor).TotalMilliseconds);
        }

        public static Cost operator -(Cost left, Cost right) => new(left.Wall - right.Wall, left.Processor - right.Processor);
    }

    /// <summary>Draws the current game's frame, or its stage alone, or nothing, each waited for.</summary>
    private sealed class ScreenDrawing(Studio studio)
    {
        private readonly UiDrawList stage = new();
        private readonly UiDrawList nothing = new();

        public void DrawFrame()
        {
            studio.Renderer.Draw(Display.Width, Display.Height).CopyToWindow();
            studio.Window.Present();
            studio.Gpu.Gl.Finish();
        }

        public void DrawAlone()
        {
            stage.Clear();
            Stage.Draw(stage);
            Draw(stage);
        }

        public void DrawNothing() => Draw(nothing);

        private void Draw(UiDrawList list)
        {
            studio.Renderer.DrawAlone(list, Display.Width, Display.Height);
            studio.Gpu.Gl.Finish();
        }
    }
}
