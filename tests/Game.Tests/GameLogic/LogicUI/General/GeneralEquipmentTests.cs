/*
 * Dresses, strengthens and sells the equipment of the first general by tapping widget paths, then
 * checks both the widgets and the data proxies behind them. Each test forges its pieces and sets
 * its purse with Hold before it calls Open, so the screen is first drawn from a known state. After
 * that, Tap runs its paths strictly in order, and a path may depend on the dialog that the one
 * before it opened. Listen is called once the screen is open and collects the notices that the
 * later taps cause.
 */
using GameLogic.LogicUI.Common;
using GameLogic.LogicUI.General;
using Varnholt.Harness;

namespace Varnholt.Game.Tests.LogicUI;

public sealed class GeneralEquipmentTests : GeneralScreenTest
{
    private static List<EquipVo> Unworn => EquipDataProxy.Inst.GetUnusedEquips();

    [Fact]
    public void ASlotIsFilledStrengthenedAndEmptied()
    {
        EquipVo helmet = Retinue.Forge(kind => kind.EquipType == EquipType.HAT);
        Hold(ItemID.COIN, 1000);
        Hold(ItemIds.Whetstone, 100);
        UI_GeneralMain screen = Open();
        List<GeneralVo> changed = Listen<GeneralVo>(NoticeEvent.GENERAL_EQUIP_CHANGE);

        // The slot's upgrade goes through the bag's preview: nothing is paid until its own button is pressed.
        Tap("equipRender_3", "img_Upgrade2");
        // The preview alone must cost nothing: the helmet is still at 0 and all 1000 coins are
        // there.
        Assert.Equal((0, 1000), (helmet.intensity, Bag.GetItemNum(ItemID.COIN)));
        Assert.Equal(helmet.GetUpgradeCost().Count, Player.Find<ListView>("EquipUpgradePanel/list_Cost").Count);
        // The first upgrade is bought while the helmet is still in the bag. It is then put on, and
        // the slot's other upgrade image leads to a second one for the worn piece, which makes the
        // +2 read below.
        Tap("EquipUpgradePanel/btn_Upgrade", "EquipUpgradePanel/btn_Close", "btn_Equip", "equipRender_3", "img_Upgrade1");
        Tap("EquipUpgradePanel/btn_Upgrade", "EquipUpgradePanel/btn_Close");
        // Slots count from zero in the data and from one in the widget names, so equipRender_3 is
        // index 2.
        Assert.Same(helmet, First.GetEquipByIndex(2));
        Assert.Equal("+2", screen.equipRender_3.txt_Intensity.Text);

        Tap("btn_Equip");
        Assert.Equal([helmet], Unworn);
        // Two upgrades, one dressing and one undressing together give exactly two notices, both
        // carrying First.
        Assert.Equal([First, First], changed);
    }

    [Fact]
    public void APropertyTabKeepsThePiecesThatHaveItBestFirst()
    {
        EquipVo[] swords =
            [Sword(SkillEffectType.XueLiang, 5), Sword(SkillEffectType.BaoJi, 50), Sword(SkillEffectType.XueLiang, 9)];
        Open();
        Tap("equipRender_1");
        var panel = Player.Find<UI_EquipChangePanel>("EquipChangePanel");
        // The query is lazy and runs again in each assertion, so it reads the cells as they stand
        // after the latest tab was tapped.
        IEnumerable<EquipVo?> listed = panel.list_Equip.Children.Cast<UI_ComEquipRender>().Select(cell => cell.equipVo);

        Tap("list_SortType/生命");
        // The sword with the other property drops out, and 9 comes before 5 although it was forged
        // later. The null is a cell without a piece, which closes the list under each tab.
        Assert.Equal([swords[2], swords[0], null], listed);
        Assert.Equal("9", Player.Read("list_Prop2/txt_PropValue"));
        Tap("list_SortType/攻速");
        Assert.Equal([null], listed);
        // The first tab filters nothing and keeps the order of forging, not the order of value.
        Tap("list_SortType/0");
        Assert.Equal([.. swords, null], listed);

        static EquipVo Sword(SkillEffectType type, float value)
        {
            EquipVo sword = Retinue.Forge(kind => kind is { EquipType: EquipType.WEAPON, UnitType: UnitTypes.Any });
            // One known property replaces whatever Forge gave the piece, and UpdatePropAddValue
            // then has to run so that the figures drawn from the list agree with it.
            sword.equipPropVos = [new EquipPropVo(type, value)];
            sword.UpdatePropAddValue();
            return sword;
        }
    }

    [Theory]
    [InlineData(EquipType.WEAPON, UnitTypes.Infantry, true)]
    [InlineData(EquipType.WEAPON, UnitTypes.Archer, false)]
    [InlineData(EquipType.WEAPON, UnitTypes.Any, true)]
    [InlineData(EquipType.SHOE, UnitTypes.Any, true)]
    public void APieceOfTheArmouryGoesToItsSlotOnlyIfItFits(EquipType type, UnitType troops, bool fits)
    {
        EquipVo piece = Retinue.Forge(kind => kind.EquipType == type && kind.UnitType == troops);
        Open();
        Tap("武库", "list_Equip/0");
        // Exactly one of the two shows: the button for a piece that fits, the explanation for one
        // that does not.
        Assert.Equal((fits, !fits), (Player.Sees("btn_Equip"), Player.Sees("txt_EquipTips")));

        // Click goes to the button itself and so also reaches it while it is hidden. A piece that
        // does not fit has to be refused by the handler, not just by the missing button.
        Player.Find<UI_EquipChangePanel2>("EquipChangePanel2").btn_Equip.Click();

        // The slot is the distance of the type from WEAPON, so a weapon goes to index 0.
        Assert.Same(fits ? piece : null, First.GetEquipByIndex(type - EquipType.WEAPON));
    }

    [Fact]
    public void TheOneTapButtonsDressStrengthenAndUndress()
    {
        Retinue.FillArmoury(50);
        Hold(ItemID.COIN, 10_000);
        Hold(ItemIds.Whetstone, 100);
        UI_GeneralMain screen = Open();

        Tap("btn_AutoEquip", "btn_AutoUpgrade");
        // The expected price is one level for each worn piece. A slot left empty by the automatic
        // dressing would be null and fail here.
        int coins = First.equipVos.Sum(piece => piece!.GetUpgradeCost().Single(cost => cost.itemId == ItemID.COIN).num);
        Assert.Contains(new ItemVo(ItemID.COIN, coins).GetSimpleDesc(), Player.Read("AlertPanel/txt_Info"));
        // Until the alert is confirmed, no piece may have gained a level.
        Assert.All(First.equipVos, piece => Assert.Equal(0, piece!.intensity));
        Tap("AlertPanel/btn_Sure");
        Assert.All(First.equipVos, piece => Assert.Equal(1, piece!.intensity));
        // Of the 50 pieces four are now worn, one in each slot, which leaves 46.
        Assert.StartsWith("46/", screen.txt_EquipNum.Text);

        Tap("加成", "btn_TakeOff");
        Assert.Equal((50, 0), (screen.list_Equip.Count, screen.list_Prop.Count));
    }

    [Fact]
    public void PiecesAreSoldSinglyOrByQualityButNeverOffTheGeneral()
    {
        // The first piece, of quality 2, is put on below. It shares its quality with pieces[2], so
        // the sale by quality has something worn to spare.
        EquipVo[] pieces = [.. ((int[])[2, 1, 2, 3, 4]).Select(quality => Retinue.Forge(kind => kind.Quality == quality))];
        EquipDataProxy.Inst.ChangeEquip(First, 0, pieces[0]);
        Hold(ItemID.COIN, 0);
        UI_GeneralMain screen = Open();
        List<string> messages = Listen<string>(NoticeEvent.MSG_NEW);

        // The first btn_Sell sells the top piece singly. After btn_Sells the same name sells the
        // ticked qualities, here 4 and then 2, and asks first; the alert names them in ascending
        // order whatever the order of ticking.
        Tap("武库", "list_Equip/0", "btn_Sell", "btn_Sells", "btn_radio_4", "btn_radio_2", "btn_Sell");
        string ticked = LanguageUtl.GetL(LanIds.Quality2) + LanguageUtl.GetL(LanIds.Quality4);
        Assert.Contains(ticked, Player.Read("AlertPanel/txt_Info"));
        Tap("btn_Sure");

        (int single, int batch) = (pieces[1].dicVo.Price, pieces[2].dicVo.Price + pieces[4].dicVo.Price);
        // pieces[0] survives because it is worn, although quality 2 was ticked, and pieces[3]
        // because quality 3 was not.
        Assert.Equal([pieces[0], pieces[3]], EquipDataProxy.Inst.GetEquips());
        // The purse started at zero, so it holds just the takings. The list counts one piece
        // because the worn one is not in it.
        Assert.Equal((single + batch, 1), (Bag.GetItemNum(ItemID.COIN), screen.list_Equip.Count));
        Assert.Equal([LanguageUtl.GetL(LanIds.EquipSold, 1, single), LanguageUtl.GetL(LanIds.EquipSold, 2, batch)], messages);
    }
}
