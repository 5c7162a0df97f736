namespace GameLogic.LogicUI.Common;

/// <summary>The live count of one item.</summary>
public partial class UI_ComItemBar : IContainer, IRender
{
    public ItemDicVo? dicVo;

    public void ShowItemInfo(ItemID itemId)
    {
        dicVo = DicManager.Inst.ItemDicTable.GetItemDicVoById(itemId)!;
        img_Icon.Url = ResUtl.GetCommonUrl(dicVo.Icon);
        ItemNumChange(itemId, ItemDataProxy.Inst.GetItemNum(itemId));
    }

    public void RegistNotices(bool isRegist) =>
        this.RegistNotice<ItemID, int>(isRegist, NoticeEvent.ITEM_NUM_CHANGE, ItemNumChange);

    public void RegistListeners(bool isRegist) => this.RegistListener(isRegist, img_Icon.Clicked, ShowItemTips);

    private void ItemNumChange(ItemID itemId, int num)
    {
        if (itemId == dicVo?.Id)
            txt_Num.Text = TextUtl.GetShortNum(num);
    }

    private void ShowItemTips()
    {
        if (dicVo is not null)
            UI_ComTips.ShowAt(img_Icon, dicVo.Name);
    }
}
