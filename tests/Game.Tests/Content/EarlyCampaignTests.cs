/*
 * The tests run the campaign without a player at the screen: PlayUpTo advances the host in steps
 * of two, letting a Steward act before each, or nobody at all. Afterwards they read progress and
 * failure from the shared battle state.
 */
using Varnholt.Game.Tests.Logic;
using Varnholt.Harness;

namespace Varnholt.Game.Tests.Content;

/// <summary>The first levels of the shipped campaign, played by the rules alone.</summary>
public sealed class EarlyCampaignTests : TownTest
{
    private static BattleVo Run => FightDataProxy.Inst.BattleVo!;

    private static int Progress => FightDataProxy.Inst.GetMaxCompleteLevelId();

    [Fact]
    public void The_first_rewards_and_technologies_bring_workshops_archers_and_a_second_general()
    {
        PlayUpTo(levelId: 4, new Steward(BuildOrders.Opening));

        Assert.False(Run.isFail);
        Assert.Equal(4, Progress);
        Assert.Contains(Units.armyUnitVos, soldier => soldier.IsArcher);
        Assert.True(Bag.GetItemNum(ItemIds.Plank) > 0);
        Assert.Equal(2, EcsFightManager.Inst.GetGeneralInFormationNums());
    }

    [Fact]
    public void An_idle_town_wins_the_first_level_and_falls_by_the_sixth()
    {
        PlayUpTo(levelId: 7, steward: null);

        Assert.True(Run.isFail);
        // The idle run must end in failure, not by running out of time, with progress from 2 to 6.
        Assert.InRange(Progress, 2, 6);
    }

    private void PlayUpTo(int levelId, Steward? steward)
    {
        int period = ConfigUtl.GetConfig<int>(ConfigIds.WarningSeconds);
        Run.warningTime = period;
        Host.FrameTime = 0.05f;
        // Time is capped so that a stalled run still ends: with a period of 60, level 4 allows 240
        // seconds.
        for (int second = 0; second < levelId * period && Progress < levelId && !Run.isFail; second += 2)
        {
            steward?.Act();
            Host.Run(2);
        }
    }
}
