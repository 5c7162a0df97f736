/*
 * Gives each test a town of its own, ready to be played without a screen. The constructor enters a
 * new game, and Enter can be called again by a test that leaves the town and comes back. Enter
 * clears the screens, holds off the enemy and starts the clock, in that order; the other members
 * are short ways to the managers and to waiting.
 */
using Varnholt.Engine.Entities;
using Varnholt.Harness;

namespace Varnholt.Game.Tests.Logic;

/// <summary>A newly founded town on the shipped data, with no screen in the way and no enemy on the road.</summary>
public abstract class TownTest : INotice
{
    /// <summary>Open ground on the enemy's road, where no map has a field.</summary>
    protected static readonly Vector3 Meadow = new(50, 0, 60);

    protected TownTest() => Enter(new HeadlessGame());

    protected HeadlessGame Game { get; private set; } = null!;

    protected HeadlessHost Host => Game.Host;

    protected ScriptedPlayer Player => Game.Player;

    protected static TownManager Town => TownManager.Inst;

    protected static UnitVoManager Units => UnitVoManager.Inst;

    protected static EcsFightManager Fight => EcsFightManager.Inst;

    protected static ItemDataProxy Bag => ItemDataProxy.Inst;

    protected static EntityWorld Entities => EcsWorld.Current!.Entities;

    protected static BuildVo Hall => BuildDataProxy.Inst.GetBuildVo(BuildIds.Hall)!;

    protected static EcsBuildUnitVo UnitOf(BuildVo build) => Units.GetEcsBuildVoByBuildKey(build.buildKey)!;

    /// <summary>
    /// Single demands exactly one model for the unit, so a missing or a doubled one throws.
    /// </summary>
    protected static Entity ModelOf(EcsFightUnitVo unit) =>
        Entities.With<UnitAniData>().ToArray().Single(entity => Entities.Get<UnitData>(entity).key == unit.key);

    protected static Vector4 TintOf(Entity model)
    {
        List<Entity> parts = [.. Entities.ChildrenOf(model)];
        return Entities.Get<ECSMaterialPropertyComponent>(parts.Single()).Value;
    }

    protected void Enter(HeadlessGame game)
    {
        // Comes first, because Host below reads from Game.
        Game = game.EnterTown();
        foreach (string screen in new[] { ModuleName.Guide, ModuleName.City, ModuleName.GameTop })
            this.SendNotice(SystemEvent.CLOSE_MODULE, screen);
        this.SendNotice(NoticeEvent.ShowCityViewCamera);
        // The next attack is put off without end; a test that wants one has to bring it on itself.
        FightDataProxy.Inst.BattleVo!.warningTime = float.MaxValue;
        // Set after the screens are closed, since some of them stop the clock while they are open.
        Clock.Scale = 1;
        Host.Run(0.5f);
    }

    protected void Await(Func<bool> condition, float gameSeconds = 120)
    {
        // Longer frames make waiting cheap: 120 seconds take 2400 frames instead of 7200. The
        // usual 60 a second are put back afterwards, as tests that count frames rely on them.
        Host.FrameTime = 0.05f;
        Assert.True(Host.RunUntil(condition, gameSeconds), "It did not happen in time.");
        Host.FrameTime = 1f / 60;
    }

    /// <summary>Collects the argument of every later notice of a name.</summary>
    protected List<T> Listen<T>(Notice<T> notice)
    {
        // The list is returned at once and fills as notices come, so it has to be asked for before
        // the event.
        List<T> heard = [];
        this.RegistNotice(true, notice, heard.Add);
        return heard;
    }
}
