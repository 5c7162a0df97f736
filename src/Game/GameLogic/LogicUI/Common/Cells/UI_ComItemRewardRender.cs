/*
 * Shows a reward's picture and count, and names the item when the picture is tapped. The tip reads
 * itemVo at the time of the tap, so it follows a refill.
 */
namespace GameLogic.LogicUI.Common;

/// <summary>A small picture of an item to be won, with its count.</summary>
public partial class UI_ComItemRewardRender
{
    public ItemVo itemVo { get; set; } = null!;

    public void UpdateReward(ItemBean itemBean) => UpdateReward(new ItemVo(itemBean));

    public void UpdateReward(ItemVo itemVo)
    {
        this.itemVo = itemVo;
        img_Icon.Url = ResUtl.GetCommonUrl(itemVo.dicVo.Icon);
        UpdateNum(itemVo.num);
        img_Icon.Clicked.Add(ShowItemTips);
    }

    /// <summary>
    /// Changes the printed count only; itemVo.num stays as it was.
    /// </summary>
    public void UpdateNum(int num) => txt_Num.Text = $"{num}";

    private void ShowItemTips() => UI_ComTips.ShowAt(img_Icon, itemVo.dicVo.Name);
}
