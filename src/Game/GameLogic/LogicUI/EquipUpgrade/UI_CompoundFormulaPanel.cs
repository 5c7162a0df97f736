/*
 * Lists the gem formulas and announces the clicked one with a notice before hiding; the workshop
 * takes its choice from that notice. Each row carries its formula in Data, so the click handler
 * needs no index.
 */
namespace GameLogic.LogicUI.EquipUpgrade;

/// <summary>Chooses a gem formula.</summary>
public partial class UI_CompoundFormulaPanel : IContainer
{
    private static IReadOnlyList<ItemCompoundDicVo> Formulas => DicManager.Inst.ItemCompoundDicTable.DataList;

    public void InitPanel(object? args) => list_Formula.RenderCell = UpdateFormulaRender;

    public void RegistListeners(bool isRegist)
    {
        this.RegistListener(isRegist, img_Mask.Clicked, this.HideAndRemoveFromParent);
        this.RegistListener(isRegist, btn_Close.Clicked, this.HideAndRemoveFromParent);
    }

    public void Startup() => list_Formula.Count = Formulas.Count;

    private void UpdateFormulaRender(int index, Widget row)
    {
        ((UI_CompoundFormulaRender)row).ShowFormula(Formulas[index]);
        row.Clicked.Add(SelectFormula);
    }

    private void SelectFormula(UiEventArgs click)
    {
        // Data is rewritten whenever a row is filled, so a reused row sends the formula it shows
        // now.
        this.SendNotice(NoticeEvent.COMPOUND_FORMULA_SELECT, (ItemCompoundDicVo)((Widget)click.Sender).Data!);
        this.HideAndRemoveFromParent();
    }
}
