/*
 * Handles what the selected general wears and the list of unworn pieces. A click on a slot or on
 * an unworn piece stores the slot in changeIndex and opens one of the two equipment panels;
 * EquipSelect later puts the chosen piece into that slot. All changes to the outfit pass through
 * Outfit, which redraws the screen and sends the notice. Without a selected general, the panels
 * and the changes do nothing.
 */
using GameLogic.LogicUI.Common;

namespace GameLogic.LogicUI.General;

// The four slots and the armoury of unworn pieces.
public partial class UI_GeneralMain
{
    private List<EquipVo> equipVos = [];

    /// <summary>The slot that the open equipment panel works on.</summary>
    private int changeIndex;

    private static EquipDataProxy Armoury => EquipDataProxy.Inst;

    private static EquipType GetEquipTypByIndex(int index) => Armoury.GetEquipTypeByIndex(index);

    private void UpdateEquipList()
    {
        // Fetched anew each time and stored before the count is set, since the cells read it by
        // index.
        equipVos = Armoury.GetUnusedEquips();
        list_Equip.Count = equipVos.Count;
        noEquips.Visible = equipVos.Count == 0;
        txt_EquipNum.Text = TextUtl.GetDivideAdd(equipVos.Count, Armoury.EquipMaxNum);
    }

    private void UpdateEquipRender(int index, Widget item)
    {
        var cell = (UI_ComEquipRender)item;
        cell.UpdateEquipRender(equipVos[index]);
        cell.AddRenderClick(ShowEquipChangePanel2);
    }

    private void ShowEquipSelectPanel(UiEventArgs context) =>
        ShowEquipChangePanel(((UI_ComGeneralEquipRender)context.Sender).index);

    private void ShowEquipChangePanel(int index)
    {
        if (selectGeneralVo is not { } general)
            return;

        changeIndex = index;
        EquipType type = GetEquipTypByIndex(index);
        equipChangePanel ??= UI_EquipChangePanel.CreateInstance();
        // The panel must receive its candidates first: ShowEquipType sorts them, and starting the
        // panel clears the worn piece.
        ShowAbove(equipChangePanel, Armoury.GetUnusedEquipsByEquipType(type, general.generalDicVo.UnitType));
        equipChangePanel.ShowCurrentEquipInfo(general.GetEquipByIndex(index));
        equipChangePanel.ShowEquipType(type);
    }

    private void ShowEquipChangePanel2(EquipVo? equipVo)
    {
        if (equipVo is null || selectGeneralVo is not { } general)
            return;

        // The slot is the distance of the type from WEAPON, so WEAPON is slot 0. This relies on
        // the types following each other in the order of the slots.
        changeIndex = equipVo.dicVo.EquipType - EquipType.WEAPON;
        ShowAbove(equipChangePanel2 ??= UI_EquipChangePanel2.CreateInstance(), equipVo);
        equipChangePanel2.ShowCurrentEquipInfo(general.GetEquipByIndex(changeIndex));
        equipChangePanel2.CheckCanEquip(general);
    }

    private void EquipSellPanelShow() => (equipSellPanel ??= UI_EquipSellPanel.CreateInstance()).ShowWithin(this);

    /// <summary>
    /// Null empties the slot. The slot comes from changeIndex, which was set when the panel was
    /// opened.
    /// </summary>
    private void EquipSelect(EquipVo? equipVo) => Outfit(general =>
    {
        Armoury.ChangeEquip(general, changeIndex, equipVo);
        Armoury.UpdateCacheData(general);
    });

    private void AutoRemoveEquip() => Outfit(Armoury.AutoRemoveEquip);

    private void AutoEquip() => Outfit(general => Armoury.AutoEquip(general, general.MaxPropType));

    /// <summary>Names the whole price first: one step for each piece worn.</summary>
    private void AutoUpgrade()
    {
        // OfType skips the empty slots, and the pattern needs at least one piece, so a general who
        // wears nothing gets no question.
        if (selectGeneralVo is not { } general || general.equipVos.OfType<EquipVo>().ToList() is not [_, ..] pieces)
            return;

        // Costs of the same item are added up over all pieces: 100 and 150 of one item become a
        // single entry of 250.
        IEnumerable<string> price = pieces.SelectMany(piece => piece.GetUpgradeCost())
            .GroupBy(cost => cost.itemId, (item, costs) => new ItemVo(item, costs.Sum(cost => cost.num)).GetSimpleDesc());
        string question = LanguageUtl.GetL(LanIds.AutoUpgradeConfirm, general.name, string.Join(" ", price));
        Prompts.Confirm(question, () => Outfit(Armoury.AutoUpgrade));
    }

    /// <summary>Changes what the selected general wears, then redraws and tells the town.</summary>
    private void Outfit(Action<GeneralVo> change)
    {
        if (selectGeneralVo is not { } general)
            return;

        // The change comes first, because both redraws and the receivers of the notice read the
        // new state.
        change(general);
        ShowSelectGeneralInfo();
        UpdateEquipList();
        this.SendNotice(NoticeEvent.GENERAL_EQUIP_CHANGE, general);
    }

    private void EquipSell(EquipVo equipVo)
    {
        // Goes past Outfit, because selling an unworn piece changes only the armoury and not what
        // the general wears.
        Armoury.SellEquip(equipVo);
        UpdateEquipList();
        this.SendNotice(NoticeEvent.EQUIP_SELL_SUC, selectGeneralVo);
        this.SendNotice(NoticeEvent.MSG_NEW, LanguageUtl.GetL(LanIds.EquipSold, 1, equipVo.dicVo.Price));
    }
}
