/*
 * Walks through the workshop and the bag twice in one game, first with nothing added and then
 * after Stock has filled the armoury and the bag. The pictures form a single chain of taps: each
 * Shoot starts from the screen that the last one left open, so moving or dropping one changes what
 * the later taps meet.
 */
using Varnholt.Harness;

namespace Varnholt.Dev.Shots;

/// <summary>The workshop and the bag, empty and well stocked.</summary>
internal sealed class EquipmentShots : ShotScript
{
    private HeadlessGame game = null!;

    protected override void Run()
    {
        game = new HeadlessGame().EnterTown();
        GuideDataProxy.Inst.SkipGuide();
        Shoot("workshop-empty", "btn_EquipUpgrade");
        Shoot("workshop-no-gems", "合成");
        game.Player.Tap("兵器");
        Shoot("bag-empty", "btn_Bag");

        Stock();
        Shoot("workshop", "btn_EquipUpgrade");
        Shoot("workshop-drill", "btn_AddHole");
        Shoot("workshop-drilling", "btn_Sure");
        // Simulated time passes here before the hole's list entry is tapped for its gem.
        game.Host.Run(1.2f);
        Shoot("workshop-gems", "list_Hole/0", "GemChoosePanel/list_Gem/2");
        Shoot("workshop-set", "btn_Use");
        Shoot("workshop-formulas", "合成", "btn_Formula");
        Shoot("workshop-compound", "list_Formula/1", "btn_Compound");
        Shoot("bag", "btn_Bag");
        Shoot("bag-upgrade", "btn_Upgrade", "EquipUpgradePanel/btn_Upgrade");
    }

    private static void Stock()
    {
        Retinue.FillArmoury(44);
        // The forged weapon gets one fresh hole, whatever holes it was forged with.
        Retinue.Forge(kind => kind is { EquipType: EquipType.WEAPON, Quality: 4 }, level: 24).equipHoleVos = [new EquipHoleVo()];
        EquipDataProxy.Inst.AutoEquip(GeneralDataProxy.Inst.firstGeneralVo!, GeneralPropType.FORCE);
        // Amounts are rolled for each gem, so the stock of one kind can differ from that of the
        // next.
        foreach (ItemDicVo gem in DicManager.Inst.ItemDicTable.GetItemDicVoByType(ItemType.BAOSHI))
            ItemDataProxy.Inst.AddItem(gem.Id, Dice.Range(0, 4));
        foreach (ItemID material in (ItemID[])[ItemIds.RawJade, ItemIds.Whetstone, ItemIds.Drill])
            ItemDataProxy.Inst.AddItem(material, 12);
        ItemDataProxy.Inst.AddItem(ItemID.COIN, 900);
    }

    private void Shoot(string name, params string[] taps)
    {
        Array.ForEach(taps, game.Player.Tap);
        game.Settle().Host.Run(0.35f);
        Save(name);
    }
}
