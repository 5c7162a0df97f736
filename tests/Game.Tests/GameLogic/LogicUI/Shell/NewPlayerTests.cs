using GameLogic.LogicUI.CreateRole;
using Varnholt.Harness;

namespace Varnholt.Game.Tests.LogicUI.Shell;

public class NewPlayerTests
{
    [Fact]
    public void ANewPlayerTakesANameAndEntersTheTown()
    {
        HeadlessGame game = new HeadlessGame().Boot();
        ScriptedPlayer player = game.Player;
        player.Find<TextInput>("txt_Name").Text = "";
        player.Tap("btn_Ok");
        Assert.Equal(LanguageUtl.GetL(LanIds.NameRequired), player.Read("MessageRender/txt_info"));
        Assert.True(PlayerDataProxy.Inst.IsNewPlayer);

        player.Type("txt_Name", "河谷第一守城人");
        player.Tap("btn_Ok");
        player.TapAt(Stage.Size / 2);
        player.Wait(2);
        Assert.True(player.Sees("CreateRoleCompletePanel"), "A click before the page has come in must not dismiss it.");

        player.TapAt(Stage.Size / 2);
        player.WaitUntil(() => GameManager.Inst.isGameRun);
        Assert.Equal("河谷第一守城", PlayerDataProxy.Inst.PlayerName);
        Assert.Equal(UI_CreateRoleMain.FirstGeneralId, Assert.Single(GeneralDataProxy.Inst.GeneralVos).generalId);
        Assert.False(GameUIManager.Inst.HasOpen(ModuleName.CreateRole));
    }

    [Fact]
    public void ThePlayerIdIsTheNextDrawOfTheRunningSequence()
    {
        HeadlessGame game = new HeadlessGame().Boot();
        Dice.Seed(5000);
        int expected = Dice.Range(10_000_000, 99_999_999);
        Dice.Seed(5000);
        game.Player.Find<Button>("btn_Ok").Click();
        Assert.Equal(expected, PlayerDataProxy.Inst.PlayerId);
    }

    [Theory]
    [InlineData("1.2.0", 1000, 1800)]
    [InlineData("1.3.0", 100, 0)]
    public void AnUpdatesGiftOutlastsARestartAndANewRunAndIsPaidOnce(string oldVersion, int coins, int pickUpSeconds)
    {
        static void Update() => Application.Version = "1.4.0";
        HeadlessGame game = new HeadlessGame(prepare: () => Application.Version = oldVersion).EnterTown();
        int startingCoins = ItemDataProxy.Inst.GetItemNum(ItemID.COIN);
        game = game.Restart(prepare: Update).Boot();
        game.Player.WaitFor("UpdateRewardMain");
        Assert.Contains($"x{coins}", game.Player.Read("txt_Notice"));
        game.Player.Tap("UpdateRewardMain/btn_Ok");

        game = game.Restart(prepare: Update).Boot();
        GameManager.Inst.NewGame();
        game.Settle().EnterTown().Restart(prepare: Update).EnterTown();
        Assert.Equal(startingCoins + coins, ItemDataProxy.Inst.GetItemNum(ItemID.COIN));
        Assert.Equal(pickUpSeconds, FightDataProxy.Inst.AutoPickupTime, tolerance: 5);
    }
}
