/*
 * Fills the detail card from selectBagData, which Choose sets before it calls ShowSelectInfo.
 * ShowSelectInfo blanks the texts and sets what is visible, then passes equipment to ShowEquipInfo
 * or writes the name and description of an item stack itself. Tokens get an extra line from
 * DescribeTokenUse, worked out from the general they belong to.
 */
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
        // When several generals match the token, the last in the list decides; when none does, the
        // extra line stays empty.
        GeneralVo? general = GeneralDataProxy.Inst.GeneralVos.FindLast(owned => owned.generalDicVo.ExchangeItem.ItemId == token);
        if (general is null)
            return "";

        // A cost that does not list the token counts as 0, and the line is still shown.
        int needed = general.generalLevelDicVo.UpgradeCost.FirstOrDefault(cost => cost.ItemId == token)?.Num ?? 0;
        return LanguageUtl.GetL(LanIds.UpgradeMaterialNeeded, needed);
    }

    private void ShowSelectInfo()
    {
        // The branches below fill only some of these: an item stack sets name and description, so
        // a level or wearer left from earlier equipment must go first.
        txt_ItemName.Text = txt_Lv.Text = txt_Desc.Text = txt_GeneralName.Text = "";
        foreach (Widget part in (Widget[])[equipDetails, pieceFigures, btn_Upgrade])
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
        txt_Lv.Text = TextUtl.GetLv(piece.level);
        txt_Attributes.Text = CellParts.AttributesOf(piece);
        list_Prop.RenderCell = (row, cell) => ((UI_ComEquipProp)cell).ShowProp(piece.allPropVos[row]);
        list_Prop.Count = piece.allPropVos.Count;
        string? wearer = GeneralDataProxy.Inst.GetGeneral(piece.generalId)?.name;
        // A piece with no wearer and a wearer with an empty name both read as not worn.
        txt_GeneralName.Text = string.IsNullOrEmpty(wearer) ? LanguageUtl.GetL(LanIds.NotWorn) : wearer;

        // The button is dead while the cost is short, so the cost is shown beside it.
        List<ItemVo> cost = piece.GetUpgradeCost();
        list_Cost.RenderCell = (row, cell) => ((UI_ComItemCostRender)cell).UpdateCost(cost[row]);
        list_Cost.Count = cost.Count;
        btn_Upgrade.Enabled = CellParts.CanPayUpgrade(piece);
    }
}
