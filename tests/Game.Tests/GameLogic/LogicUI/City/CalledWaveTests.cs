/*
 * Plays a level from the city screen's fight button to its end and checks what the player is then
 * shown and given. CallTheWave starts each test's fight and returns once it is running; the test
 * then lets the wave be won, places loot in it, fails it directly or skims through to the boss.
 * The town, the player and the fight manager come from the base class.
 */
using GameLogic.LogicUI.City;
using GameLogic.LogicUI.EcsFight;
using Varnholt.Harness;

namespace Varnholt.Game.Tests.LogicUI;

/// <summary>A level that the city screen starts, with or without the battle screen open.</summary>
public sealed class CalledWaveTests : CityScreenTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_called_wave_is_won_and_its_rewards_are_shown_and_granted_once(bool opensBattleScreen)
    {
        // Food is passed over because the town also spends it by itself, which would upset the
        // exact count at the end.
        ItemBean reward = Run.GetCurrentLevelVo().Rewards.First(item => item.ItemId != ItemID.FOOD);
        CallTheWave();
        if (opensBattleScreen)
            Game.OpenModule<Panel>(ModuleName.EcsFight);
        Player.WaitUntil(() => !Fight.isRunning, 120);
        // Counted after the fight has ended but before the tap, so the reward has to come from the
        // tap, and a second grant would break the equality.
        int before = Bag.GetItemNum(reward.ItemId);

        Assert.Single(GameUIManager.Inst.alertLayer!.Children.OfType<UI_EcsFightRewardPanel>());
        Player.Tap("EcsFightRewardPanel/btn_Reward");
        Assert.Equal(before + reward.Num, Bag.GetItemNum(reward.ItemId));
        Assert.NotEqual(GuideIds.NotStarted, GuideDataProxy.Inst.CurrentGuideId);
    }

    [Fact]
    public void Drops_are_picked_up_by_a_tap_or_by_bought_time()
    {
        CallTheWave();
        DropBox();
        Player.TapAt(Mayor.WindowPoint(Green));
        Assert.Empty(Fight.Drops.Boxes);

        // This box is not tapped: with AutoPickupTime above zero it has to go by itself within a
        // second. Each of the two pickups leaves its own UI_Reward, hence the count of 2.
        DropBox();
        FightDataProxy.Inst.AutoPickupTime = 10;
        Player.WaitUntil(() => Fight.Drops.Boxes.Count == 0, 1);
        Assert.Equal(2, Pops.Children.OfType<UI_Reward>().Count());
        Player.WaitUntil(() => !Player.Sees("Reward"), 3);

        static void DropBox() =>
            Fight.Drops.Place(new EcsBoxItemVo { position = Green, rewardItemVo = new ItemVo(ItemID.WOOD, 2) });
    }

    [Fact]
    public void A_lost_level_shows_its_loot_first_and_then_the_end_of_the_run()
    {
        CallTheWave();
        Fight.LevelFailed(false);
        Player.Wait(1);
        // Lost to the clock or with the last defender, the walls may well stand.
        Assert.Equal("败北", Player.Read("EcsFightRewardPanel/txt_Outcome"));
        // The run's result cannot be tapped while the loot panel is up, and the player throws for
        // a tap that cannot be made. RewardComplete below clears the way.
        Assert.Throws<ScriptException>(() => Player.Tap("FightResult/btn_New"));

        Player.Find<UI_EcsFightRewardPanel>("EcsFightRewardPanel").RewardComplete();
        Player.WaitUntil(() => City.fightResult!.showComplete);
        Player.Tap("FightResult/btn_New");
        Assert.Null(FightDataProxy.Inst.BattleVo);
    }

    [Fact]
    public void The_city_numbers_a_level_as_its_result_does_and_shows_the_time_left_once_the_boss_is_out()
    {
        // The first level is the first to the player, whatever its id.
        Assert.Equal($"1/{Run.levelDicVos.Count}", Player.Read("txt_Wave"));
        Assert.StartsWith("第1关 ", Run.GetCurrentLevelVo().Name);

        CallTheWave();
        Player.Wait(1);
        Assert.False(Player.Sees("txt_Limit"));
        Player.WaitUntil(() => Fight.ecsLevelVo!.isLastStep, 60);
        Player.WaitFor("txt_Limit", 1);
    }

    private void CallTheWave()
    {
        Player.Tap("controls/btn_Fight");
        Player.WaitUntil(() => Fight.isRunning);
    }
}
