using Varnholt.Harness;

namespace Varnholt.Game.Tests.Content;

public sealed class FirstFoodTests
{
    private const float MostSeconds = 400;

    /// <summary>A new player who builds what the adviser asks for, a few houses among it, has food left when the first wave comes.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_advisers_opening_keeps_food_in_store_until_the_first_wave(int scenario)
    {
        var game = new HeadlessGame().EnterTown(battleId: scenario);
        var steward = new Steward(BuildOrders.AdvisersOpening);
        int least = int.MaxValue;
        FrameLoop.UiAnimations += Watch;
        try
        {
            while (!EcsFightManager.Inst.isRunning && Clock.Now < MostSeconds)
            {
                var hands = new Hands(game);
                hands.AnswerDialogs();
                steward.Act(hands);
                game.Player.Wait(Playthrough.UsualPause);
            }
        }
        finally
        {
            FrameLoop.UiAnimations -= Watch;
        }

        Assert.True(EcsFightManager.Inst.isRunning, "The first wave never came.");
        Assert.All(BuildOrders.AdvisersOpening, wish => Assert.Null(wish.Price));
        Assert.True(least > 0, $"Food ran out before the first wave of scenario {scenario}.");

        void Watch() => least = Math.Min(least, FoodOutlook.Store);
    }

    /// <summary>A town that let its food run out and stood idle for a month is fed again by the farm that the tip asks for.</summary>
    [Fact]
    public void A_town_whose_food_ran_out_is_saved_by_building_a_farm()
    {
        var game = new HeadlessGame().EnterTown();
        FightDataProxy.Inst.BattleVo!.warningTime = float.MaxValue;
        game.Player.WaitUntil(() => UnitVoManager.Inst.HumanNum >= 3, 60);
        ItemDataProxy.Inst.PayItem(ItemID.FOOD, FoodOutlook.Store);
        game.Player.Wait(TimeDataProxy.dayLimit);
        Assert.Equal(0, FoodOutlook.Store);

        var steward = new Steward(BuildOrders.Farm);
        while (BuildDataProxy.Inst.GetBuildVo(BuildIds.FarmerHut) is null && Clock.Now < MostSeconds)
        {
            steward.Act(new Hands(game));
            game.Player.Wait(Playthrough.UsualPause);
        }

        BuildVo farm = BuildDataProxy.Inst.GetBuildVo(BuildIds.FarmerHut)!;
        game.Player.WaitUntil(() => FoodOutlook.Store >= 30, 120);
        Assert.Equal(farm.unitMaxNum, farm.unitNum);
    }
}
