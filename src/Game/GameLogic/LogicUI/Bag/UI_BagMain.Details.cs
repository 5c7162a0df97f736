using GameLogic.LogicUI.Common;

namespace GameLogic.LogicUI.Bag;

// The card of the chosen entry.
public partial class UI_BagMain
{
    private static string DescribeItem(ItemDicVo item) =>
        item.ItemType == ItemType.LINGPAI ? $"{item.Desc}\n{DescribeTokenUse(item.Id)}" : item.Desc;

    /// <summary>How many of a token the next level of its general takes.</summary>
    private static string DescribeTokenUse(ItemID token)
    {
        GeneralVo? general = GeneralDataProxy.Inst.GeneralVos.FindLast(owned => owned.generalDicVo.ExchangeItem.ItemId == token);
        if (general is null)
            return "";

        int needed = general.generalLevelDicVo.UpgradeCost.FirstOrDefault(cost => cost.ItemId == token)?.Num ?? 0;
        return LanguageUtl.GetL(LanIds.UpgradeMaterialNeeded, needed);
    }

    private void ShowSelectInfo()
    {
        txt_ItemName.Text = txt_Desc.Text = txt_GeneralName.Text = "";
        foreach (Widget part in (Widget[])[equipDetails, txt_Title, prop_1, prop_2, prop_3, btn_Upgrade])
            part.Visible = selectBagData is EquipVo;
        txt_Hint.Visible = selectBagData is null;
        bagRender.Visible = selectBagData is not null;
        bagRender.UpdateInfo(selectBagData);

        if (selectBagData is EquipVo piece)
            ShowEquipInfo(piece);
        else if (selectBagData is ItemVo stack)
            (txt_ItemName.Text, txt_Desc.Text) = (stack.dicVo.Name, DescribeItem(stack.dicVo));
    }

    private void ShowEquipInfo(EquipVo piece)
    {
        txt_ItemName.Text = piece.dicVo.Name;
        prop_1.ShowEquipProp(piece, GeneralPropType.COMMAND);
        prop_2.ShowEquipProp(piece, GeneralPropType.FORCE);
        prop_3.ShowEquipProp(piece, GeneralPropType.INTELLIGENCE);
        string? wearer = GeneralDataProxy.Inst.GetGeneral(piece.generalId)?.name;
        txt_GeneralName.Text = string.IsNullOrEmpty(wearer) ? LanguageUtl.GetL(LanIds.NotWorn) : wearer;

        // The button is dead while the cost is short, so the cost is shown beside it.
        List<ItemVo> cost = piece.GetUpgradeCost();
        list_Cost.RenderCell = (row, cell) => ((UI_ComItemCostRender)cell).UpdateCost(cost[row]);
        list_Cost.Count = cost.Count;
        btn_Upgrade.Enabled = CellParts.CanPayUpgrade(piece);
    }
}
