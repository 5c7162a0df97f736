/*
 * Checks how buildings find their people when food is gone or the houses are full, and what their
 * panels then say. The constructor waits for a few townspeople and then empties the store, so each
 * test starts with people but no food. Buildings are put up by hand or as a gift, and their panels
 * are opened by a tap in the town.
 */
using Varnholt.Harness;

namespace Varnholt.Game.Tests.LogicUI.City;

/// <summary>Who a building takes on when food has run out, and what its panel says while it stays short of hands.</summary>
public sealed class HiringTests : CityScreenTest
{
    private const float HiringSeconds = 20;
    private const int Townspeople = 4;

    private Hands Hands => new(Game);

    /// <summary>The hall has taken on a few people when the food runs out.</summary>
    public HiringTests()
    {
        // Four people are enough to fill the farm's three places. They have to be there before the
        // food goes, since the hall pays food for each new one.
        Player.WaitUntil(() => UnitVoManager.Inst.HumanNum >= Townspeople, 60);
        Bag.PayItem(ItemID.FOOD, FoodOutlook.Store);
    }

    [Fact]
    public void Without_food_a_farm_still_takes_on_the_towns_people_and_another_building_says_why_it_stays_empty()
    {
        BuildVo woodcutters = Build(BuildIds.WoodcutterHut);
        BuildVo farm = Build(BuildIds.FarmerHut);

        Player.WaitUntil(() => farm.unitNum == farm.unitMaxNum && !farm.isRecruiting, HiringSeconds);
        Assert.Equal(0, woodcutters.unitNum);
        Player.Wait(0.6f);
        Assert.Equal(3, Pops.buildStatePops.Find(woodcutters.buildKey)!.c_State.Page);
        Assert.True(Player.SeesText("缺粮"), "The hut's mark does not say that it waits for food.");
        Open(woodcutters);
        Assert.Equal(("0/3", "缺粮食，招不到人手"), (Player.Read("txt_Staff"), Player.Read("txt_StaffHold")));

        Open(farm);
        Assert.Equal(("3/3", ""), (Player.Read("txt_Staff"), Player.Read("txt_StaffHold")));
    }

    [Fact]
    public void A_building_rested_and_set_to_work_again_takes_back_its_people_without_paying_for_them_twice()
    {
        BuildVo woodcutters = Mayor.Gift(BuildIds.WoodcutterHut, Green);
        // Staffed one by one to the full, as the empty store would keep the hut from hiring.
        for (int hand = 0; hand < woodcutters.unitMaxNum; hand++)
            Mayor.Staff(woodcutters);

        Open(woodcutters);
        // btn_Work shows while the building works, and a tap on it sends the people off at once.
        // btn_Rest then shows in its place and sets the building to work again.
        Player.Tap("btn_Work");
        Assert.Equal(0, woodcutters.unitNum);
        Player.Wait(2);
        Player.Tap("btn_Rest");

        Player.WaitUntil(() => woodcutters.unitNum == woodcutters.unitMaxNum && !woodcutters.isRecruiting, HiringSeconds);
        // The list of units has to match the number too, so nobody is taken on twice.
        Assert.Equal(woodcutters.unitMaxNum, woodcutters.ecsUnitVos.Count);
        Assert.Equal(0, FoodOutlook.Store);
    }

    [Fact]
    public void The_hall_says_when_the_houses_are_full()
    {
        // Plenty of food leaves the houses as the only limit on hiring.
        Bag.AddItem(ItemID.FOOD, 500);
        BuildVo hall = Builds.GetBuildVo(BuildIds.Hall)!;
        Player.WaitUntil(() => Builds.currentPeopleNum >= Builds.maxPeopleNum && !hall.isRecruiting, 60);

        Open(hall);
        Assert.Equal("民居已住满，多建民居才能添人", Player.Read("txt_StaffHold"));
    }

    private BuildVo Build(BuildId id)
    {
        GridCell anchor = Mayor.FreeCell(id, Builds.GetNearestBuildById(BuildIds.BerryBush, Green)!.Center);
        Hands.Build(id, anchor);
        // The new building is looked up by the cell it was anchored to, so a failed build stops
        // the test here with a clear message.
        return Builds.GetBuildVoByGrid(anchor.Key) ?? throw new InvalidOperationException($"No {id} was built.");
    }

    // Taps the building where it stands, as a player picks it out of the town.
    private void Open(BuildVo build)
    {
        // Open windows could take the tap meant for the building. The name is checked at the end
        // because a neighbour might have been hit instead.
        Hands.ShowBareTown();
        Player.TapAt(Mayor.WindowPoint(build.Center));
        Player.Wait(0.5f);
        Assert.Equal(build.dicVo.Name, Player.Read("BuildInfo/txt_Name"));
    }
}
