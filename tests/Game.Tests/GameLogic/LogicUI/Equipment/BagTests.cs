/*
 * Tests the bag screen: sorting and choosing pieces, paying for upgrades, the item pages, and
 * whether a piece reads the same on each screen that shows it. Pieces come from Retinue.Forge or
 * FillArmoury and live in the equipment proxy, while costs are paid from the item bag. Amounts
 * held are usually set to one exact cost before the screen opens, so that a single upgrade changes
 * what can still be paid. Cells reads the list's present children, which are fewer than its
 * entries when the list is long.
 */
using GameLogic.LogicUI.Bag;
using GameLogic.LogicUI.Common;
using Varnholt.Harness;

namespace Varnholt.Game.Tests.LogicUI;

public sealed class BagTests : GeneralScreenTest
{
    [Theory]
    [InlineData("按统率", GeneralPropType.COMMAND)]
    [InlineData("按武力", GeneralPropType.FORCE)]
    [InlineData("按智力", GeneralPropType.INTELLIGENCE)]
    public void ALongListIsSortedAndKeepsItsChoiceWhileItScrolls(string tab, GeneralPropType attribute)
    {
        Retinue.FillArmoury(300);
        UI_BagMain screen = OpenBag();

        Tap(tab, "list_Bag/1");
        screen.list_Bag.ScrollTo(299);
        // Cells are reused while the list scrolls, so the mark must not travel with a cell to
        // another piece. It belongs to entry 1 and has to be back after the return to the top.
        Assert.DoesNotContain(Cells(screen), cell => cell.img_Select.Visible);
        screen.list_Bag.ScrollTo(0);

        List<EquipVo> pieces = EquipDataProxy.Inst.GetEquips();
        // Sorts by the chosen attribute, then by quality, both falling. OrderByDescending is
        // stable, so equal pieces keep their places and the comparison holds only if the proxy's
        // list is already in that order.
        Assert.Equal(pieces.OrderByDescending(piece => (piece.GetEquipAllPropValue(attribute), piece.dicVo.Quality)), pieces);
        Assert.Same(pieces[1], Assert.Single(Cells(screen), cell => cell.img_Select.Visible).bagData);
        // 300 pieces must be shown by at most 60 cells.
        Assert.InRange(Cells(screen).Count(), 1, 60);
    }

    [Fact]
    public void AnUpgradeIsPaidForAndTakesTheMarkFromWhatIsNoLongerAffordable()
    {
        EquipVo worn = Retinue.Forge(kind => kind.EquipType == EquipType.HAT);
        Retinue.Forge(kind => kind.EquipType == EquipType.HAT);
        worn.intensity = 2;
        EquipDataProxy.Inst.ChangeEquip(First, 2, worn);
        // Holds the price of one step from intensity 2 and no more, so both hats start out marked
        // as affordable and neither is afterwards.
        worn.GetUpgradeCost().ForEach(cost => Hold(cost.itemId, cost.num));
        UI_BagMain screen = OpenBag();
        Assert.Equal(First.name, screen.txt_GeneralName.Text);
        Assert.All(Cells(screen), cell => Assert.True(cell.img_Upgrade.Visible));

        // The panel's button is tapped twice, but the second tap finds nothing left to pay with:
        // the intensity goes from 2 to 3 and not to 4.
        Tap("btn_Upgrade", "EquipUpgradePanel/btn_Upgrade", "EquipUpgradePanel/btn_Upgrade");

        Assert.Equal((3, 0, "+4"), (worn.intensity, Bag.GetItemNum(ItemIds.Whetstone), Player.Read("txt_PreLv")));
        // The worn hat comes first with its new +3; the other has never been raised and shows no
        // number.
        Assert.Equal(["+3", ""], Cells(screen).Select(cell => cell.txt_Intensity.Text));
        Assert.DoesNotContain(Cells(screen), cell => cell.img_Upgrade.Visible);
        Assert.False(screen.btn_Upgrade.Enabled);

        // The upgrade panel was left open on purpose and must go when the bag closes.
        Game.SendNotice(SystemEvent.CLOSE_MODULE, ModuleName.Bag);
        Assert.False(Player.Sees("EquipUpgradePanel"));
    }

    [Fact]
    public void WhatArrivesWhileTheBagIsOpenMakesAnUpgradeAffordable()
    {
        EquipVo piece = Retinue.Forge(kind => kind.EquipType == EquipType.SHOE);
        // Empties the purse first, as a new town may own enough for the first upgrade.
        Hold(ItemID.COIN, 0);
        Hold(ItemIds.Whetstone, 0);
        UI_BagMain screen = OpenBag();
        Assert.False(screen.btn_Upgrade.Enabled || Cells(screen).Single().img_Upgrade.Visible);

        // The items arrive with the screen already open and nothing is tapped, so the button, the
        // mark and the cost cells must follow the bag on their own. Each cost then reads held and
        // needed alike, such as 5/5.
        piece.GetUpgradeCost().ForEach(cost => Bag.AddItem(cost.itemId, cost.num));

        Assert.True(screen.btn_Upgrade.Enabled && Cells(screen).Single().img_Upgrade.Visible);
        Assert.Equal(
            piece.GetUpgradeCost().Select(cost => $"{cost.num}/{cost.num}"),
            screen.list_Cost.Children.Cast<UI_ComItemCostRender>().Select(cell => cell.txt_Num.Text));
    }

    [Fact]
    public void TheItemPagesAreEmptyUntilTheyAreGivenStacks()
    {
        Retinue.FillArmoury(1);
        UI_BagMain screen = OpenBag();

        screen.c_State.Page = 2;
        // An empty page must also clear the name and hide the upgrade button left from the
        // equipment page.
        Assert.Equal((0, "", false), (screen.list_Bag.Count, screen.txt_ItemName.Text, screen.btn_Upgrade.Visible));

        screen.partItemList.AddRange(new ItemVo(ItemID.WOOD, 1), new ItemVo(ItemIds.RawJade, 7));
        screen.c_State.Page = 1;
        // Wood was added first, yet the stack of 7 jade is listed before it, so the page does not
        // keep the order of arrival.
        Assert.Equal(["x7", "x1"], Cells(screen).Select(cell => cell.txt_Num.Text));
        screen.c_ShowType.Page = 1;
        Assert.Equal(new ItemVo(ItemID.WOOD, 1).dicVo.Desc, screen.txt_Desc.Text);
    }

    [Fact]
    public void APieceReadsTheSameInTheBagTheWorkshopAndItsSlot()
    {
        EquipVo sword = Retinue.Forge(kind => kind.EquipType == EquipType.WEAPON, level: 12);
        // An intensity of 3 adds 3 to the sword's own force, which is the sum looked for below.
        sword.intensity = 3;
        EquipDataProxy.Inst.ChangeEquip(First, 0, sword);
        // Brings the general's cached figures up to date after the sword is put in slot 0.
        EquipDataProxy.Inst.UpdateCacheData(First);

        OpenBag();
        string[] inBag = Figures("txt_Attributes", "list_Prop");
        Game.SendNotice(SystemEvent.CLOSE_MODULE, ModuleName.Bag);
        Game.OpenModule<Panel>(ModuleName.EquipUpgrade);
        string[] inWorkshop = Figures("txt_Attributes", "list_Prop");
        Game.SendNotice(SystemEvent.CLOSE_MODULE, ModuleName.EquipUpgrade);
        Open();
        // The general screen counts its slots from 1, so equipRender_1 is slot 0.
        Tap("equipRender_1");
        string[] inSlot = Figures("txt_Attributes1", "list_Prop1");

        Assert.Contains($"武力+{sword.dicVo.Force + 3}", inBag[0]);
        // One text for the attributes and one row for each further property; a property missing
        // from the bag would shorten the array.
        Assert.Equal(1 + sword.allPropVos.Count, inBag.Length);
        Assert.Equal(inBag, inWorkshop);
        Assert.Equal(inBag, inSlot);
    }

    /// <summary>
    /// Reads a piece as shown by the open screen: the attribute text comes first, then each
    /// property's name and value joined. Passing the names of the two controls lets the same
    /// reading serve three screens.
    /// </summary>
    private string[] Figures(string attributes, string props) =>
    [
        Player.Read(attributes),
        .. Player.Find<ListView>(props).Children.Cast<UI_ComEquipProp>()
            .Select(row => row.txt_PropName.Text + row.txt_PropValue.Text),
    ];

    private static IEnumerable<UI_BagRender> Cells(UI_BagMain screen) => screen.list_Bag.Children.Cast<UI_BagRender>();

    private UI_BagMain OpenBag() => Game.OpenModule<UI_BagMain>(ModuleName.Bag);
}
