using GameLogic.LogicUI.Bag;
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
        Assert.DoesNotContain(Cells(screen), cell => cell.img_Select.Visible);
        screen.list_Bag.ScrollTo(0);

        List<EquipVo> pieces = EquipDataProxy.Inst.GetEquips();
        Assert.Equal(pieces.OrderByDescending(piece => (piece.GetEquipAllPropValue(attribute), piece.dicVo.Quality)), pieces);
        Assert.Same(pieces[1], Assert.Single(Cells(screen), cell => cell.img_Select.Visible).bagData);
        Assert.InRange(Cells(screen).Count(), 1, 60);
    }

    [Fact]
    public void AnUpgradeIsPaidForAndTakesTheMarkFromWhatIsNoLongerAffordable()
    {
        EquipVo worn = Retinue.Forge(kind => kind.EquipType == EquipType.HAT);
        Retinue.Forge(kind => kind.EquipType == EquipType.HAT);
        worn.intensity = 2;
        EquipDataProxy.Inst.ChangeEquip(First, 2, worn);
        worn.GetUpgradeCost().ForEach(cost => Hold(cost.itemId, cost.num));
        UI_BagMain screen = OpenBag();
        Assert.Equal(First.name, screen.txt_GeneralName.Text);
        Assert.All(Cells(screen), cell => Assert.True(cell.img_Upgrade.Visible));

        Tap("btn_Upgrade", "EquipUpgradePanel/btn_Upgrade", "EquipUpgradePanel/btn_Upgrade");

        Assert.Equal((3, 0, "+4"), (worn.intensity, Bag.GetItemNum(ItemIds.Whetstone), Player.Read("txt_PreLv")));
        Assert.Equal(["+3", ""], Cells(screen).Select(cell => cell.txt_Intensity.Text));
        Assert.DoesNotContain(Cells(screen), cell => cell.img_Upgrade.Visible);
        Assert.False(screen.btn_Upgrade.Enabled);

        Game.SendNotice(SystemEvent.CLOSE_MODULE, ModuleName.Bag);
        Assert.False(Player.Sees("EquipUpgradePanel"));
    }

    [Fact]
    public void TheItemPagesAreEmptyUntilTheyAreGivenStacks()
    {
        Retinue.FillArmoury(1);
        UI_BagMain screen = OpenBag();

        screen.c_State.Page = 2;
        Assert.Equal((0, "", false), (screen.list_Bag.Count, screen.txt_ItemName.Text, screen.btn_Upgrade.Visible));

        screen.partItemList.AddRange(new ItemVo(ItemID.WOOD, 1), new ItemVo(ItemIds.RawJade, 7));
        screen.c_State.Page = 1;
        Assert.Equal(["x7", "x1"], Cells(screen).Select(cell => cell.txt_Num.Text));
        screen.c_ShowType.Page = 1;
        Assert.Equal(new ItemVo(ItemID.WOOD, 1).dicVo.Desc, screen.txt_Desc.Text);
    }

    private static IEnumerable<UI_BagRender> Cells(UI_BagMain screen) => screen.list_Bag.Children.Cast<UI_BagRender>();

    private UI_BagMain OpenBag() => Game.OpenModule<UI_BagMain>(ModuleName.Bag);
}
