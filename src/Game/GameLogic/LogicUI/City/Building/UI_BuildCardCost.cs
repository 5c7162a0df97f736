using GameLogic.LogicUI.Common;

namespace GameLogic.LogicUI.City;

/// <summary>One good of a build card's price, with a click on its icon to name it.</summary>
public partial class UI_BuildCardCost
{
    private ItemVo itemVo = null!;

    public void ShowCost(ItemVo cost, float width)
    {
        itemVo = cost;
        Width = width;
        img_Icon.Url = ResUtl.GetCommonUrl(cost.dicVo.Icon);
        txt_Num.Text = $"{cost.num}";
        img_Icon.Clicked.Add(ShowItemTips);
    }

    private void ShowItemTips() => UI_ComTips.ShowAt(img_Icon, itemVo.dicVo.Name);
}
