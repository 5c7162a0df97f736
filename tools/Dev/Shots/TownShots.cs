/*
 * Pictures one town three times, each state built on the last: after a minute of work, with a
 * building preview open, and at the gate once the fight is near.
 */
using Varnholt.Harness;

namespace Varnholt.Dev.Shots;

/// <summary>A young town at work, a building being placed in it, and its line of defence.</summary>
internal sealed class TownShots : ShotScript
{
    /// <summary>
    /// Each entry is one gift, so House, listed three times, is given three times.
    /// </summary>
    private static readonly BuildId[] Village =
    [
        BuildIds.WoodcutterHut, BuildIds.FarmerHut, BuildIds.House, BuildIds.House, BuildIds.House, BuildIds.Sawmill,
        BuildIds.InfantryCamp, BuildIds.CattlePen,
    ];

    protected override void Run()
    {
        HeadlessGame game = new HeadlessGame().EnterTown();
        CameraManager.Inst.ShowCityCamera();
        Array.ForEach(Village, id => Mayor.Gift(id));
        game.Host.Run(60);
        Save("town");

        game.Player.MoveTo(Mayor.DropPoint(new GridCell(2, -4)));
        CityBuildPreview.Inst.ShowBuildPreview(Mayor.Row(BuildIds.TradeStation), Camera.Main, null);
        game.Host.Step(5);
        Save("town-preview");

        CameraManager.Inst.ShowGateCamera();
        FightDataProxy.Inst.BattleVo!.SkipToFight();
        // Waits for a condition, not a fixed time: one unit in attack range is enough, within 90
        // seconds.
        game.Host.RunUntil(() => EcsFightManager.Inst.blueAliveUnitVos.Exists(enemy => enemy.InAttackRange()), timeoutSeconds: 90);
        Save("town-gate");
    }
}
