using GameLogic.LogicUI.City;
using Varnholt.Dev.Shots;
using Varnholt.Engine.Rendering;

namespace Varnholt.Dev.Benchmarks;

/// <summary>
/// What the city screen adds to a frame. The same seeded fight is played with and without it, and a frame is everything
/// but the world's drawing and the driver: the game's step, the walk over the stage, and turning that into quads.
/// </summary>
internal static class HudCost
{
    private const int SettlingFrames = 300;
    private const int Frames = 600;

    /// <summary>Leaves the fight that has the screen standing, to be drawn.</summary>
    public static double Measure(Studio studio, Func<bool, Brawl> startFight)
    {
        studio.Gpu.IsDryRun = true;

        // A first pass lets the runtime finish compiling the game.
        Play(studio, startFight(true));
        double bare = Play(studio, startFight(false));
        Brawl brawl = startFight(true);
        double added = Play(studio, brawl) - bare;
        studio.Gpu.IsDryRun = false;

        var city = (UI_CityMain)GameUIManager.Inst.GetModule(ModuleName.City)!.panel!;
        Figures.Print("hud_ms", added);
        Figures.Print("hp_bars", city.popContainer.hpStatePops.Count);
        Figures.Print("hits", brawl.Hits);
        return added;
    }

    private static double Play(Studio studio, Brawl brawl)
    {
        var list = new UiDrawList();
        var meter = new FrameMeter();
        for (int i = 0; i < SettlingFrames; i++)
            Frame();
        for (int i = 0; i < Frames; i++)
            meter.Measure(Frame);
        return meter.MeanMilliseconds;

        void Frame()
        {
            brawl.Step();
            list.Clear();
            Stage.Draw(list);
            studio.Renderer.DrawAlone(list, Display.Width, Display.Height);
        }
    }
}
