namespace GameLogic.LogicUI.Common;

/// <summary>The live count of one item.</summary>
public partial class UI_ComItemBar : IContainer, IRender
{
    public ItemDicVo? dicVo { get; set; }

    public void ShowItemInfo(ItemID itemId)
    {
        dicVo = DicManager.Inst.ItemDicTable.GetItemDicVoById(itemId)!;
        img_Icon.Url = ResUtl.GetCommonUrl(dicVo.Icon);
        ItemNumChange(itemId, ItemDataProxy.Inst.GetItemNum(itemId));
    }

    public void RegistNotices(bool isRegist) =>
        this.RegistNotice<ItemID, int>(isRegist, NoticeEvent.ITEM_NUM_CHANGE, ItemNumChange);

    // The whole pill names its item, not only the icon.
    public void RegistListeners(bool isRegist) => this.RegistListener(isRegist, Clicked, ShowItemTips);

    private void ItemNumChange(ItemID itemId, int num)
    {
        if (itemId == dicVo?.Id)
            txt_Num.Text = TextUtl.GetShortNum(num);
    }

    private void ShowItemTips()
    {
        if (dicVo is not null)
            UI_ComTips.ShowAt(img_Icon, dicVo.Id == ItemID.FOOD ? FoodWords(dicVo.Name) : dicVo.Name);
    }

    // Food also says how long it lasts, by the same use that turns its pill red.
    private static string FoodWords(string name) => BuildDataProxy.Inst.Food.DaysLeft is { } days
        ? LanguageUtl.GetL(LanIds.FoodLasts, name, (int)MathF.Ceiling(BuildDataProxy.Inst.Food.DailyUse), days)
        : name;
}
