/*
 * Saves pictures of two debug screens, each on a host of its own. The GM panel is reached by taps
 * in a town game that was prepared with the debug flag on, while the crowd scene is loaded
 * straight onto a bare host.
 */
using Varnholt.Harness;

namespace Varnholt.Dev.Shots;

/// <summary>The GM panel and the crowd test. The debug controls of the city and the battle are with those screens.</summary>
internal sealed class DebugShots : ShotScript
{
    protected override void Run()
    {
        ShowGmPanel();
        ShowCrowd();
    }

    private void ShowGmPanel()
    {
        HeadlessGame game = new HeadlessGame(prepare: () => App.isDebug = true).EnterTown();
        game.Player.Tap("btn_GM");
        game.Settle().Host.Run(0.3f);
        Save("debug-gm");
        Array.ForEach(["GmMain/武将", "GmMain/100", "comBoxLevel"], game.Player.Tap);
        game.Host.Run(0.3f);
        Save("debug-gm-levels");
    }

    private void ShowCrowd()
    {
        var host = new HeadlessHost();
        GameApplication.RegisterComponents();
        Scenes.Load("CrowdTest");
        host.Step(3);
        World3D world = World3D.Inst!;
        world.CreateTestUnit(world.agentCnt);
        Save("debug-crowd-scattered");
        // The tap is worked out from a point in the world, so it must follow the loading of the
        // scene.
        new ScriptedPlayer(host).TapAt(Mayor.WindowPoint(new(2, 0, 14)));
        host.Run(4);
        Save("debug-crowd-gathered");
    }
}
