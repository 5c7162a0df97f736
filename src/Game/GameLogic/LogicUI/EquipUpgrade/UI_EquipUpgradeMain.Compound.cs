/*
 * Runs the gem tab: the list of owned gems, the chosen formula and the cutting itself. The formula
 * comes from InitPanel at first and from the formula panel's notice afterwards. Cutting pays the
 * cost, adds the product and then refreshes both the formula and the gem list, since both depend
 * on what the player holds.
 */
using GameLogic.LogicUI.Common;

namespace GameLogic.LogicUI.EquipUpgrade;

// The tab on which gems are combined.
public partial class UI_EquipUpgradeMain
{
    private const string PropsApart = "   ";

    private List<ItemVo> gemItemVoList = [];
    /// <summary>
    /// Null when the formula table is empty and nothing has been chosen; the methods that need it
    /// then return at once.
    /// </summary>
    private ItemCompoundDicVo? itemCompoundDicVo;
    private UI_CompoundFormulaPanel? compoundFormulaPanel;

    private void UpdateGemList()
    {
        gemItemVoList = ItemDataProxy.Inst.GetItemsByItemType(ItemType.BAOSHI);
        // The list is replaced before the count, because UpdateGemRender indexes it.
        list_Gem.Count = gemItemVoList.Count;
        noGems.Visible = gemItemVoList.Count == 0;
    }

    private void UpdateGemRender(int index, Widget cell) => ((UI_ComItemRender)cell).UpdateItemRender(gemItemVoList[index]);

    private void ShowSelectFormulaInfo()
    {
        if (itemCompoundDicVo is null)
            return;

        List<ItemVo> cost = ItemUtl.ParseIteamBeans(itemCompoundDicVo.Cost);
        // Shows the first gem of the cost; a formula without one leaves the former gem in place.
        if (cost.Find(item => item.dicVo.ItemType == ItemType.BAOSHI) is { } gem)
        {
            gemRender.UpdateItemRender(gem);
            gemRender.txt_Num.Text = TextUtl.GetHaveNeed(ItemDataProxy.Inst.GetItemNum(gem.itemId), gem.num, ColorUtl.ShortOnDark);
            txt_MaterialName.Text = gem.dicVo.Name;
        }

        if (cost.Find(item => item.itemId == ItemID.COIN) is { } coins)
            comItemCostRender.UpdateCost(coins);

        var product = new ItemVo(itemCompoundDicVo.Product);
        productRender.UpdateItemRender(product);
        txt_ProductInfo.Text = TextUtl.GetPropsDesc(product.dicVo.Props, PropsApart);
        txt_CompoundName.Text = itemCompoundDicVo.Name;
        // Tests the whole cost, including materials that have no widget of their own here.
        btn_Compound.Enabled = ItemDataProxy.Inst.HasEnoughItems(cost, isPopAlert: false);
    }

    private void ShowFormulaPanel() => (compoundFormulaPanel ??= UI_CompoundFormulaPanel.CreateInstance()).ShowWithin(this);

    private void CompoundFormulaSelect(ItemCompoundDicVo formula)
    {
        itemCompoundDicVo = formula;
        ShowSelectFormulaInfo();
    }

    private void CompoundGem()
    {
        if (itemCompoundDicVo is null)
            return;

        List<ItemVo> cost = ItemUtl.ParseIteamBeans(itemCompoundDicVo.Cost);
        // The product is added only after the full cost has been taken.
        if (ItemDataProxy.Inst.TryPayItems(cost, isPopAlert: true))
        {
            ItemDataProxy.Inst.AddItem(new ItemVo(itemCompoundDicVo.Product));
            mc_Cut.Play();
            mc_Cut.Visible = true;
        }

        // Refreshed whether or not the payment went through, so the button and the counts follow
        // the items now held.
        ShowSelectFormulaInfo();
        UpdateGemList();
    }
}
