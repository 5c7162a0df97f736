/*
 * Plays effects one at a time over a gifted house and over a live battle, and saves two moments of
 * each. Run enters a town, shows the building effects there, then starts the first level and waits
 * for an enemy near enough to mark the front. That one position is handed to the skills and the
 * markers. The order matters, since the skills and the markers need the battle that Run has
 * started.
 */
using Varnholt.Harness;

namespace Varnholt.Dev.Shots;

/// <summary>The effects over a fight and a town, where their size and contrast can be judged as a contact sheet cannot.</summary>
internal sealed class EffectShots : ShotScript
{
    private static readonly string[] Skills =
    [
        ModelName.Meteor, ModelName.FireDrop, ModelName.LuoLei, ModelName.Explosion2, ModelName.ParticalCoin,
    ];

    private static readonly string[] Markers =
    [
        ModelName.Frozen, ModelName.Health, ModelName.Buff_Attack, ModelName.Buff_AttSpeed, ModelName.Buff_MoveSpeed,
    ];

    private static readonly string[] Works = [ModelName.BuildSuc, ModelName.BuildRepair, ModelName.BuildDestory];

    private HeadlessGame game = null!;

    protected override void Run()
    {
        game = new HeadlessGame().EnterTown();
        GuideDataProxy.Inst.SkipGuide();
        FightDataProxy.Inst.BattleVo!.warningTime = 600;
        ShowWorks();

        EcsFightManager.Inst.StartLevel(DicManager.Inst.LevelDicTable.GetFirstLevelDicVo(), removeTechnology: false);
        CameraManager.Inst.ShowGateCamera();
        // The next line's First throws if no enemy is in range, so this wait has to come before
        // it.
        game.Host.RunUntil(() => EcsFightManager.Inst.blueAliveUnitVos.Exists(enemy => enemy.InAttackRange()), timeoutSeconds: 90);
        Vector3 front = EcsFightManager.Inst.blueAliveUnitVos.First(enemy => enemy.InAttackRange()).GetPosition();
        ShowSkills(front);
        ShowMarkers(front);
    }

    private void ShowWorks()
    {
        CameraManager.Inst.ShowCityCamera();
        game.Host.Run(2);
        // The gift is inside the loop, so a house is given for each of the three effects.
        foreach (string name in Works)
            Show(name, Mayor.Gift(BuildIds.House).Center, afterSeconds: 2);
    }

    private void ShowSkills(Vector3 front)
    {
        Show(ModelName.HengSaoQianJun, front + 3 * Vector3.UnitY, afterSeconds: 0);
        foreach (string name in Skills)
            Show(name, front, afterSeconds: 1);
        EcsFightManager.Inst.PlayerSkills.PreviewSkillArea(front);
    }

    private void ShowMarkers(Vector3 front)
    {
        var nearest = EcsFightManager.Inst.redAliveUnitVos.Concat(EcsFightManager.Inst.blueAliveUnitVos)
            .OrderBy(unit => Vector3.Distance(unit.GetPosition(), front));
        int key = 0;
        // Zip pairs the first marker with the unit closest to the front, the second with the next,
        // and stops at the shorter sequence. The key counts -1, -2, -3, so no two markers share
        // one.
        foreach ((string name, IEcsUnitVo unit) in Markers.Zip(nearest))
            EcsManager.Inst.ShowBuffer(name, unit, --key, Vector3.Zero);
        game.Host.Run(1.4f);
        Save("effect-markers");
    }

    /// <summary>
    /// The delay runs before the effect starts, which gives the previous one time to play on. The
    /// pictures are then taken 0.3 and 0.85 seconds after the start.
    /// </summary>
    private void Show(string name, Vector3 position, float afterSeconds)
    {
        game.Host.Run(afterSeconds);
        EcsManager.Inst.ShowPartical(name, position, Quaternion.Identity, 2);
        game.Host.Run(0.3f);
        Save($"effect-{name}-early");
        game.Host.Run(0.55f);
        Save($"effect-{name}-late");
    }
}
