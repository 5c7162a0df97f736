/*
 * Tests the technology tree: which nodes it shows, what studying costs and unlocks, and why a node
 * may be locked. A tap on a node opens the study panel, whose button pays from the bag and raises
 * the level in the technology proxy. Tests fix the amount held before they open the tree, then
 * compare the proxy, the bag, the node and the panel.
 */
using GameLogic.LogicUI.EcsTechnology;

namespace Varnholt.Game.Tests.LogicUI;

public sealed class TechnologyTreeTests : BattleScreenTest
{
    private static TechnologyDataProxy Technologies => TechnologyDataProxy.Inst;

    private UI_TechnologyStudyPanel Study => Player.Find<UI_TechnologyStudyPanel>("TechnologyStudyPanel");

    [Fact]
    public void EveryStepPaidInItemsHasANode()
    {
        UI_EcsTechnologyMain tree = OpenTree();
        List<TechnologyId> shown = [];
        // The renders are read after each tab is tapped and gathered over all four, as one tab
        // shows only its own share of the nodes.
        foreach (string tab in (string[])["城池", "精兵", "缴获", "锦囊"])
        {
            Tap("EcsTechnologyMain/" + tab);
            shown.AddRange(tree.technologyRenders.Select(node => node.technologyId));
        }

        var steps = DicManager.Inst.TechnologyUnlockDicTable.DataList.Where(step => step.Cost.Count > 0);
        // The expected ids are made distinct but the shown ones are not, so a technology with two
        // nodes fails as well as one with none.
        Assert.Equal(steps.Select(step => step.TechId).Distinct().Order(), shown.Order());
    }

    [Fact]
    public void StudyingPaysFinishesTheNodeAndOpensWhatFollows()
    {
        ItemBean price = Price(TechIds.Palisades);
        // Adds the difference to what the town already holds, so the bag has exactly the price and
        // must end at 0.
        Bag.AddItem(price.ItemId, price.Num - Bag.GetItemNum(price.ItemId));
        UI_TechnologyPage1 page = OpenTree().page_1;
        // The following node is grey before the study and must not be afterwards, with the tree
        // still open.
        Assert.True(page.t_101009.Greyed);

        Tap("t_101008", "btn_Study");

        Assert.True(Technologies.HasUnlockTechnology(TechIds.Palisades));
        Assert.Equal(0, Bag.GetItemNum(price.ItemId));
        Assert.Equal((2, 2, "Lv.1"), (Study.c_State.Page, page.t_101008.c_State.Page, page.t_101008.txt_Lv.Text));
        Assert.False(page.t_101009.Greyed);
    }

    [Fact]
    public void NothingIsStudiedWithoutItsPrice()
    {
        ItemBean price = Price(TechIds.Palisades);
        // Leaves the bag one short of the price: for a price of 10 the panel would read 9/10.
        Bag.AddItem(price.ItemId, price.Num - 1 - Bag.GetItemNum(price.ItemId));
        OpenTree();

        Tap("t_101008");
        Assert.True(Player.SeesText($"{price.Num - 1}[/color]/{price.Num}") && Player.SeesText("所需物资（持有/所需）"));
        Tap("btn_Study");

        Assert.False(Technologies.HasUnlockTechnology(TechIds.Palisades));
        Assert.Equal(price.Num - 1, Bag.GetItemNum(price.ItemId));
    }

    [Fact]
    public void ALockedNodeGivesBothReasonsAndCannotBeStudied()
    {
        // Far more than needed is held, so that the price is not what stops the study.
        Bag.AddItem(Price(TechIds.WeaponDrops).ItemId, 9999);
        OpenTree();

        Tap("t_607002");
        // Clicks the button directly, so the refusal is tested even if a tap could not reach it.
        Study.btn_Study.Click();

        // Both unmet conditions are listed, one to a line, the technology first and the level
        // second.
        Assert.Equal("需要“点将”达到1级\n需要通过青川河谷第2关", Study.txt_PreName.Text);
        Assert.False(Technologies.HasUnlockTechnology(TechIds.WeaponDrops));
    }

    [Fact]
    public void AHalfStudiedChainShowsTwoLevelsAndThePanelLeavesWithTheScreen()
    {
        // One level is studied in advance, so the panel compares Lv.1 with Lv.2.
        Technologies.UnlockTechnology(TechIds.FormationSlots, 1);
        OpenTree();

        Tap("t_608001");
        Assert.Equal((1, "Lv.1", "Lv.2"), (Study.c_Num.Page, Study.txt_Lv1.Text, Study.txt_Lv2.Text));

        this.SendNotice(SystemEvent.CLOSE_MODULE, ModuleName.EcsTechnology);
        // Settles the game first, so that the closing has run through before the panel is looked
        // for.
        Assert.False(Game.Settle().Player.Sees("TechnologyStudyPanel"));
    }

    private static ItemBean Price(TechnologyId id) =>
        DicManager.Inst.TechnologyUnlockDicTable.GetTechnologyUnlockDicVoById(id)!.Cost[0];

    private UI_EcsTechnologyMain OpenTree() => Game.OpenModule<UI_EcsTechnologyMain>(ModuleName.EcsTechnology);
}
