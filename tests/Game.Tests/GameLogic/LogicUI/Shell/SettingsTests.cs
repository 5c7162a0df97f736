/*
 * Plays the settings window, the question before giving up and the window of sell and buy orders
 * by taps and slides, then checks the outcome in the game's singletons. xUnit builds a new
 * instance for each test case, so each begins with its own game already in town. State is read
 * through static Inst members, so after a restart they answer for the game that booted last. The
 * order tests fetch their ShopConfigVo before opening the window and keep the reference, which
 * shows what the taps wrote.
 */
using Varnholt.Harness;

namespace Varnholt.Game.Tests.LogicUI.Shell;

public class SettingsTests : INotice
{
    private readonly HeadlessGame game = new HeadlessGame().EnterTown();

    private ScriptedPlayer Player => game.Player;

    /// <summary>
    /// The tests reach this entry on screen as list_Setting/0, so the window's first row has to
    /// stand for the table's first entry.
    /// </summary>
    private static ShopPriceDicVo FirstGoods => DicManager.Inst.ShopPriceDicTable.DataList[0];

    [Fact]
    public void TheGameWaitsWhileSettingsAreChangedAndTheyAreKept()
    {
        // The button flips the switch, so expectations are relative to this value: one tap gives
        // the opposite, and the tap in the second run brings it back.
        bool showedHits = PlayerDataProxy.Inst.HitTxtShow;
        Player.Tap("btn_Setting");
        Player.Slide("bar_BGM", 0.25);
        Player.Slide("bar_Effect", 0.75);
        Player.Tap("btn_hitTxtShow");
        Player.Tap("btn_Again");
        Player.Tap("AlertPanel/btn_Cancel");
        // Cancelling the question only returns to the settings: the run is not failed and time
        // still stands still until btn_Go is tapped.
        Assert.Equal((0, false), (Clock.Scale, FightDataProxy.Inst.BattleVo!.isFail));
        // The stage follows the effects slider at 0.75, not the music slider at 0.25.
        Assert.Equal(0.75, Stage.SoundVolume, 0.01);

        Player.Tap("btn_Go");
        Assert.Equal(1, Clock.Scale);
        Assert.Equal((0.25, 0.75, !showedHits), Kept(game.Restart().Boot()));

        // A new run keeps them, and so does a kill right after the window is closed.
        GameManager.Inst.NewGame();
        var again = game.Restart().EnterTown();
        again.Player.Tap("btn_Setting");
        again.Player.Tap("btn_hitTxtShow");
        again.Player.Tap("btn_Go");
        // The second game is built on the same store without a restart of the first, so it can
        // find only what was already written when the window closed.
        Assert.Equal((0.25, 0.75, showedHits), Kept(new HeadlessGame(store: again.Host.Store).Boot()));
    }

    /// <summary>
    /// The argument is unused, but evaluating it boots a game before the singletons are read.
    /// Rounding to two places lets slider values be compared exactly with 0.25 and 0.75.
    /// </summary>
    private static (double, double, bool) Kept(HeadlessGame _) => (
        Math.Round(PlayerDataProxy.Inst.BgVolume, 2), Math.Round(PlayerDataProxy.Inst.EffectVoice, 2),
        PlayerDataProxy.Inst.HitTxtShow);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void GivingUpEndsTheLevelAndLeavesTheGamePausedUnderTheResult(bool duringLevel)
    {
        if (duringLevel)
            EcsFightManager.Inst.StartLevel(FightDataProxy.Inst.BattleVo!.GetCurrentLevelVo(), removeTechnology: false);
        Player.Tap("btn_Setting");
        Player.Tap("btn_Again");
        Player.Tap("AlertPanel/btn_Sure");

        // A level that was running has its own result, which is taken first.
        if (duringLevel)
        {
            Player.WaitFor("EcsFightRewardPanel");
            Player.Tap("EcsFightRewardPanel/btn_Reward");
        }

        Player.WaitFor("FightResult");
        Assert.Equal((true, false, 0), (FightDataProxy.Inst.BattleVo!.isFail, EcsFightManager.Inst.isRunning, Clock.Scale));
        Assert.False(Player.Sees("SettingMain"));
    }

    [Fact]
    public void TheQuestionBeforeGivingUpWarnsOfExpeditionsStillOut()
    {
        // One expedition is out, so the warning on the question's last line must be filled with 1.
        FightDataProxy.Inst.AddHookVo(new HookVo { chapterId = 1, totalTime = 60 });
        Player.Tap("btn_Setting");
        Player.Tap("btn_Again");

        Assert.EndsWith($"\n{LanguageUtl.GetL(LanIds.ExpeditionsDropped, 1)}", Player.Read("AlertPanel/txt_Info"));
    }

    [Fact]
    public void AnEndlessRunIsLeftWithoutAQuestion()
    {
        FightDataProxy.Inst.BattleVo!.isFightForever = true;
        Player.Tap("btn_Setting");
        Player.Tap("btn_Again");
        // No AlertPanel button is tapped in between: the endless run goes straight to the start
        // screen, and it must not be marked as failed on the way.
        Player.WaitFor("LoginMain");
        Assert.False(FightDataProxy.Inst.BattleVo!.isFail);
    }

    [Fact]
    public void GoodsAreSoldOrBoughtButNeverBoth()
    {
        ShopConfigVo order = StationDataProxy.Inst.GetOrCreateShopConfig(FirstGoods.ItemId);
        // Selling starts switched on, so that opening the buy order has something to switch off.
        order.isSellOpen = true;
        game.OpenModule<Panel>(ModuleName.SellSetting);
        Player.Tap("买入");
        // The limit cannot be set while the buy order is closed, which is why btn_Open is tapped
        // before btn_Limit.
        Assert.False(Player.Find<Button>("list_Setting/0/btn_Limit").Enabled);

        Player.Tap("list_Setting/0/btn_Open");
        Player.Tap("list_Setting/0/btn_Limit");
        // Here 100 stands for the full BuyLimitNum, unlike the volume bars, which take fractions
        // such as 0.25.
        Player.Slide("list_Setting/0/barProgress", 100);
        Assert.Equal((false, true, true), (order.isSellOpen, order.isBuyOpen, order.isBuyLimit));
        Assert.Equal((0, FirstGoods.BuyLimitNum), (order.sellLimitNum, order.buyLimitNum));
        Assert.Equal(LanguageUtl.GetL(LanIds.SellingSwitchedOff, order.itemDicVo.Name), Player.Read("txt_Notice"));
    }

    [Fact]
    public void TheCaravansOrdersSayThatNothingIsTradedUntilATradeStationStands()
    {
        game.OpenModule<Panel>(ModuleName.SellSetting);
        Assert.Equal(LanguageUtl.GetL(LanIds.TradeNeedsStation), Player.Read("txt_NoStation"));
        this.SendNotice(SystemEvent.CLOSE_MODULE, ModuleName.SellSetting);

        // The station is given while the window is closed, so the second reading tests what
        // opening shows, not whether an open window refreshes itself.
        Mayor.Gift(BuildIds.TradeStation);
        game.OpenModule<Panel>(ModuleName.SellSetting);
        Assert.Equal("", Player.Find<TextField>("txt_NoStation").Text);
    }

    [Fact]
    public void TheSwitchesLeaveEveryLimitAsItIs()
    {
        ShopConfigVo order = StationDataProxy.Inst.GetOrCreateShopConfig(FirstGoods.ItemId);
        game.OpenModule<Panel>(ModuleName.SellSetting);
        var row = Player.Find<GameLogic.LogicUI.SellSetting.UI_SellSettingRender>("list_Setting/0");
        // Every whole limit from 0 up to and including SellLimitNum is tried, since a conversion
        // to a slider position and back could keep some numbers and round others.
        for (int limit = 0; limit <= FirstGoods.SellLimitNum; limit++)
        {
            order.sellLimitNum = limit;
            // The limit was written directly to the order, so the row must be refreshed before the
            // click acts on it.
            row.UpdateSetting(FirstGoods, isSell: true);
            row.btn_Open.Click();
            Assert.Equal(limit, order.sellLimitNum);
        }
    }
}
