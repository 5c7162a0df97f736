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
}
