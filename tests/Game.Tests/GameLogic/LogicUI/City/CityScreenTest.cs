/*
 * Gives the city screen tests a fresh headless game that has entered its town, with short names
 * for the singletons they read and helpers for common steps. The test runner constructs the class
 * anew for each test, so each starts from its own town. The static members look their singleton up
 * on each use and so follow a game entered later.
 */
using GameLogic.LogicUI.City;
using Varnholt.Harness;

namespace Varnholt.Game.Tests.LogicUI;

/// <summary>A new town under its screens, with the first wave held back.</summary>
public abstract class CityScreenTest : INotice
{
    /// <summary>Open ground that the card panel does not cover.</summary>
    protected static readonly Vector3 Green = new(-20, 0, 12);

    protected CityScreenTest() => Enter(new HeadlessGame());

    protected HeadlessGame Game { get; private set; } = null!;

    protected ScriptedPlayer Player => Game.Player;

    protected UI_CityMain City => Game.MainPanel<UI_CityMain>(ModuleName.City);

    protected UI_PopContainer Pops => City.popContainer;

    protected static BattleVo Run => FightDataProxy.Inst.BattleVo!;

    protected static EcsFightManager Fight => EcsFightManager.Inst;

    protected static ItemDataProxy Bag => ItemDataProxy.Inst;

    protected static BuildDataProxy Builds => BuildDataProxy.Inst;

    protected static EcsBuildUnitVo UnitOf(BuildVo build) => UnitVoManager.Inst.GetEcsBuildVoByBuildKey(build.buildKey)!;

    protected void Enter(HeadlessGame game)
    {
        Game = game.EnterTown();
        // Long enough that no wave starts by itself during a test; a test that wants one calls it
        // or sets its own time.
        Run.warningTime = 3000;
        Player.Wait(0.1f);
    }

    protected void Inspect(BuildVo build)
    {
        this.SendNotice(NoticeEvent.BUILD_SELECTED, build);
        Player.Wait(0.3f);
    }

    protected void ReopenScreen()
    {
        // The screen has to be closed first, so that opening it builds it from the kept settings.
        this.SendNotice(SystemEvent.CLOSE_MODULE, ModuleName.City);
        Game.OpenModule<UI_CityMain>(ModuleName.City);
    }

    protected static Vector2 PlaceFor(BuildId id, Vector3 near) => Mayor.DropPoint(Mayor.FreeCell(id, near));
}
