/*
 * Follows a new player from the name box into the town, and a returning one through the gift of an
 * update. The name tests cover the two ways text gets into the box, typed by key and set at once,
 * and expect the same rules from both. The remaining tests pin down the draw of the player id and
 * the single payment of a gift across restarts and a new run. Each test boots its own game, and
 * Restart carries the saved state of one game over into the next.
 */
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
        Assert.True(player.Find<TextInput>("txt_Name").HasFocus, "The name box shows its caret from the start.");
        // Emptied first, so that the refusal does not depend on what the box holds at the start.
        player.Find<TextInput>("txt_Name").Text = "";
        player.Tap("btn_Ok");
        Assert.Equal(LanguageUtl.GetL(LanIds.NameRequired), player.Read("MessageRender/txt_info"));
        Assert.True(PlayerDataProxy.Inst.IsNewPlayer);

        // Seven characters are typed; the box takes six, so the last one is missing from the name
        // checked below.
        player.Type("txt_Name", "河谷第一守城人");
        player.Tap("btn_Ok");
        // This click comes at once, before the page is ready, and must be ignored; the one after
        // the wait dismisses it.
        player.TapAt(Stage.Size / 2);
        player.Wait(2);
        Assert.True(player.Sees("CreateRoleCompletePanel"), "A click before the page has come in must not dismiss it.");

        player.TapAt(Stage.Size / 2);
        player.WaitUntil(() => GameManager.Inst.isGameRun);
        Assert.Equal("河谷第一守城", PlayerDataProxy.Inst.PlayerName);
        Assert.Equal(UI_CreateRoleMain.FirstGeneralId, Assert.Single(GeneralDataProxy.Inst.GeneralVos).generalId);
        Assert.False(GameUIManager.Inst.HasOpen(ModuleName.CreateRole));
    }

    // What the player types or pastes, and the name it gives, or null when it is refused. The field takes six characters.
    [Theory]
    [InlineData("   ", null)]
    [InlineData("\u3000\t", null)]
    [InlineData("\u202E\u202E", null)]
    [InlineData("  赵云 ", "赵云")]
    [InlineData("\u202E云赵\u2066", "云赵")]
    [InlineData("守城人👨‍👩‍👧‍👦家", "守城人👨‍👩‍👧‍👦家")]
    [InlineData("守城人之将👨‍👩‍👧‍👦", "守城人之将👨‍👩‍👧‍👦")]
    [InlineData("守城人之将军👨‍👩‍👧‍👦", "守城人之将军")]
    [InlineData("守城人之将e\u0301", "守城人之将e\u0301")]
    [InlineData("守城人之将军e\u0301", "守城人之将军")]
    public void A_name_is_refused_when_blank_loses_direction_controls_and_is_cut_at_a_whole_character(string typed, string? name)
    {
        HeadlessGame game = new HeadlessGame().Boot();
        game.Player.Type("txt_Name", typed);
        game.Player.Tap("btn_Ok");
        // Length is counted in whole characters as seen: the family emoji is one, and so is e with
        // its accent. After five others either still fits as the sixth; after six it is dropped
        // entirely, never cut in half.
        Assert.Equal(name ?? "", PlayerDataProxy.Inst.PlayerName);
        if (name is null)
            Assert.Equal(LanguageUtl.GetL(LanIds.NameRequired), game.Player.Read("MessageRender/txt_info"));

        // Pasted or set all at once, the text keeps to the same rules.
        game = new HeadlessGame().Boot();
        game.Player.Find<TextInput>("txt_Name").Text = typed + typed;
        game.Player.Tap("btn_Ok");
        // The expected name is the doubled text without control characters, trimmed and then cut
        // to six. The case with the emoji in the middle has five characters, so doubled it keeps
        // those five and the first of the repeat.
        Assert.Equal(name is null ? "" : TextInput.Cut(TextInput.Printable(typed + typed).Trim(), 6), PlayerDataProxy.Inst.PlayerName);
    }

    [Fact]
    public void ThePlayerIdIsTheNextDrawOfTheRunningSequence()
    {
        HeadlessGame game = new HeadlessGame().Boot();
        Dice.Seed(5000);
        int expected = Dice.Range(10_000_000, 99_999_999);
        // Seeding again rewinds the sequence after the expected value was drawn from it. Any other
        // draw before the id would shift the result and fail the test.
        Dice.Seed(5000);
        game.Player.Find<Button>("btn_Ok").Click();
        Assert.Equal(expected, PlayerDataProxy.Inst.PlayerId);
    }

    [Theory]
    [InlineData("1.2.0", 1000, 1800)]
    [InlineData("1.3.0", 100, 0)]
    public void AnUpdatesGiftOutlastsARestartAndANewRunAndIsPaidOnce(string oldVersion, int coins, int pickUpSeconds)
    {
        // Handed to every later restart, so that each of them runs as the new version and only the
        // first is an update.
        static void Update() => Application.Version = "1.4.0";
        HeadlessGame game = new HeadlessGame(prepare: () => Application.Version = oldVersion).EnterTown();
        int startingCoins = ItemDataProxy.Inst.GetItemNum(ItemID.COIN);
        game = game.Restart(prepare: Update).Boot();
        game.Player.WaitFor("UpdateRewardMain");
        Assert.Contains($"x{coins}", game.Player.Read("txt_Notice"));
        game.Player.Tap("UpdateRewardMain/btn_Ok");

        // A second start, a new run and one more restart each give the gift a chance to be lost or
        // paid again.
        game = game.Restart(prepare: Update).Boot();
        GameManager.Inst.NewGame();
        game.Settle().EnterTown().Restart(prepare: Update).EnterTown();
        // The new run begins with the same starting coins, so the gift must be on top exactly
        // once: for 1.2.0 that is 1000 more, neither 0 nor 2000.
        Assert.Equal(startingCoins + coins, ItemDataProxy.Inst.GetItemNum(ItemID.COIN));
        Assert.Equal(pickUpSeconds, FightDataProxy.Inst.AutoPickupTime, tolerance: 5);
    }
}
