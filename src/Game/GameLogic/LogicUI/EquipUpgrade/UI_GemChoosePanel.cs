/*
 * Lists the gems that may go into one socket of a piece and puts the chosen one there. ShowGemInfo
 * is the way in: it stores the piece and the socket, fills the list and starts with nothing
 * selected. Each click on a cell runs GemSelect, which keeps the choice and redraws the marks, the
 * description and the page. UseGem hands the choice to EquipDataProxy and closes the panel.
 */
using GameLogic.LogicUI.Common;

namespace GameLogic.LogicUI.EquipUpgrade;

/// <summary>Chooses the gem of one socket, or none.</summary>
public partial class UI_GemChoosePanel : IContainer
{
    private const int GemPage = 0;
    private const int NoGemPage = 1;

    /// <summary>The attack elements, in the order of <see cref="WeaponProp"/>.</summary>
    private readonly SkillEffectType[] propTypes =
        [SkillEffectType.Wuli, SkillEffectType.MoFa, SkillEffectType.Huo, SkillEffectType.Dian, SkillEffectType.Du];

    private EquipVo currentEquipVo = null!;
    private EquipHoleVo currentEquipHoleVo = null!;

    /// <summary>The first entry is null: the choice to leave the socket empty.</summary>
    private List<ItemVo?> gemItemVoList = [];

    private ItemVo? selectGemVo;

    public void InitPanel(object? args) => list_Gem.RenderCell = UpdateGemRender;

    public void RegistListeners(bool isRegist)
    {
        this.RegistListener(isRegist, img_Mask.Clicked, this.HideAndRemoveFromParent);
        this.RegistListener(isRegist, btn_Close.Clicked, this.HideAndRemoveFromParent);
        this.RegistListener(isRegist, btn_Use.Clicked, UseGem);
    }

    public void ShowGemInfo(EquipVo equipVo, EquipHoleVo equipHoleVo)
    {
        (currentEquipVo, currentEquipHoleVo) = (equipVo, equipHoleVo);
        // The list is filled before the selection is reset, because GemSelect walks the list's
        // cells to draw the marks.
        ShowGemList();
        GemSelect(null);
    }

    private void ShowGemList()
    {
        // The element is found by adding the number of weaponProp to WuShuXing, so the two enums
        // must keep matching orders. Anything but a weapon gets plain WuShuXing.
        SkillEffectType ownElement = currentEquipVo.dicVo.EquipType == EquipType.WEAPON
            ? SkillEffectType.WuShuXing + (int)currentEquipVo.weaponProp
            : SkillEffectType.WuShuXing;
        // A gem stays out if any of its props is an attack element other than ownElement. With
        // ownElement Huo, a gem of Huo is offered and one of Dian is not; a gem without attack
        // elements passes for every piece.
        IEnumerable<ItemVo> offered = ItemDataProxy.Inst.GetItemsByItemType(ItemType.BAOSHI)
            .Where(gem => gem.dicVo.Props.All(prop => prop.PropType == ownElement || !propTypes.Contains(prop.PropType)));

        gemItemVoList = [null, .. offered.OrderByDescending(gem => gem.dicVo.Quality).ThenBy(gem => gem.itemId)];
        list_Gem.Count = gemItemVoList.Count;
        // The pattern matches only a list whose single entry is null, that is, when no gem was
        // offered.
        txt_NoGems.Visible = gemItemVoList is [null];
    }

    private void UpdateGemRender(int index, Widget item)
    {
        var cell = (UI_ComItemRender)item;
        cell.UpdateItemRender(gemItemVoList[index]);
        cell.AddRenderClick(GemSelect);
    }

    private void GemSelect(ItemVo? itemVo)
    {
        selectGemVo = itemVo;
        ShowSelectGemInfo();
    }

    private void ShowSelectGemInfo()
    {
        foreach (UI_ComItemRender cell in list_Gem.Children.OfType<UI_ComItemRender>())
            cell.ShowSelectImg(cell.itemVo == selectGemVo);
        txt_GemInfo.Text = selectGemVo?.dicVo is { } gem ? $"{gem.Name}   {TextUtl.GetPropsDesc(gem.Props, "   ")}" : "";
        c_Choice.Page = selectGemVo is null ? NoGemPage : GemPage;
    }

    private void UseGem()
    {
        // One socket takes one gem, so a new ItemVo with a count of 1 is passed on instead of the
        // selected entry. Null empties the socket.
        ItemVo? gem = selectGemVo is null ? null : new ItemVo(selectGemVo.itemId, 1);
        if (EquipDataProxy.Inst.AddGemToEquip(currentEquipVo, currentEquipHoleVo.index, gem))
            this.SendNotice(NoticeEvent.EQUIP_GEM_CHANGE, currentEquipVo);
        this.HideAndRemoveFromParent();
    }
}
