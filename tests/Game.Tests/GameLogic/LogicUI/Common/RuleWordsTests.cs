using Varnholt.Harness;

namespace Varnholt.Game.Tests.LogicUI.Common;

/// <summary>A rule that refuses the player only raises a notice, and the town's toast says why while it is raised.</summary>
public sealed class RuleWordsTests
{
    private const string Toast = "MessageRender/txt_info";

    private readonly ScriptedPlayer player = new HeadlessGame().EnterTown().Player;

    private static ItemDataProxy Bag => ItemDataProxy.Inst;

    [Fact]
    public void A_cost_the_bag_cannot_pay_names_the_good()
    {
        ItemVo price = new(ItemID.COIN, Bag.GetItemNum(ItemID.COIN) + 1);
        Assert.False(Bag.TryPayItems([price], isPopAlert: true));
        Assert.Equal(LanguageUtl.GetL(LanIds.NotEnoughItem, price.dicVo.Name), player.Read(Toast));
    }

    [Fact]
    public void A_visit_without_tokens_says_so()
    {
        Bag.PayItem(ItemID.LINGPAI, Bag.GetItemNum(ItemID.LINGPAI));
        Assert.Null(GeneralDataProxy.Inst.RandomVisitGeneral(1));
        Assert.Equal(LanguageUtl.GetL(LanIds.NotEnoughTokens), player.Read(Toast));
    }

    [Fact]
    public void Ground_under_a_building_is_taken()
    {
        Assert.False(TownManager.Inst.CheckGridCanBuild(BuildDataProxy.Inst.BuildVoList[0].occupyGridList, isAlert: true));
        Assert.Equal(LanguageUtl.GetL(LanIds.CellTaken), player.Read(Toast));
    }
}
