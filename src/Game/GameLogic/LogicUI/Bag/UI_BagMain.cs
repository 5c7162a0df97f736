/*
 * Shows one of three lists, picked by c_State, and keeps one entry of it chosen. A change of page
 * or sorting runs UpdateBagInfo, which sorts, sets the list count and picks the first entry
 * through Choose; Choose stores selectBagData before the details and highlights are drawn from it.
 * Cells find their data by index in Entries, so sorting has to come before drawing. A finished
 * upgrade comes back as a notice to EquipUpgradeSuccess, which redraws the matching cell where it
 * stands, without sorting again.
 */
using GameLogic.LogicUI.Common;

namespace GameLogic.LogicUI.Bag;

/// <summary>The bag: all owned equipment in the order asked for, and the way to strengthen a piece.</summary>
public partial class UI_BagMain : IContainer
{
    private const int EquipPage = 0;
    private const int PartsPage = 1;
    private const int DescendingPage = 0;

    internal readonly List<ItemVo> partItemList = [];
    internal readonly List<ItemVo> otherItemList = [];
    private List<EquipVo> equipList = [];
    private UI_EquipUpgradePanel? equipUpgradePanel;

    /// <summary>An <see cref="EquipVo"/>, an <see cref="ItemVo"/> or null.</summary>
    private object? selectBagData;

    /// <summary>
    /// A page other than the first two falls to otherItemList.
    /// </summary>
    private IReadOnlyList<object> Entries => c_State.Page switch
    {
        EquipPage => equipList,
        PartsPage => partItemList,
        _ => otherItemList,
    };

    private IEnumerable<UI_BagRender> Cells => list_Bag.Children.OfType<UI_BagRender>();

    public void InitPanel(object? args)
    {
        equipList = EquipDataProxy.Inst.GetEquips();
        list_Bag.RenderCell = UpdateBageRender;
    }

    public void RegistNotices(bool isRegist)
    {
        this.RegistNotice<EquipVo>(isRegist, NoticeEvent.BAG_SHOW_EQUIP_UPGRADE, OpenUpgradePanel);
        this.RegistNotice<EquipVo>(isRegist, NoticeEvent.BAG_EQUIP_UPGRADE_SUCCESS, EquipUpgradeSuccess);
        this.RegistNotice(isRegist, NoticeEvent.ASSISTANT_EQUIP_AUTO_UPGRADE, UpdateBagInfo);
        this.RegistNotice<ItemID, int>(isRegist, NoticeEvent.ITEM_NUM_CHANGE, ItemNumChange);
    }

    public void RegistListeners(bool isRegist)
    {
        this.RegistListener(isRegist, c_State.Changed, UpdateBagInfo);
        this.RegistListener(isRegist, c_SortType.Changed, UpdateBagInfo);
        this.RegistListener(isRegist, c_ShowType.Changed, UpdateBagInfo);
        this.RegistListener(isRegist, btn_Upgrade.Clicked, ShowEquipUpgradePanel);
    }

    public void Startup() => UpdateBagInfo();

    /// <summary>
    /// The field keeps the panel after it is taken off the screen, so the next OpenUpgradePanel
    /// hands the same one back to Open.
    /// </summary>
    public void Reset() => equipUpgradePanel?.HideAndRemoveFromParent();

    private void UpdateBagInfo()
    {
        if (c_State.Page == EquipPage)
            SortEquipList();
        else if (c_State.Page == PartsPage)
            SortPartsList();

        list_Bag.Count = Entries.Count;
        list_Bag.ScrollTo(0);
        nothingHeld.Visible = Entries.Count == 0;
        // An empty page gives null here, which Choose accepts: the details then show only the
        // hint.
        Choose(Entries.ElementAtOrDefault(0));
    }

    // Whetstones and coins that arrive while the bag is open may make an upgrade affordable.
    private void ItemNumChange(ItemID itemId, int count)
    {
        // Neither argument is read; each cell checks its own cost again, whichever item changed.
        foreach (UI_BagRender cell in Cells)
            cell.CheckUpgradeItemIsEnough();
        if (selectBagData is EquipVo piece)
            btn_Upgrade.Enabled = CellParts.CanPayUpgrade(piece);
    }

    /// <summary>
    /// The page is added to the enum value: page 0 sorts by COMMAND, page 1 by the value one above
    /// it. The sort pages must therefore follow the order of GeneralPropType.
    /// </summary>
    private void SortEquipList() => EquipDataProxy.Inst.SortByPropType(equipList, GeneralPropType.COMMAND + c_SortType.Page);

    private void SortPartsList()
    {
        // Negating the type turns the order round: types 2 and 5 rank as -2 and -5 when
        // descending, so 5 comes first. Quality is negated in both directions, so within a type
        // the higher quality leads. Sort is not stable, so items equal in both may change places.
        int direction = c_ShowType.Page == DescendingPage ? -1 : 1;
        partItemList.Sort((a, b) => Rank(a).CompareTo(Rank(b)));

        (int, int) Rank(ItemVo item) => (direction * (int)item.dicVo.ItemType, -item.dicVo.Quality);
    }

    private void UpdateBageRender(int index, Widget item)
    {
        var cell = (UI_BagRender)item;
        cell.UpdateInfo(Entries.ElementAtOrDefault(index));
        cell.ShowSelect(cell.bagData == selectBagData);
        cell.Clicked.Add(BagRenderClick);
    }

    private void BagRenderClick(UiEventArgs click) => Choose(((UI_BagRender)click.Sender).bagData);

    private void Choose(object? entry)
    {
        selectBagData = entry;
        ShowSelectInfo();
        ShowSelectRender();
    }

    private void ShowSelectRender()
    {
        foreach (UI_BagRender cell in Cells)
            cell.ShowSelect(cell.bagData == selectBagData);
    }

    private void ShowEquipUpgradePanel()
    {
        if (selectBagData is EquipVo piece)
            OpenUpgradePanel(piece);
    }

    private void OpenUpgradePanel(EquipVo? equipVo)
    {
        if (equipVo is null)
            return;

        equipUpgradePanel = UI_EquipUpgradePanel.Open(equipUpgradePanel, equipVo);
    }

    private void EquipUpgradeSuccess(EquipVo equipVo)
    {
        foreach (UI_BagRender cell in Cells)
        {
            // Compared by keyId, so the cell is found even if the notice carries another object
            // for the same piece.
            if (cell.bagData is EquipVo shown && shown.keyId == equipVo.keyId)
            {
                cell.UpdateInfo(equipVo);
                // UpdateInfo switches the highlight off, so it is set again afterwards.
                cell.ShowSelect(true);
            }

            // Paying for one piece may leave too little for the others, so cells that show other
            // pieces are checked too.
            cell.CheckUpgradeItemIsEnough();
        }

        ShowSelectInfo();
    }
}
