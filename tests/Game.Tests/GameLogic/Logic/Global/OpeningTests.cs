/*
 * Plays the opening of a real game with a fixed build order and nobody at the screens, and expects
 * the first three levels to be won. Once a game second the loop tries the next building, sets the
 * clock going again and lets the game run, until the third level is won, the run fails or 1200
 * seconds are over.
 */
using Varnholt.Harness;

namespace Varnholt.Game.Tests.Logic;

/// <summary>The shipped numbers must let a newcomer through the start, with only the cards that are open at once.</summary>
public class OpeningTests
{
    private static readonly Vector3 Woods = new(-16, 0, 16), Orchard = new(24, 0, -12), Bridgehead = new(50, 0, 108);

    /// <summary>
    /// Built strictly in this order, each as near as possible to its place.
    /// </summary>
    private static readonly (BuildId Id, Vector3 Near)[] BuildOrder =
    [
        (BuildIds.WoodcutterHut, Woods), (BuildIds.FarmerHut, Orchard), (BuildIds.House, default),
        (BuildIds.WoodcutterHut, Woods),
        (BuildIds.InfantryCamp, Bridgehead), (BuildIds.House, default), (BuildIds.FarmerHut, Orchard), (BuildIds.House, default),
        (BuildIds.InfantryCamp, Bridgehead), (BuildIds.House, default),
    ];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void APlainBuildOrderGetsAnEconomyRunningAndWinsTheFirstThreeLevels(int seed)
    {
        HeadlessHost host = new HeadlessGame(seed).EnterTown().Host;
        BattleVo run = FightDataProxy.Inst.BattleVo!;
        var orders = new Queue<(BuildId Id, Vector3 Near)>(BuildOrder);
        host.FrameTime = 0.05f;

        bool IsWon(LevelDicVo level) => FightDataProxy.Inst.IsCompleteLevel(level.Id);
        for (int second = 0; second < 1200 && !run.isFail && !IsWon(run.levelDicVos[2]); second++)
        {
            // An order leaves the queue only once it is built, so one that cannot be built yet
            // holds up those behind it and is tried again a second later.
            if (orders.TryPeek(out var next) && Mayor.TryBuild(next.Id, next.Near) is not null)
                orders.Dequeue();

            // Screens that stop the clock to talk have nobody to answer them here.
            Clock.Scale = 1;
            host.Run(1);
        }

        // Winning is not enough: an economy too slow to pay for the whole order fails here.
        Assert.Empty(orders);
        Assert.All(run.levelDicVos.Take(3), level => Assert.True(IsWon(level), $"{level.Name} was not won."));
        Assert.True(ItemDataProxy.Inst.GetItemNum(ItemID.WOOD) > 0 && ItemDataProxy.Inst.GetItemNum(ItemID.FOOD) > 0);
    }
}
