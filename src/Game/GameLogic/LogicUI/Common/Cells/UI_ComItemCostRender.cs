namespace GameLogic.LogicUI.Common;

/// <summary>One entry of a cost. Tokens and materials also show how many are held.</summary>
public partial class UI_ComItemCostRender
{
    public ItemVo itemVo = null!;

    public void UpdateCost(ItemVo itemVo)
    {
        this.itemVo = itemVo;
        img_Icon.Url = ResUtl.GetCommonUrl(itemVo.dicVo.Icon);
        txt_Num.Text = itemVo.dicVo.ItemType is ItemType.LINGPAI or ItemType.CAILIAO
            ? TextUtl.GetDivideAdd(ItemDataProxy.Inst.GetItemNum(itemVo.itemId), itemVo.num)
            : $"{itemVo.num}";
        img_Icon.Clicked.Add(ShowItemTips);
    }

    private void ShowItemTips() => UI_ComTips.ShowAt(img_Icon, itemVo.dicVo.Name);
}
