/*
 * Checks that a refused action reaches the player as words in the town's toast. Each test breaks
 * one rule through a data proxy or manager, or makes the save store fail, then compares the toast
 * with the expected text. The save test also moves window focus, because its message must wait
 * until the window is seen.
 */
using Varnholt.Engine.Storage;
using Varnholt.Harness;

namespace Varnholt.Game.Tests.LogicUI.Common;

/// <summary>A rule that refuses the player only raises a notice, and the town's toast says why while it is raised.</summary>
public sealed class RuleWordsTests
{
    private const string Toast = "MessageRender/txt_info";

    private readonly HeadlessGame game = new HeadlessGame().EnterTown();

    private ScriptedPlayer Player => game.Player;

    private static ItemDataProxy Bag => ItemDataProxy.Inst;

    [Fact]
    public void A_cost_the_bag_cannot_pay_names_the_good()
    {
        // One coin more than the bag holds is the smallest price that must be refused.
        ItemVo price = new(ItemID.COIN, Bag.GetItemNum(ItemID.COIN) + 1);
        Assert.False(Bag.TryPayItems([price], isPopAlert: true));
        Assert.Equal(LanguageUtl.GetL(LanIds.NotEnoughItem, price.dicVo.Name), Player.Read(Toast));
    }

    [Fact]
    public void A_visit_without_tokens_says_so()
    {
        Bag.PayItem(ItemID.LINGPAI, Bag.GetItemNum(ItemID.LINGPAI));
        Assert.Null(GeneralDataProxy.Inst.RandomVisitGeneral(1));
        Assert.Equal(LanguageUtl.GetL(LanIds.NotEnoughTokens), Player.Read(Toast));
    }

    [Fact]
    public void A_save_that_fails_out_of_sight_is_told_once_when_the_window_is_seen_again()
    {
        var store = (MemoryPreferenceStore)game.Host.Store;
        // Writes fail from here on, and the added plank gives the game something to save.
        store.Refusal = new IOException("The disk is full.");
        Bag.AddItem(ItemIds.Plank, 1);
        Application.SetFocus(false);
        // Waiting a second past the retry interval lets a retry fall due while the window is away,
        // and still no toast may show.
        Player.Wait(SaveSoon.RetrySeconds + 1);
        Assert.False(Player.Sees(Toast));

        Application.SetFocus(true);
        Assert.Equal(SaveNotices.DiskFailedText, Player.Read(Toast));
        Player.WaitUntil(() => !Player.Sees(Toast));
        store.Refusal = null;
        // With writing possible again, a second trip away and back must not repeat the old
        // message.
        Application.SetFocus(false);
        Application.SetFocus(true);
        Assert.False(Player.Sees(Toast));
    }

    [Fact]
    public void Ground_under_a_building_is_taken()
    {
        // Asks for the very cells an existing building occupies, so the check must fail.
        Assert.False(TownManager.Inst.CheckGridCanBuild(BuildDataProxy.Inst.BuildVoList[0].occupyGridList, isAlert: true));
        Assert.Equal(LanguageUtl.GetL(LanIds.CellTaken), Player.Read(Toast));
    }
}
