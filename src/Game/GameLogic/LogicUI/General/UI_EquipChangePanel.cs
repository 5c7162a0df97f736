/*
 * Compares the piece worn in a slot with a candidate and reports the player's choice. The caller
 * shows the panel with the candidates, then calls ShowCurrentEquipInfo for the worn half and
 * ShowEquipType for the sort tabs. A tab filters and sorts equipList into showEquipList and
 * selects its first piece; a click on a cell selects another. EquipHandler sends the selection as
 * a notice and leaves the actual change to the receiver.
 */
using GameLogic.LogicUI.Bag;
using GameLogic.LogicUI.Common;

namespace GameLogic.LogicUI.General;

/// <summary>Chooses a piece for one slot, beside the piece worn there. Shown with the list of candidates.</summary>
public partial class UI_EquipChangePanel : IContainer
{
    private const int WearPage = 0;
    private const int TakeOffPage = 1;

    /// <summary>
    /// The first entry of each tab array must be None, because ShowEquipType opens on it to show
    /// all candidates.
    /// </summary>
    private static readonly SkillEffectType[] ArmourTabs =
        [EffectTypes.None, SkillEffectType.XueLiang, EffectTypes.AttackSpeed, SkillEffectType.BaoJiHit];

    private readonly SkillEffectType[] sortTypeList_wuqi =
        [EffectTypes.None, EffectTypes.Attack, SkillEffectType.XueLiang, EffectTypes.AttackSpeed, SkillEffectType.BaoJi];

    private readonly SkillEffectType[] sortTypeList_yifu = ArmourTabs;
    private readonly SkillEffectType[] sortTypeList_toukui = ArmourTabs;
    private readonly SkillEffectType[] sortTypeList_kuzi = ArmourTabs;
    private SkillEffectType[] sortTypeList = [];
    /// <summary>
    /// All candidates as handed in. It is never sorted or filtered in place, so each tab starts
    /// from the full list.
    /// </summary>
    private List<EquipVo> equipList = [];
    /// <summary>
    /// What the list shows under the current tab. The cells are drawn from it by index, so it is
    /// replaced before the count is set.
    /// </summary>
    private List<EquipVo> showEquipList = [];
    private EquipVo? currentEquipVo;
    /// <summary>
    /// Kept after the first use and handed back to Open, and closed in Reset so that it does not
    /// outlive this panel.
    /// </summary>
    private UI_EquipUpgradePanel? upgradePanel;

    /// <summary>Null is the choice to leave the slot empty.</summary>
    private EquipVo? selectEquipVo;

    public void InitPanel(object? args)
    {
        equipList = args as List<EquipVo> ?? [];
        list_Equip.RenderCell = UpdateEquipRender;
        list_SortType.RenderCell = UpdateSortType;
    }

    public void RegistNotices(bool isRegist) =>
        this.RegistNotice<EquipVo>(isRegist, NoticeEvent.BAG_EQUIP_UPGRADE_SUCCESS, Upgraded);

    public void RegistListeners(bool isRegist)
    {
        this.RegistListener(isRegist, img_Mask.Clicked, this.HideAndRemoveFromParent);
        this.RegistListener(isRegist, btn_Close.Clicked, this.HideAndRemoveFromParent);
        this.RegistListener(isRegist, btn_Equip.Clicked, EquipHandler);
        this.RegistListener(isRegist, img_Upgrade1.Clicked, UpgradeEquip1);
        this.RegistListener(isRegist, img_Upgrade2.Clicked, UpgradeEquip2);
    }

    public void Startup()
    {
        // Clears the worn half, so the caller has to give the worn piece after the panel has
        // started.
        ShowCurrentEquipInfo(null);
        SoundUtl.Inst.PlayEffect(SoundName.ShowUI);
    }

    public void Reset()
    {
        upgradePanel?.HideAndRemoveFromParent();
        SoundUtl.Inst.PlayEffect(SoundName.CloseUI);
    }

    public void ShowCurrentEquipInfo(EquipVo? equipVo)
    {
        currentEquipVo = equipVo;
        UpdateCurrentEquipInfo();
    }

    /// <summary>
    /// Needs equipList to be set by InitPanel, since it sorts the candidates at once.
    /// </summary>
    public void ShowEquipType(EquipType equipType)
    {
        sortTypeList = equipType switch
        {
            EquipType.WEAPON => sortTypeList_wuqi,
            EquipType.CLOTH => sortTypeList_yifu,
            EquipType.HAT => sortTypeList_toukui,
            _ => sortTypeList_kuzi,
        };
        list_SortType.Count = sortTypeList.Length;
        list_SortType.SelectedIndex = 0;
        list_SortType.ScrollTo(0);
        SortEquipByType(sortTypeList[0]);
    }

    /// <summary>
    /// None gives 0 for every piece. The LINQ sort is stable, so the default tab keeps the order in
    /// which the candidates were handed in.
    /// </summary>
    private static float SortKey(EquipVo piece, SkillEffectType type) => type switch
    {
        EffectTypes.AttackSpeed => piece.attSpeedAdd,
        EffectTypes.Attack => piece.attAdd,
        SkillEffectType.XueLiang => piece.hpAdd,
        SkillEffectType.BaoJi => piece.criticalRateAdd,
        SkillEffectType.BaoJiHit => piece.criticalHitRateAdd,
        _ => 0,
    };

    /// <summary>The button is dimmed while the step cannot be paid for; its preview shows what is short.</summary>
    private static void ShowUpgradeButton(Loader button, UI_ComEquipRender cell)
    {
        // Reads what the cell was last given, so the cell has to be drawn before this is called.
        button.Visible = cell.equipVo is not null;
        button.Greyed = !cell.img_Upgrade.Visible;
    }

    private void UpdateSortType(int index, Widget cell)
    {
        var tab = (Button)cell;
        SkillEffectType type = sortTypeList[index];
        tab.Title = type == EffectTypes.None ? LanguageUtl.GetL(LanIds.DefaultSort) : TextUtl.GetEquipPropName(type);
        // SortTypeClick reads the type back from Data, so the handler needs no index.
        tab.Data = type;
        tab.Clicked.Add(SortTypeClick);
    }

    private void SortTypeClick(UiEventArgs click) => SortEquipByType((SkillEffectType)((Widget)click.Sender).Data!);

    private void SortEquipByType(SkillEffectType type)
    {
        // The spread makes a new list, which matters for None, where the filter returns equipList
        // itself.
        showEquipList = [.. GetEquipByPropType(type).OrderByDescending(piece => SortKey(piece, type))];
        UpdateEquiplList();
        list_Equip.ScrollTo(0);
        // Without a match this is null, so the choice to leave the slot empty is selected.
        SelectEquip(showEquipList.FirstOrDefault());
    }

    private List<EquipVo> GetEquipByPropType(SkillEffectType type) =>
        type == EffectTypes.None ? equipList : equipList.FindAll(piece => piece.allPropVos.Exists(prop => prop.propType == type));

    private void UpdateEquiplList()
    {
        // One extra cell at the end stands for leaving the slot empty. With three pieces there are
        // four cells, and index 3 lies past the list, so ElementAtOrDefault gives null for it.
        list_Equip.Count = showEquipList.Count + 1;
        noCandidates.Visible = showEquipList.Count == 0;
    }

    private void UpdateEquipRender(int index, Widget item)
    {
        var cell = (UI_ComEquipRender)item;
        cell.UpdateEquipRender(showEquipList.ElementAtOrDefault(index));
        cell.ShowUpgradeImg();
        // The list may draw a cell after the selection was made, so the mark is set here as well
        // as in ShowSelectEquip.
        cell.ShowSelectImg(cell.equipVo == selectEquipVo);
        cell.AddRenderClick(SelectEquip);
    }

    private void SelectEquip(EquipVo? equipVo)
    {
        selectEquipVo = equipVo;
        ShowSelectEquipInfo();
        ShowSelectEquip();
    }

    private void ShowSelectEquip()
    {
        foreach (UI_ComEquipRender cell in list_Equip.Children.OfType<UI_ComEquipRender>())
            cell.ShowSelectImg(cell.equipVo == selectEquipVo);
    }

    private void UpdateCurrentEquipInfo()
    {
        // The upgrade button follows the cell that Show has just drawn, so these two lines must
        // keep their order.
        new EquipSide(equipRender1, txt_Name1, txt_Lv1, txt_Attributes1, list_Prop1, txt_Empty1).Show(currentEquipVo);
        ShowUpgradeButton(img_Upgrade1, equipRender1);
    }

    private void ShowSelectEquipInfo()
    {
        new EquipSide(equipRender2, txt_Name2, txt_Lv2, txt_Attributes2, list_Prop2, txt_Empty2).Show(selectEquipVo);
        ShowUpgradeButton(img_Upgrade2, equipRender2);
        // With null selected, the page changes from wearing a piece to taking one off.
        c_Choice.Page = selectEquipVo is null ? TakeOffPage : WearPage;
    }

    private void EquipHandler()
    {
        // Sent before closing. A null piece tells the receiver to empty the slot.
        this.SendNotice(NoticeEvent.GENERAL_EQUIP_SELECT, selectEquipVo);
        this.HideAndRemoveFromParent();
    }

    private void UpgradeEquip1() => Upgrade(currentEquipVo);

    private void UpgradeEquip2() => Upgrade(selectEquipVo);

    private void Upgrade(EquipVo? piece)
    {
        if (piece is not null)
            upgradePanel = UI_EquipUpgradePanel.Open(upgradePanel, piece);
    }

    private void Upgraded(EquipVo piece)
    {
        // The pieces are neither filtered nor sorted again, so an upgraded piece keeps its place
        // under the current tab.
        UpdateEquiplList();
        // The upgraded piece may be in either half, so both are redrawn, along with their upgrade
        // buttons.
        UpdateCurrentEquipInfo();
        ShowSelectEquipInfo();
        this.SendNotice(NoticeEvent.GENERAL_EQUIP_UPGRADE);
    }
}
