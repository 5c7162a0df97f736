/*
 * Fills a row with a formula's product, effect and cost, and keeps the formula in Data for whoever
 * handles the click.
 */
namespace GameLogic.LogicUI.EquipUpgrade;

/// <summary>One gem formula: what it makes and what it takes.</summary>
public partial class UI_CompoundFormulaRender
{
    private const int AffordablePage = 0;
    private const int ShortPage = 1;

    public void ShowFormula(ItemCompoundDicVo formula)
    {
        Data = formula;
        var gem = new ItemVo(formula.Product);
        List<ItemVo> cost = ItemUtl.ParseIteamBeans(formula.Cost);
        product.UpdateReward(gem);
        txt_Name.Text = formula.Name;
        txt_Effect.Text = TextUtl.GetPropsDesc(gem.dicVo.Props, "\n");
        txt_Cost.Text = ItemUtl.GetItemsDesc(cost);
        // Judged when the row is filled, so a later change in the player's items shows at the next
        // filling.
        c_Short.Page = ItemDataProxy.Inst.HasEnoughItems(cost, isPopAlert: false) ? AffordablePage : ShortPage;
    }
}
