namespace GameLogic.LogicUI.Common;

/// <summary>
/// One entry of a cost, held against needed and kept up to date while it is shown; or a bare amount, such as a price or a
/// product, that the bag has no say in.
/// </summary>
public partial class UI_ComItemCostRender : IContainer, IRender
{
    private const int DarkPage = 0;

    public ItemVo itemVo { get; set; } = null!;

    private bool isCost;

    public void RegistNotices(bool isRegist) =>
        this.RegistNotice<ItemID, int>(isRegist, NoticeEvent.ITEM_NUM_CHANGE, ItemNumChange);

    /// <summary>What a step takes: held over needed, the held part marked while it falls short.</summary>
    public void UpdateCost(ItemVo itemVo) => Show(itemVo, isCost: true);

    public void ShowAmount(ItemVo itemVo) => Show(itemVo, isCost: false);

    private void Show(ItemVo itemVo, bool isCost)
    {
        (this.itemVo, this.isCost) = (itemVo, isCost);
        img_Icon.Url = ResUtl.GetCommonUrl(itemVo.dicVo.Icon);
        img_Icon.Clicked.Add(ShowItemTips);
        ShowNum();
    }

    private void ShowNum()
    {
        if (!isCost)
        {
            txt_Num.Text = $"{itemVo.num}";
            return;
        }

        int held = ItemDataProxy.Inst.GetItemNum(itemVo.itemId);
        string shortColour = c_Color.Page == DarkPage ? ColorUtl.ShortOnDark : ColorUtl.ShortOnPaper;
        txt_Num.Text = TextUtl.GetHaveNeed(held, itemVo.num, shortColour);
    }

    private void ItemNumChange(ItemID itemId, int count)
    {
        if (isCost && itemVo?.itemId == itemId)
            ShowNum();
    }

    private void ShowItemTips() => UI_ComTips.ShowAt(img_Icon, itemVo.dicVo.Name);
}
