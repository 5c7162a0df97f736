/*
 * Tests the workshop: the list of pieces by kind, sockets and their gems, and the making of gems
 * by formula. Pieces and items are set up before OpenWorkshop, then the tests tap through the tabs
 * and panels. Each step is checked on the screen and in the bag or the piece behind it, so that
 * what is paid, what is fitted and what is shown agree.
 */
using GameLogic.LogicUI.Common;
using GameLogic.LogicUI.EquipUpgrade;
using Varnholt.Harness;

namespace Varnholt.Game.Tests.LogicUI;

public sealed class WorkshopTests : GeneralScreenTest
{
    private static List<ItemDicVo> Gems => DicManager.Inst.ItemDicTable.GetItemDicVoByType(ItemType.BAOSHI);

    [Fact]
    public void ATabListsItsKindHighestLevelFirstAndAnEmptyOneShowsNothing()
    {
        // Forged out of order, at 2, 9 and 5, so the expected 9, 5, 2 cannot come from the order
        // of arrival.
        EquipVo[] swords = [Sword(2), Sword(9), Sword(5)];
        UI_EquipUpgradeMain screen = OpenWorkshop();
        IEnumerable<EquipVo?> listed = screen.list_Equip.Children.Cast<UI_ComEquipRender>().Select(cell => cell.equipVo);
        Assert.Equal([swords[1], swords[2], swords[0]], listed);
        Assert.Equal("Lv.9", screen.txt_Lv.Text);

        Tap("list_Equip/2");
        Assert.Equal("Lv.2", screen.txt_Lv.Text);

        Tap("头盔");
        // No helmet was forged, so the details of the sword chosen before must be cleared away.
        Assert.Equal((0, 0, ""), (screen.list_Equip.Count, screen.list_Prop.Count, screen.txt_EquipName.Text));
        Assert.False(Player.Sees("btn_AddHole"));

        static EquipVo Sword(int level) => Retinue.Forge(kind => kind.EquipType == EquipType.WEAPON, level);
    }

    [Fact]
    public void ASocketIsPaidForFilledAndEmptied()
    {
        // A sword that takes one socket at most, emptied of any it was forged with, so a single
        // purchase leads from none to full.
        EquipVo sword = Retinue.Forge(kind => kind is { EquipType: EquipType.WEAPON, MaxHoleNum: 1 });
        sword.equipHoleVos.Clear();
        Hold(ItemIds.RawJade, 1);
        UI_EquipUpgradeMain screen = OpenWorkshop();

        // The first try is made without the cost in hand and must leave the sword as it was.
        Tap("btn_AddHole", "btn_Sure");
        Assert.Empty(sword.equipHoleVos);

        sword.dicVo.CostHole.ToList().ForEach(cost => Hold(cost.ItemId, cost.Num));
        Tap("btn_AddHole", "btn_Sure");
        Assert.All(sword.dicVo.CostHole, cost => Assert.Equal(0, Bag.GetItemNum(cost.ItemId)));
        // The list shows the new socket only after a while, so this waits for it.
        Player.WaitUntil(() => screen.list_Hole.Count == 1);
        Assert.False(Player.Sees("btn_AddHole"));
        Assert.Equal(LanguageUtl.GetL(LanIds.SocketsToFill), screen.txt_AllHoles.Text);

        int bareProps = screen.list_Prop.Count;
        // Entry 0 of the gem list holds no gem, so the only gem held is entry 1.
        Tap("list_Hole/0", "GemChoosePanel/list_Gem/1", "btn_Use");
        Assert.Equal((0, bareProps + 1), (Bag.GetItemNum(ItemIds.RawJade), screen.list_Prop.Count));
        Assert.Equal(LanguageUtl.GetL(LanIds.SocketsFull), screen.txt_AllHoles.Text);

        // Confirming without picking a gem takes the fitted one out: the jade returns to the bag
        // and its property leaves the list.
        Tap("list_Hole/0", "btn_Use");
        Assert.Equal((1, bareProps), (Bag.GetItemNum(ItemIds.RawJade), screen.list_Prop.Count));
        Assert.Equal(LanguageUtl.GetL(LanIds.SocketsToFill), screen.txt_AllHoles.Text);
    }

    /// <summary>
    /// Only a weapon with an element is offered gems of that element. A hat gets none even though
    /// its weaponProp is set to the same value.
    /// </summary>
    [Theory]
    [InlineData(EquipType.WEAPON, WeaponProp.MoFa, SkillEffectType.MoFa)]
    [InlineData(EquipType.WEAPON, WeaponProp.None, null)]
    [InlineData(EquipType.HAT, WeaponProp.MoFa, null)]
    public void OnlyAWeaponsOwnElementIsOfferedBestFirst(EquipType type, WeaponProp element, SkillEffectType? offeredElement)
    {
        EquipVo piece = Retinue.Forge(kind => kind.EquipType == type);
        piece.weaponProp = element;
        EquipDataProxy.Inst.AddEquipHole(piece);
        Gems.ForEach(gem => Hold(gem.Id, 1));
        // The tabs follow the order of the equipment types, so the distance from WEAPON gives the
        // page: 0 for a weapon.
        OpenWorkshop().c_Page.Page = type - EquipType.WEAPON;

        Tap("list_Hole/0");

        // Gems below WuShuXing suit any piece. When offeredElement is null the second comparison
        // is false for each gem, so only those remain. Negating the quality puts the best first,
        // and the id settles ties.
        IEnumerable<ItemDicVo> expected = Gems
            .Where(gem => gem.Props[0].PropType < SkillEffectType.WuShuXing || gem.Props[0].PropType == offeredElement)
            .OrderBy(gem => (-gem.Quality, gem.Id));
        ListView offered = Player.Find<ListView>("GemChoosePanel/list_Gem");
        // The leading null is the entry without a gem.
        Assert.Equal([null, .. expected], offered.Children.Cast<UI_ComItemRender>().Select(cell => cell.itemVo?.dicVo));
    }

    [Fact]
    public void TheChosenFormulaTurnsItsCostIntoItsGem()
    {
        ItemCompoundDicVo formula = DicManager.Inst.ItemCompoundDicTable.DataList[2];
        // One more than the cost of each item is held, so exactly 1 must be left and a second gem
        // cannot be afforded.
        formula.Cost.ToList().ForEach(cost => Hold(cost.ItemId, cost.Num + 1));
        UI_EquipUpgradeMain screen = OpenWorkshop();

        Tap("合成", "gemRender", "list_Formula/2", "btn_Compound");

        Assert.Equal(1, Bag.GetItemNum(formula.Product.ItemId));
        Assert.All(formula.Cost, cost => Assert.Equal(1, Bag.GetItemNum(cost.ItemId)));
        // The remaining 1 is coloured because it falls short of the cost, and the button is off
        // for the same reason.
        Assert.Equal(($"[color=#ff8566]1[/color]/{formula.Cost[0].Num}", 2), (screen.gemRender.txt_Num.Text, screen.list_Gem.Count));
        Assert.False(screen.btn_Compound.Enabled);
    }

    [Fact]
    public void AFormulaForAGemOfTwoPropertiesSetsThemApart()
    {
        // Finds the row of a formula whose product has two properties, by its place in the table,
        // which is also its place in the formula list.
        int row = DicManager.Inst.ItemCompoundDicTable.DataList.ToList().FindIndex(formula => new ItemVo(formula.Product).dicVo.Props.Count() == 2);
        OpenWorkshop();

        Tap("合成", "gemRender");

        string[] lines = Player.Find<UI_CompoundFormulaRender>($"list_Formula/{row}").txt_Effect.Text.Split('\n');
        Assert.Equal(2, lines.Length);
        // Each property has its own line: a name in Chinese characters, two spaces, then a plus
        // sign and digits to the end.
        Assert.All(lines, line => Assert.Matches(@"^\p{IsCJKUnifiedIdeographs}+  \+\d+$", line));
    }

    private UI_EquipUpgradeMain OpenWorkshop() => Game.OpenModule<UI_EquipUpgradeMain>(ModuleName.EquipUpgrade);
}
