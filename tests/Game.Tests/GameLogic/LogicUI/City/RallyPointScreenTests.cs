/*
 * Checks the rally point controls of the city screen: planting and moving the flag, keeping order
 * and formation over a restart, and assigning camps. The points belong to the fight data, and the
 * widgets and camps only refer to them, so the tests act on the screen and then read the data. The
 * flag and order controls need the rally point technology unlocked first.
 */
using GameLogic.LogicUI.City;
using Varnholt.Harness;

namespace Varnholt.Game.Tests.LogicUI;

public sealed class RallyPointScreenTests : CityScreenTest
{
    private static RallyPointVo Point => FightDataProxy.Inst.GetRallyPointVoByIndex(1)!;

    [Fact]
    public void The_flag_is_planted_once_and_moved_afterwards()
    {
        Assert.False(Player.Sees("rallyPointContainer"));
        TechnologyDataProxy.Inst.UnlockTechnology(TechIds.RallyPoints, 1);
        UI_RallyPointContainer widget = City.rallyPointContainer.rallyPointContainer1;

        Player.Drag("img_Build", PlaceFor(BuildIds.RallyFlag, Green));
        BuildVo flag = Builds.GetBuildVoByBuildKey(Point.buildKey)!;
        Vector3 first = flag.Center;
        // The same icon is dragged again. With a flag already standing this has to move it, so the
        // count stays at 1 while its centre changes.
        Player.Drag("img_Build", PlaceFor(BuildIds.RallyFlag, new Vector3(0, 0, 24)));

        Assert.Equal((1, 1), (Builds.GetTownBuildNum(BuildIds.RallyFlag), widget.c_State.Page));
        Assert.NotEqual(first, flag.Center);
        TownManager.Inst.DestoryBuild(flag);
        Assert.Equal(0, widget.c_State.Page);
    }

    [Fact]
    public void The_order_and_the_formation_survive_a_restart()
    {
        TechnologyDataProxy.Inst.UnlockTechnology(TechIds.RallyPoints, 1);
        // The button is labelled with the current order. Tapping it switches to DEFEND, after
        // which it reads 坚守, as checked after the restart.
        Player.Tap("出击");
        Player.Tap("btn_Formation");
        Player.Tap("btn_Formation3");

        Enter(Game.Restart());
        Assert.Equal((DefendOrder.DEFEND, FormationType.TYPE3), (Point.defendOrder, Point.formationType));
        Assert.True(Player.Sees("坚守"));
    }

    [Fact]
    public void A_camp_changes_its_point_and_looking_at_another_changes_neither()
    {
        BuildVo moved = Mayor.Gift(BuildIds.InfantryCamp), other = Mayor.Gift(BuildIds.InfantryCamp);
        Inspect(moved);
        Player.Tap("二队");
        // Both camps start at point 1. Opening the second one sets the panel to that camp's point,
        // which must not be written back to either camp.
        Inspect(other);

        Assert.Equal((2, 1), (moved.rallyPointVo!.index, other.rallyPointVo!.index));
        Assert.DoesNotContain(moved.buildKey, Point.armyBuildKeys);
    }
}
