using GameLogic.LogicUI.Common;

namespace GameLogic.LogicUI.City;

/// <summary>One good of a build card's price, with a click on its icon to name it.</summary>
public partial class UI_BuildCardCost
{
    private ItemVo itemVo = null!;

    private const float EndGap = 6;

    /// <summary>Sizes the cell to its figure, so that no figure is shrunk; the card makes room for them all.</summary>
    public void ShowCost(ItemVo cost)
    {
        itemVo = cost;
        img_Icon.Url = ResUtl.GetCommonUrl(cost.dicVo.Icon);
        txt_Num.Text = $"{cost.num}";
        Width = txt_Num.X + txt_Num.Width + EndGap;
        img_Icon.Clicked.Add(ShowItemTips);
    }

    private void ShowItemTips() => UI_ComTips.ShowAt(img_Icon, itemVo.dicVo.Name);
}
