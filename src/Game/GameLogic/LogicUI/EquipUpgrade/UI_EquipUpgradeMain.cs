/*
 * Drives the workshop's tabs: the pages below CompoundPage list equipment by type, and the rest
 * show gem cutting. SortEquipByType is the entry for both, run by Startup and by each page change.
 * On an equipment page it filters and sorts the list and selects the first piece; SelectEquip then
 * stores the choice, redraws the details and moves the selection mark. The list callbacks read
 * showEquipList and selectEquipVo, so these must be set before the matching counts.
 */
using GameLogic.LogicUI.Common;

namespace GameLogic.LogicUI.EquipUpgrade;

/// <summary>The workshop: opens sockets in equipment, sets gems in them and cuts better gems.</summary>
public partial class UI_EquipUpgradeMain : IContainer
{
    /// <summary>
    /// Pages 0 to 3 are equipment types; this page and any above it are the gem tab.
    /// </summary>
    private const int CompoundPage = 4;
    private const int ChosenPage = 0;
    private const int NothingChosenPage = 1;

    /// <summary>
    /// Taken in InitPanel; showEquipList is the part of it that the current page shows.
    /// </summary>
    private List<EquipVo> equipList = [];
    private List<EquipVo> showEquipList = [];
    private EquipVo? selectEquipVo;
    private UI_GemChoosePanel? gemChoosePanel;

    public void InitPanel(object? args)
    {
        equipList = EquipDataProxy.Inst.GetEquips();
        list_Equip.RenderCell = UpdateEquipRender;
        list_Prop.RenderCell = UpdateEquipProp;
        list_Hole.RenderCell = UpdateHoleRender;
        list_Gem.RenderCell = UpdateGemRender;
        // An earlier choice is kept when the panel is initialised again, and an empty table leaves
        // null.
        itemCompoundDicVo ??= DicManager.Inst.ItemCompoundDicTable.DataList.ElementAtOrDefault(0);
    }

    public void RegistNotices(bool isRegist)
    {
        this.RegistNotice<ItemCompoundDicVo>(isRegist, NoticeEvent.COMPOUND_FORMULA_SELECT, CompoundFormulaSelect);
        this.RegistNotice<EquipVo>(isRegist, NoticeEvent.EQUIP_GEM_CHANGE, EquipGemChange);
        this.RegistNotice<ItemID, int>(isRegist, NoticeEvent.ITEM_NUM_CHANGE, ItemNumChange);
    }

    public void RegistListeners(bool isRegist)
    {
        this.RegistListener(isRegist, c_Page.Changed, SortEquipByType);
        this.RegistListener(isRegist, btn_AddHole.Clicked, AddHoleAlert);
        // The new socket is drawn when the light ends, not when it is paid for.
        this.RegistListener(isRegist, mc_Light.Ended, ShowNewHole);
        this.RegistListener(isRegist, gemRender.Clicked, ShowFormulaPanel);
        this.RegistListener(isRegist, btn_Formula.Clicked, ShowFormulaPanel);
        this.RegistListener(isRegist, btn_Compound.Clicked, CompoundGem);
    }

    public void Startup()
    {
        mc_Light.Visible = mc_Cut.Visible = false;
        SortEquipByType();
    }

    public void Reset()
    {
        // Disposed panels must also be set to null, or the ??= that creates them would hand back a
        // disposed one.
        compoundFormulaPanel?.Dispose();
        gemChoosePanel?.Dispose();
        (compoundFormulaPanel, gemChoosePanel) = (null, null);
    }

    // Gems and coins that arrive while the workshop is open change what the gem tab holds and can cut.
    private void ItemNumChange(ItemID itemId, int count)
    {
        // The equipment pages ignore item changes; entering the gem tab refreshes it anyway.
        if (c_Page.Page < CompoundPage)
            return;

        UpdateGemList();
        ShowSelectFormulaInfo();
    }

    private void SortEquipByType()
    {
        if (c_Page.Page >= CompoundPage)
        {
            UpdateGemList();
            ShowSelectFormulaInfo();
            return;
        }

        // Relies on the enum values following the page order from WEAPON, so page 2 is WEAPON + 2.
        EquipType type = EquipType.WEAPON + c_Page.Page;
        // Highest level first; pieces of equal level keep their order from equipList.
        showEquipList = [.. equipList.Where(piece => piece.dicVo.EquipType == type).OrderByDescending(piece => piece.level)];
        list_Equip.Count = showEquipList.Count;
        list_Equip.ScrollTo(0);
        // Selects the highest piece, or null for an empty type, which blanks the details. Cells
        // drawn before this were marked against the old selection, and SelectEquip marks them
        // again.
        SelectEquip(showEquipList.FirstOrDefault());
    }

    private void UpdateEquipRender(int index, Widget item)
    {
        var cell = (UI_ComEquipRender)item;
        EquipVo piece = showEquipList[index];
        cell.UpdateEquipRender(piece);
        cell.ShowUpgradeImg();
        cell.ShowGeneralIcon(GeneralDataProxy.Inst.GetGeneral(piece.generalId));
        cell.ShowSelectImg(piece == selectEquipVo);
        cell.AddRenderClick(SelectEquip);
    }

    private void SelectEquip(EquipVo? equipVo)
    {
        selectEquipVo = equipVo;
        ShowSelectEquipInfo();
        ShowSelectEquip();
    }

    /// <summary>
    /// Changes the mark on the cells that already exist, so choosing a piece neither refills nor
    /// scrolls the list.
    /// </summary>
    private void ShowSelectEquip()
    {
        foreach (UI_ComEquipRender cell in list_Equip.Children.OfType<UI_ComEquipRender>())
            cell.ShowSelectImg(cell.equipVo?.keyId == selectEquipVo?.keyId);
    }

    /// <summary>
    /// Also serves as the blank state: with no piece the texts are empty and both list counts are
    /// 0, so their callbacks have nothing to index.
    /// </summary>
    private void ShowSelectEquipInfo()
    {
        c_Piece.Page = selectEquipVo is null ? NothingChosenPage : ChosenPage;
        equipRender.UpdateEquipRender(selectEquipVo);
        equipRender.ShowUpgradeImg();
        txt_EquipName.Text = selectEquipVo?.dicVo.Name ?? "";
        txt_Lv.Text = selectEquipVo is null ? "" : TextUtl.GetLv(selectEquipVo.level);
        txt_Attributes.Text = selectEquipVo is null ? "" : CellParts.AttributesOf(selectEquipVo);
        list_Prop.Count = selectEquipVo?.allPropVos.Count ?? 0;
        list_Hole.Count = selectEquipVo?.equipHoleVos.Count ?? 0;
        // This and the next line exclude each other for a chosen piece, and both hide when there
        // is none, since neither pattern matches null.
        btn_AddHole.Visible = selectEquipVo is { CanAddHole: true };
        txt_AllHoles.Visible = selectEquipVo is { CanAddHole: false };
        // One socket without a gem is enough: two sockets with one gem give the text for sockets
        // still to fill.
        bool anyEmpty = selectEquipVo?.equipHoleVos.Exists(hole => hole.gemItemVo is null) ?? false;
        txt_AllHoles.Text = LanguageUtl.GetL(anyEmpty ? LanIds.SocketsToFill : LanIds.SocketsFull);
        // Visible also when no piece is chosen, as the count is then 0.
        txt_NoHoles.Visible = list_Hole.Count == 0;
    }

    /// <summary>
    /// Like the sockets, these cells exist only for a chosen piece, so the selection is non-null.
    /// </summary>
    private void UpdateEquipProp(int index, Widget cell) => ((UI_ComEquipProp)cell).ShowProp(selectEquipVo!.allPropVos[index]);
}
