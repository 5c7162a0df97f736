/*
 * Photographs the generals screen in one game that only ever grows richer: a newcomer, a veteran
 * with recruits and goods, visits by new generals, and a first general raised to the top. Each
 * stage builds on the state left by the one before, so they can't be reordered freely. Data is
 * changed through the proxies and Retinue, and Reopen then brings up the screen afresh. Shoot
 * leaves the screen as its taps made it, while ShootDialog closes the dialog again for the next
 * picture.
 */
using GameLogic.LogicUI.General;
using Varnholt.Harness;

namespace Varnholt.Dev.Shots;

/// <summary>The generals screen of a new player, of a seasoned one, and of one with nothing left to gain.</summary>
internal sealed class GeneralShots : ShotScript
{
    /// <summary>Long enough for the news of a promotion to leave the screen.</summary>
    private const float NoticeSeconds = 5;

    private HeadlessGame game = null!;

    private static GeneralVo First => GeneralDataProxy.Inst.firstGeneralVo!;

    protected override void Run()
    {
        game = new HeadlessGame().EnterTown();
        GuideDataProxy.Inst.SkipGuide();
        ShowNewcomer();
        ShowVeteran();
        ShowVisits();
        ShowSummit();
    }

    private void ShowNewcomer()
    {
        Reopen();
        Shoot("new");
        Shoot("new-armoury", "武库");
        Shoot("new-bonuses", "加成");
        Shoot("new-materials", "材料");
        ShootDialog("new-slot", "equipRender_1");
    }

    private void ShowVeteran()
    {
        Retinue.Recruit(9);
        Retinue.FillArmoury(40);
        foreach (GeneralVo general in GeneralDataProxy.Inst.GeneralVos)
            Retinue.SetLevel(general, Dice.Range(3, 14));
        foreach (ItemID item in (ItemID[])[ItemID.LINGPAI, ItemID.EXPLOIT, ItemIds.WarManual, ItemIds.Whetstone, ItemIds.Drill])
            ItemDataProxy.Inst.AddItem(item, 24);
        ItemDataProxy.Inst.AddItem(ItemID.COIN, 900);
        GeneralDataProxy.Inst.AddGeneralExploit(First, 9);

        Reopen();
        Shoot("main", "btn_AutoEquip", "btn_AutoUpgrade", "AlertPanel/btn_Sure");
        ShootDialog("slot", "equipRender_1");
        ShootDialog("rank", "btn_AddExploit");
        ShootDialog("rank-paid", "btn_AddExploit", "btn_Reward");
        // The payment just made may bring news of a promotion, which would cover the next picture.
        game.Host.Run(NoticeSeconds);
        Shoot("slot-upgrade", "equipRender_1", "img_Upgrade1");
        // Two panels lie open after the upgrade picture, so the inner one is closed by its full
        // path before the other.
        game.Player.Tap("EquipUpgradePanel/btn_Close");
        game.Player.Tap("btn_Close");
        // More manuals arrive while the screen is open, and the picture is taken without Reopen,
        // so it shows whether the screen follows the change.
        ItemDataProxy.Inst.AddItem(ItemIds.WarManual, 4);
        Shoot("books-follow");
        Shoot("study", "btn_Study");
        Shoot("learned", "AlertPanel/btn_Sure", "加成");
        Shoot("auto-upgrade", "btn_AutoUpgrade");
        // Cancelling leaves the automatic upgrade undone and clears the alert from the way of the
        // next taps.
        game.Player.Tap("AlertPanel/btn_Cancel");
        game.Player.Tap("麾下");
        ShootDialog("collection", "btn_Pic");
        ShootDialog("level-up", "btn_Upgrade", "GeneralUpgradePanel/btn_Upgrade");
        Shoot("bonuses", "加成");
        Shoot("materials", "材料");
        Shoot("armoury", "武库");
        List<EquipVo> pieces = EquipDataProxy.Inst.GetUnusedEquips();
        // The index found in the data is used as the place in the shown list, so both must have
        // the same order. FindIndex gives -1 if no piece matches, and then the path names no real
        // entry.
        ShootDialog("piece", $"list_Equip/{pieces.FindIndex(piece => piece.Fits(First.generalDicVo.UnitType))}");
        ShootDialog("piece-misfit", $"list_Equip/{pieces.FindIndex(piece => !piece.Fits(First.generalDicVo.UnitType))}");
        ShootDialog("sale", "btn_Sells", "btn_radio_1", "btn_radio_2");
    }

    private void ShowVisits()
    {
        GeneralDicVo hero = DicManager.Inst.GeneralDicTable.DataList[^1];
        List<object> rewards = [GeneralDataProxy.Inst.VisitGeneral(hero.Id)];
        game.SendNotice(NoticeEvent.GENERAL_VISIT, rewards, true);
        Shoot("visit-face-down");
        // Separates the face-down picture from the next one, which needs no tap in between.
        game.Host.Run(1.2f);
        Shoot("visit");
        game.Player.Tap("btn_Get");
        // Nine taps on the right arrow step through the results of the ten visits.
        Shoot("visit-ten", ["麾下", "btn_Visit10", .. Enumerable.Repeat("pageRight", 9)]);
        game.Player.Tap("btn_OK");
    }

    private void ShowSummit()
    {
        Retinue.SetLevel(First, Retinue.TopLevel(First));
        // Adds just what the next rank still lacks: with 12 of 30 earned, it adds 18. The loop
        // relies on that addition to promote the general and ends when there is no next rank.
        while (First.nextGeneralOfficialDicVo is { } rank)
            GeneralDataProxy.Inst.AddGeneralExploit(First, rank.Exploit - First.exploit);
        for (int slot = 0; slot < GeneralVo.EquipSlotCount; slot++)
        {
            // Slots follow the order of the enum from WEAPON on, so slot 0 is the weapon.
            // Reordering the enum would put pieces in the wrong slots.
            EquipType type = EquipType.WEAPON + slot;
            EquipVo piece = Retinue.Forge(kind => kind.SuitId == SuitId.QingLong && kind.EquipType == type, level: 30);

            // A weapon that carries attack, to show that the general's attack grows with it.
            while (type == EquipType.WEAPON && piece.attAdd == 0)
                piece = Retinue.Forge(kind => kind.SuitId == SuitId.QingLong && kind.EquipType == type, level: 30);
            EquipDataProxy.Inst.ChangeEquip(First, slot, piece);
        }

        EquipDataProxy.Inst.UpdateCacheData(First);
        Reopen();
        // Studies one step at a time, confirming each, until the button is no longer seen.
        while (game.Player.Sees("btn_Study"))
            Array.ForEach(["btn_Study", "AlertPanel/btn_Sure"], game.Player.Tap);
        Shoot("top", "加成");
        ShootDialog("top-level", "btn_Upgrade");
        ShootDialog("top-rank", "btn_AddExploit");
    }

    /// <summary>
    /// Closes the module before opening it, so that the screen starts from the present data and not
    /// from an earlier tab or dialog. The wait afterwards outlasts any news still showing.
    /// </summary>
    private void Reopen()
    {
        game.SendNotice(SystemEvent.CLOSE_MODULE, ModuleName.General);
        game.Settle().OpenModule<UI_GeneralMain>(ModuleName.General);
        game.Host.Run(NoticeSeconds);
    }

    private void Shoot(string name, params string[] taps)
    {
        Array.ForEach(taps, game.Player.Tap);
        game.Host.Run(0.3f);
        Save("generals-" + name);
    }

    private void ShootDialog(string name, params string[] taps)
    {
        Shoot(name, taps);
        game.Player.Tap("btn_Close");
    }
}
