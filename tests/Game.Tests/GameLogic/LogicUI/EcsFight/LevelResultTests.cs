/*
 * Tests what happens to the result of a level: when loot and rewards reach the bag, what is saved,
 * and how the tutorial and the videos follow. Win puts loot into the running fight and completes
 * it, which opens the reward panel; the loot stays out of the bag until the panel is answered,
 * closed with its screen, or overtaken by another result. Several tests then start a second game
 * on the same store to see what survived.
 */
using Varnholt.Game.Tests.Core;
using Varnholt.Harness;
using Varnholt.Publisher;

namespace Varnholt.Game.Tests.LogicUI;

public sealed class LevelResultTests : BattleScreenTest
{
    private const string Panel = "EcsFightRewardPanel";
    private const int Loot = 40;

    /// <summary>No level rewards it and no new town makes it.</summary>
    private const ItemID LootItem = ItemIds.Porcelain;

    private readonly FakeAds ads = new();

    public LevelResultTests() => PublisherPlatform.Current = new PublisherPlatform { Ads = ads };

    private static int LootHeld => Bag.GetItemNum(LootItem);

    /// <summary>
    /// Covers the fight with and without the map open, and both ways out of the panel; the close
    /// button must grant as much as the reward button.
    /// </summary>
    [Theory]
    [InlineData(false, "btn_Reward")]
    [InlineData(true, "btn_Reward")]
    [InlineData(true, "btn_Close")]
    public void A_countdown_level_is_granted_once_and_saved_whichever_screens_are_open(bool isMapOpen, string button)
    {
        if (isMapOpen)
            Open();
        StartByCountdown();
        ItemBean reward = Level(FirstLevel).Rewards[^1];
        // Taken before the win, because a new town may already hold some of the level's own
        // reward.
        int before = Bag.GetItemNum(reward.ItemId);
        Win();
        Assert.Equal(LanguageUtl.GetL(LanIds.NewRecord, "00:00"), Player.Read($"{Panel}/txt_Time"));
        // Winning alone moves nothing into the bag; that waits for the tap on the panel.
        Assert.Equal(0, LootHeld);

        Tap($"{Panel}/{button}");
        Assert.False(Player.Sees(Panel));
        Assert.Equal((Loot, before + reward.Num), (LootHeld, Bag.GetItemNum(reward.ItemId)));
        Assert.Single(EquipDataProxy.Inst.GetEquips());

        // As after a crash: nothing is saved on the way out.
        Enter(new HeadlessGame(store: Game.Host.Store));
        Assert.Equal(Loot, LootHeld);
    }

    /// <summary>
    /// Each row gives the step before, the level won and the step after. Levels 2, 4 and 6 move the
    /// tutorial on from their own step, while level 3 leaves it at Battling.
    /// </summary>
    [Theory]
    [InlineData(GuideIds.NotStarted, 2, GuideIds.VisitDialog)]
    [InlineData(GuideIds.Battling, 4, GuideIds.TechnologyDialog)]
    [InlineData(GuideIds.Forming, 6, GuideIds.UpgradeDialog)]
    [InlineData(GuideIds.Battling, 3, GuideIds.Battling)]
    public void The_tutorial_follows_the_level_that_was_won_though_another_has_begun(GuideId step, int level, GuideId next)
    {
        GuideDataProxy.Inst.NextGuide(step);
        Fight.StartLevel(Level(level), true);
        Win();
        // Another level is under way when the reward is taken, so the step must come from the
        // level in the result and not from the one being fought.
        Fight.StartLevel(Level(level + 1), true);
        Tap("btn_Reward");
        Assert.Equal((next, Loot), (GuideDataProxy.Inst.CurrentGuideId, LootHeld));
    }

    [Fact]
    public void A_second_result_grants_the_first_and_passes_its_tip_on()
    {
        List<LanID> tips = [];
        this.RegistNotice<LanID>(true, NoticeEvent.UNLOCK_TIPS_SHOW, tips.Add);
        // The second win arrives while the first panel is unanswered. The bag then holds 40 and
        // not 80, and only level 3's tip has been shown, since the second result is still open.
        foreach (int level in (int[])[3, 4])
        {
            Fight.StartLevel(Level(level), true);
            Win();
        }

        Assert.Equal(Loot, LootHeld);
        Assert.Equal([Level(3).UnlockLanId], tips);
    }

    /// <summary>
    /// When isLate is set, a second result with a loot of 1 opens before the video ends. Both rows
    /// expect 80: the first result's 40 twice, and nothing yet from the second, whose panel stays
    /// open.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_video_doubles_only_the_result_that_asked(bool isLate)
    {
        StartByCountdown();
        Win();
        Tap($"{Panel}/btn_Video", "AlertPanel/btn_Sure");
        if (isLate)
        {
            Fight.StartLevel(Level(3), true);
            Win(loot: 1);
        }

        // Ends the video only now, so that its answer arrives after the other result has opened.
        ads.WatchLatest(Game.Host);
        Assert.Equal((2 * Loot, isLate), (LootHeld, Player.Sees(Panel)));
    }

    [Fact]
    public void Losing_the_focus_leaves_the_panel_and_quitting_grants_it()
    {
        StartByCountdown();
        Win();
        // Losing the focus is no answer to the panel, so it stays and the bag is still empty of
        // loot.
        Application.SetFocus(false);
        Assert.Equal((true, 0), (Player.Sees(Panel), LootHeld));

        // Restart leaves the old game in the regular way, unlike the tests that simply put a new
        // game on the old store.
        Enter(Game.Restart());
        Assert.Equal(Loot, LootHeld);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_clear_killed_with_its_panel_open_pays_at_the_next_load_and_only_once(bool hasLostFocus)
    {
        StartByCountdown();
        ItemBean reward = Level(FirstLevel).Rewards[^1];
        int before = Bag.GetItemNum(reward.ItemId);
        Win();
        // Runs the same case with a loss of focus before the kill, which must change neither the
        // payment nor its number.
        if (hasLostFocus)
            Application.SetFocus(false);

        // The first load pays the open result. The second finds it paid: a claim left in the store
        // would show 80 loot and a second piece of equipment.
        for (int kill = 0; kill < 2; kill++)
        {
            Enter(new HeadlessGame(store: Game.Host.Store));
            Player.Wait(1);
            Assert.Equal((Loot, before + reward.Num), (LootHeld, Bag.GetItemNum(reward.ItemId)));
            Assert.Single(EquipDataProxy.Inst.GetEquips());
            // The clear itself must have been kept along with its reward.
            Assert.True(FightDataProxy.Inst.IsCompleteLevel(FirstLevel));
        }
    }

    [Fact]
    public void A_loss_grants_the_loot_and_teaches_nothing_and_is_kept_as_any_change_is()
    {
        GuideDataProxy.Inst.NextGuide(GuideIds.NotStarted);
        // Saves the state before the fight, so that what the later load shows beyond it was stored
        // during or after the loss.
        DataFileManager.Inst.SaveFile();
        StartFromMap();
        // Loot is added without completing the level, so giving up is what hands it over.
        Fight.Loot.AddFightItemReward(new ItemVo(LootItem, Loot));
        Tap("btn_Abandon", "btn_Reward");
        Assert.Equal((Loot, GuideIds.NotStarted, true), (LootHeld, GuideDataProxy.Inst.CurrentGuideId, Run.isFail));

        // Dropped without a close a second later, as a kill leaves it.
        Player.Wait(1);
        Enter(new HeadlessGame(store: Game.Host.Store));
        Assert.Equal((Loot, true), (LootHeld, Run.isFail));
    }

    /// <summary>Giving up, from the battle or from the settings, is the player's choice and reads as such, not as a defeat.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Giving_up_the_run_reads_as_withdrawing(bool inBattle)
    {
        // From the battle the panel is read and answered first; from the settings there is no
        // fight, only a confirmation. Both must end at the same title with the run failed.
        if (inBattle)
        {
            StartFromMap();
            Tap("btn_Abandon");
            Assert.Equal("收兵", Player.Read($"{Panel}/txt_Outcome"));
            Tap($"{Panel}/btn_Reward");
        }
        else
        {
            Tap("btn_City", "btn_Setting", "btn_Again", "AlertPanel/btn_Sure");
        }

        Player.WaitFor("title_GaveUp");
        Assert.False(Player.Sees("title_Lost"));
        Assert.True(Run.isFail);
    }

    [Fact]
    public void Closing_the_battle_screen_grants_the_open_result()
    {
        StartFromMap();
        Win();
        // The result is granted by the closing itself, without a tap on the panel.
        Close();
        Assert.Equal((Loot, false), (LootHeld, Player.Sees(Panel)));
    }

    [Fact]
    public void Pick_up_time_bought_on_the_battle_screen_also_serves_the_city_screen()
    {
        // Starts from 100 so that the bought seconds are seen to be added and do not replace what
        // was left.
        Progress.AutoPickupTime = 100;
        Open();
        Tap("autoPickUp", "AlertPanel/btn_Sure");
        ads.WatchLatest(Game.Host);
        Assert.Equal(100 + ConfigUtl.GetConfig<int>(ConfigIds.AutoPickupSeconds), Progress.AutoPickupTime);

        Close();
        StartByCountdown();
        // The box is placed with the battle screen closed. Finding it in the fight's loot after
        // 0.3 seconds, with no tap on it, shows that the bought time works there too.
        Fight.Drops.Place(new EcsBoxItemVo { rewardItemVo = new ItemVo(LootItem, Loot) });
        Player.Wait(0.3f);
        Assert.Equal(Loot, Assert.Single(Fight.Loot.ItemRewards).num);
    }

    [Fact]
    public void A_result_lists_each_item_once_and_none_of_which_nothing_came()
    {
        StartByCountdown();
        ItemBean reward = Level(FirstLevel).Rewards[^1];
        // The same item as the level's own reward, so both must share one cell and the bag must
        // gain reward.Num plus 16.
        Fight.Loot.AddFightItemReward(new ItemVo(reward.ItemId, 16));
        // An amount of zero must not get a cell.
        Fight.Loot.AddFightItemReward(new ItemVo(ItemIds.Porcelain, 0));
        Fight.CompleteLevel();

        int cells = Player.Find<ListView>($"{Panel}/list_Reward").Count;
        string[] names = [.. Enumerable.Range(0, cells).Select(cell => Player.Read($"{Panel}/list_Reward/{cell}/txt_Name"))];
        string Name(ItemID id) => DicManager.Inst.ItemDicTable.GetItemDicVoById(id)!.Name;
        Assert.Single(names, Name(reward.ItemId));
        Assert.DoesNotContain(Name(ItemIds.Porcelain), names);
        int before = Bag.GetItemNum(reward.ItemId);
        Tap($"{Panel}/btn_Reward");
        Assert.Equal(before + reward.Num + 16, Bag.GetItemNum(reward.ItemId));
    }

    /// <summary>
    /// Loot and one piece of equipment go in before CompleteLevel, so that they belong to the
    /// result it makes. Tests count on exactly one piece, and on 40 of the loot item unless they
    /// pass another amount.
    /// </summary>
    private static void Win(int loot = Loot)
    {
        Fight.Loot.AddFightItemReward(new ItemVo(LootItem, loot));
        Fight.Loot.AddFightEquipReward(DicManager.Inst.EquipDicTable.DataList[0]);
        Fight.CompleteLevel();
    }
}
