/*
 * Checks that leaving a town, by a new game, a restart or another scene, neither leaves things
 * behind nor doubles them. A census of records, models, boxes, walkers and effects is taken before
 * and after and must be equal. Enter then takes over the game that is returned, so later calls
 * speak to the new town.
 */
using Varnholt.Engine.Navigation;
using Varnholt.Harness;

namespace Varnholt.Game.Tests.Logic;

public class RunTests : TownTest
{
    [Fact]
    public void ASecondRunStartsWithNothingOfTheFirst()
    {
        var fresh = Census();
        GrowAndFight();

        Game.OpenScene(SceneName.Again);
        GameManager.Inst.NewGame();
        Enter(Game.Settle());

        Assert.Equal(fresh, Census());
        // The first run put a wooden wall about the Meadow; the new grid must not remember it as
        // blocked.
        Assert.True(PathFinder.Active!.Grid!.IsOpen(Meadow.OnGround(), Walker.Intruder));
        // The first run was left with a building preview open, and dragging must still move the
        // camera: the point before the hall leaves the middle of the window.
        Player.Drag(new Vector2(300, 600), new Vector2(400, 600));
        Assert.NotEqual(Display.Width / 2, Mayor.WindowPoint(new Vector3(0, 0, -6)).X, tolerance: 50);
    }

    [Theory]
    [InlineData("restart")]
    [InlineData(SceneName.Again)]
    [InlineData(SceneName.City)]
    [InlineData(SceneName.Fight3D)]
    public void ATownThatIsLeftComesBackWithEachBuildingAndPersonOnce(string wayOut)
    {
        // Hall and camp rest so that neither takes on people by itself, which would change the
        // count between the two censuses.
        Hall.isRest = true;
        BuildVo camp = Mayor.Gift(BuildIds.InfantryCamp, Meadow);
        camp.isRest = true;
        Mayor.Staff(camp);
        Mayor.Staff(Hall);
        Host.Run(5);
        var before = Census();

        Enter(wayOut == "restart" ? Game.Restart() : Game.OpenScene(wayOut));

        Assert.Equal(before, Census());
        Assert.Single(BuildDataProxy.Inst.GetBuildVo(BuildIds.InfantryCamp)!.ecsUnitVos);
    }

    [Fact]
    public void AWorkshopWhoseCarrierWasOutWhenTheTownWasLeftWorksOn()
    {
        BuildVo sawmill = Mayor.Gift(BuildIds.Sawmill);
        // Leaves the town at the moment when the sawmill is waiting for its goods, so that the
        // errand under way is cut off.
        Await(() => sawmill.isWaitResGet);

        Enter(Game.OpenScene(SceneName.Again));

        Await(() => sawmill.isProducing);
    }

    private static (int Records, int Models, int Boxes, int Walkers, int Effects) Census() => (
        Fight.redUnitVos.Count + Fight.blueUnitVos.Count + Fight.otherUnitVos.Count,
        Entities.With<Varnholt.Engine.Entities.MeshPart>().Length,
        Scenes.TopObjects.Count(top => top.Get<BuildBox>() is not null),
        Crowd.Walkers.Agents.Count(agent => !agent.IsMarkedForRemoval),
        EcsManager.Inst.EffectCount);

    /// <summary>
    /// Leaves behind something of each kind that the census counts: buildings, people, enemies, an
    /// effect on one of them, and an open preview.
    /// </summary>
    private void GrowAndFight()
    {
        Mayor.Gift(BuildIds.House, Meadow);
        Mayor.Staff(Mayor.Gift(BuildIds.ArcherCamp, Meadow));
        FightDataProxy.Inst.BattleVo!.SkipToFight();
        Await(() => Fight.blueUnitVos.Count > 0);
        EcsManager.Inst.ShowBuffer(ModelName.Sleep, Fight.blueUnitVos[0], key: 1, Vector3.Zero);
        CityBuildPreview.Inst.ShowBuildPreview(Mayor.Row(BuildIds.House), Camera.Main, null);
        Mayor.Gift(BuildIds.WoodWall, Meadow);
    }
}
