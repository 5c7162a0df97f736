/*
 * Runs the generals screen. InitPanel sets the cell callbacks and collects the equipment slots,
 * which RegistListeners then walks, so it has to run first. Startup fills the lists from the data
 * proxies and selects the first general; after that, clicks and notices refresh only the parts
 * they affect. Each list is drawn from a field by index, so the field is refilled before the
 * list's count is set. Other panels are created when first needed, kept in fields and closed by
 * Reset.
 */
using GameLogic.LogicUI.Common;

namespace GameLogic.LogicUI.General;

/// <summary>Lists the player's generals, shows the selected one, and leads to everything that can be done for them.</summary>
public partial class UI_GeneralMain : IContainer
{
    private const int GeneralsPage = 0;
    /// <summary>
    /// Both the number of visits that btn_Visit10 asks for and the tokens needed to enable it.
    /// </summary>
    private const int LongVisit = 10;

    /// <summary>
    /// Kept in the order of the cards: UpdateGeneralRender looks a general up by the index of its
    /// cell.
    /// </summary>
    private readonly List<GeneralVo> generals = [];
    private readonly List<UI_ComGeneralEquipRender> equipRenderList = [];
    /// <summary>
    /// This panel and those below stay null until first opened. Each also belongs in SubPanels, or
    /// Reset will not close it.
    /// </summary>
    private UI_GeneralUpgradePanel? generalUpgradePanel;
    private UI_EquipChangePanel? equipChangePanel;
    private UI_EquipChangePanel2? equipChangePanel2;
    private UI_GeneralExploitRewardPanel? generalExploitRewardPanel;
    private UI_GeneralVisitResultPanel? generalVisitResultPanel;
    private UI_GeneralPicPanel? generalPicPanel;
    private UI_EquipSellPanel? equipSellPanel;
    private GeneralVo? selectGeneralVo;
    private List<ItemVo> itemVos = [];

    private IEnumerable<UI_ComGeneralRender> GeneralCells => list_General.Children.OfType<UI_ComGeneralRender>();

    /// <summary>
    /// The array has nulls for panels not opened yet; OfType drops them.
    /// </summary>
    private IEnumerable<IContainer> SubPanels => new IContainer?[]
    {
        generalExploitRewardPanel, generalVisitResultPanel, generalPicPanel, equipChangePanel, equipChangePanel2,
        equipSellPanel, generalUpgradePanel,
    }.OfType<IContainer>();

    public void InitPanel(object? args)
    {
        // The callbacks come before any count is set, as setting a count draws the cells.
        list_General.RenderCell = UpdateGeneralRender;
        list_Equip.RenderCell = UpdateEquipRender;
        list_Item.RenderCell = UpdateItemRender;
        list_Prop.RenderCell = UpdateEquipProp;
        itemBar_1.ShowItemInfo(ItemID.LINGPAI);
        // Assigned rather than added, so a repeated InitPanel leaves a single callback.
        skillRender.Learned = ShowLearnedSkills;
        // Without clearing, a second InitPanel would leave eight slots, and the last four would
        // get indexes 4 to 7.
        equipRenderList.Clear();
        equipRenderList.AddRange(equipRender_1, equipRender_2, equipRender_3, equipRender_4);
    }

    /// <summary>
    /// One list serves both directions: the flag decides whether each handler is added or removed,
    /// so the two cannot drift apart.
    /// </summary>
    public void RegistNotices(bool isRegist)
    {
        this.RegistNotice<EquipVo?>(isRegist, NoticeEvent.GENERAL_EQUIP_SELECT, EquipSelect);
        this.RegistNotice<EquipVo>(isRegist, NoticeEvent.EQUIP_SELL, EquipSell);
        this.RegistNotice(isRegist, NoticeEvent.EQUIP_SOME_SELL_SUC, UpdateEquipList);
        this.RegistNotice(isRegist, NoticeEvent.ECS_LEVEL_AUTO_GET, UpdateEquipList);
        this.RegistNotice<GeneralVo>(isRegist, NoticeEvent.GENERAL_UPGRADE_SUCCESS, GeneralUpgradeSuccess);
        this.RegistNotice<GeneralVo>(isRegist, NoticeEvent.GENERAL_OFFICIAL_SUCCESS, GeneralUpgradeSuccess);
        this.RegistNotice(isRegist, NoticeEvent.GENERAL_VISIT_NUM_CHANGE, UpdateVisitNum);
        this.RegistNotice<List<object>, bool>(isRegist, NoticeEvent.GENERAL_VISIT, NewGeneralVisit);
        this.RegistNotice<int>(isRegist, NoticeEvent.GENERAL_EXPLOIT_CHANGE, GeneralExploitChange);
        this.RegistNotice(isRegist, NoticeEvent.GENERAL_EQUIP_UPGRADE, ShowSelectGeneralInfo);
        this.RegistNotice(isRegist, NoticeEvent.ASSISTANT_GENERAL_EQUIP_CHANGE, ShowSelectGeneralInfo);
        this.RegistNotice<ItemID, int>(isRegist, NoticeEvent.ITEM_NUM_CHANGE, ItemNumChange);
    }

    public void RegistListeners(bool isRegist)
    {
        this.RegistListener(isRegist, btn_TakeOff.Clicked, AutoRemoveEquip);
        this.RegistListener(isRegist, btn_AutoRemove.Clicked, AutoRemoveEquip);
        this.RegistListener(isRegist, btn_Upgrade.Clicked, ShowCurrentGeneralInfo);
        this.RegistListener(isRegist, btn_Sells.Clicked, EquipSellPanelShow);
        this.RegistListener(isRegist, btn_AddExploit.Clicked, ShowAddExploitPanel);
        this.RegistListener(isRegist, btn_AutoEquip.Clicked, AutoEquip);
        this.RegistListener(isRegist, btn_AutoUpgrade.Clicked, AutoUpgrade);
        // Both visit buttons share a handler, which tells them apart by the sender.
        this.RegistListener(isRegist, btn_Visit.Clicked, RandomVisitGeneral);
        this.RegistListener(isRegist, btn_Visit10.Clicked, RandomVisitGeneral);
        this.RegistListener(isRegist, c_SortType.Changed, SortTypeChange);
        this.RegistListener(isRegist, btn_Pic.Clicked, ShowGeneralPicPanel);
        foreach (UI_ComGeneralEquipRender slot in equipRenderList)
            this.RegistListener(isRegist, slot.Clicked, ShowEquipSelectPanel);
    }

    public void Startup()
    {
        UpdateGeneralList();
        UpdateEquipList();
        UpdateItemList();
        // The list is filled first, so that there is a general to select and there are cards to
        // mark. The first one in sorted order is chosen.
        GeneralClick(generals.FirstOrDefault());
        UpdateVisitNum();
        c_State.Page = GeneralsPage;
    }

    public void Reset()
    {
        list_General.Count = 0;
        foreach (IContainer panel in SubPanels)
            panel.HideAndRemoveFromParent();
    }

    /// <summary>
    /// Shows the panel with its arguments, then puts it on a layer above this screen, window2
    /// unless the caller names another.
    /// </summary>
    private static void ShowAbove(IContainer panel, object? args, ModuleLayerType layer = ModuleLayerType.window2)
    {
        panel.Show(args);
        GameUIManager.Inst.AddToLayerAndFullScreeen(panel.GetComponent(), layer);
    }

    private void UpdateGeneralList()
    {
        generals.Clear();
        // True ranks above false, so generals in the formation come first, and quality decides
        // within each group: one in the formation precedes a better one outside it. The sort is
        // stable, so ties keep the proxy's order.
        generals.AddRange(GeneralDataProxy.Inst.GeneralVos
            .OrderByDescending(general => (general.IsInFormation, general.generalDicVo.Quality)));
        list_General.Count = generals.Count;
        list_General.ScrollTo(0);
    }

    private void UpdateGeneralRender(int index, Widget item)
    {
        var cell = (UI_ComGeneralRender)item;
        // Goes first, because the selection mark below reads the cell's generalVo.
        cell.UpdateGeneralRender(generals[index]);
        cell.ShowUpgradeImg();
        cell.ShowFormationImg();
        cell.ShowSelectImg(cell.generalVo == selectGeneralVo);
        cell.AddRenderClick(GeneralClick);
        cell.AddUpgradeClick(ShowGeneralUrgradePanel);
    }

    private void SortTypeChange()
    {
        // Filling the list resets its cards and scrolls to the top, while the selection stays the
        // same and is drawn again.
        UpdateGeneralList();
        ShowSelectGeneralInfo();
    }

    private void UpdateItemList()
    {
        itemVos = ItemDataProxy.Inst.GetItemsByItemType(ItemType.CAILIAO);
        list_Item.Count = itemVos.Count;
        noItems.Visible = itemVos.Count == 0;
    }

    private void UpdateItemRender(int index, Widget cell) => ((UI_ComItemRender)cell).UpdateItemRender(itemVos[index]);

    // Materials are won and spent on this very screen, and a level that ends behind it may bring tokens.
    private void ItemNumChange(ItemID itemId, int count)
    {
        if (itemId == ItemID.LINGPAI)
            UpdateVisitNum();
        else if (itemId == ItemID.EXPLOIT && selectGeneralVo is { } general)
            ShowGeneralExploit(general);
        else if (ItemDataProxy.Inst.GetItemById(itemId)?.dicVo is { ItemType: ItemType.CAILIAO })
            UpdateItemList();
    }

    private void UpdateVisitNum()
    {
        int tokens = ItemDataProxy.Inst.GetItemNum(ItemID.LINGPAI);
        // With 0 tokens both buttons are off, with 9 only the single visit is on, and with 10 both
        // are.
        btn_Visit.Enabled = tokens > 0;
        btn_Visit10.Enabled = tokens >= LongVisit;
    }

    private void RandomVisitGeneral(UiEventArgs context) =>
        GeneralDataProxy.Inst.PanelVisitGeneral(context.Sender == btn_Visit ? 1 : LongVisit);

    /// <summary>
    /// Takes a mixed list of rewards. Items only refresh the upgrade marks on matching cards, while
    /// a new general changes the order and number of cards and so needs the whole list filled
    /// again. This happens even when no result panel is wanted.
    /// </summary>
    private void NewGeneralVisit(List<object> rewards, bool isShowRewardPanel)
    {
        foreach (ItemVo item in rewards.OfType<ItemVo>())
            UpdateUpgradeImg(item);
        if (rewards.Exists(reward => reward is GeneralVo))
        {
            UpdateGeneralList();
            ShowSelectGeneralInfo();
        }

        if (!isShowRewardPanel)
            return;

        // The panel is shown before it is filled, because its Startup turns to the blank page and
        // would otherwise wipe out the first reward.
        ShowAbove(generalVisitResultPanel ??= UI_GeneralVisitResultPanel.CreateInstance(), null, ModuleLayerType.alert);
        generalVisitResultPanel.ShowRewardInfo(rewards);
    }

    private void UpdateUpgradeImg(ItemVo itemVo)
    {
        foreach (UI_ComGeneralRender cell in GeneralCells)
        {
            // Only cards whose general is exchanged for this item can change. A cell without a
            // general compares as null and is passed over.
            if (cell.generalVo?.generalDicVo.ExchangeItem.ItemId == itemVo.itemId)
                cell.ShowUpgradeImg();
        }
    }

    /// <summary>
    /// Opened within this screen rather than through ShowAbove and a layer.
    /// </summary>
    private void ShowGeneralPicPanel() => (generalPicPanel ??= UI_GeneralPicPanel.CreateInstance()).ShowWithin(this);
}
