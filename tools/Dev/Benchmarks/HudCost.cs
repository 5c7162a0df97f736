using GameLogic.LogicUI.City;
using Varnholt.Dev.Shots;

namespace Varnholt.Dev.Benchmarks;

/// <summary>
/// What it costs to show a fight under the city screen: drawing each frame, and the screen's share of the game's step,
/// which is found by playing the same seeded fight with and without it.
/// </summary>
internal static class HudCost
{
    private const int SettlingFrames = 300;
    private const int Frames = 600;

    /// <summary>Leaves the fight that has the screen standing.</summary>
    public static void Measure(Studio studio, Func<bool, Brawl> startFight)
    {
        // A first pass lets the runtime finish compiling the game.
        Play(studio, startFight(true));
        var bare = Play(studio, startFight(false));
        Brawl brawl = startFight(true);
        var shown = Play(studio, brawl);
        double upkeep = Math.Max(0, shown.Step - bare.Step);

        var city = (UI_CityMain)GameUIManager.Inst.GetModule(ModuleName.City)!.panel!;
        Figures.Print("hud_ms", upkeep + shown.Draw - bare.Draw);
        Figures.Print("hp_bars", city.popContainer.hpStatePops.Count);
        Figures.Print("hits", brawl.Hits);
    }

    private static (double Step, double Draw) Play(Studio studio, Brawl brawl)
    {
        for (int i = 0; i < SettlingFrames; i++)
        {
            brawl.Step();
            Draw();
        }

        (FrameMeter steps, FrameMeter draws) = (new(), new());
        for (int i = 0; i < Frames; i++)
        {
            steps.Measure(brawl.Step);
            draws.Measure(Draw);
        }

        return (steps.MeanMilliseconds, draws.MeanMilliseconds);

        void Draw() => studio.Renderer.Draw(Display.Width, Display.Height);
    }
}
