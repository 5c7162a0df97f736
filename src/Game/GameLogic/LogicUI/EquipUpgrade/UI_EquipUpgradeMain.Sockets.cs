/*
 * Adds sockets to the chosen piece and opens the gem chooser for a clicked socket. A new socket
 * goes through a confirmation, a check of the cost, the change itself and a light effect, at whose
 * end the details are redrawn.
 */
namespace GameLogic.LogicUI.EquipUpgrade;

// Opening sockets and choosing their gems.
public partial class UI_EquipUpgradeMain
{
    /// <summary>
    /// The selection is non-null here, because the socket list has count 0 while nothing is chosen.
    /// </summary>
    private void UpdateHoleRender(int index, Widget cell)
    {
        ((UI_EquipHoleRender)cell).ShowHoleInfo(selectEquipVo!.equipHoleVos[index]);
        cell.Clicked.Add(ShowGemChoosePanel);
    }

    private void AddHoleAlert()
    {
        // The pattern fails for no selection as well as for a piece that takes no more sockets.
        if (selectEquipVo is not { CanAddHole: true } piece)
            return;

        string cost = string.Concat(ItemUtl.ParseIteamBeans(piece.dicVo.CostHole).Select(item => item.GetSimpleDesc() + " "));
        // The prompt keeps this piece, so the socket goes to the one it was opened for even if the
        // selection changes.
        Prompts.Confirm(LanguageUtl.GetL(LanIds.AddSocketConfirm, cost), () => SureUseHoleMaterials(piece));
    }

    private void SureUseHoleMaterials(EquipVo piece)
    {
        List<ItemVo> cost = ItemUtl.ParseIteamBeans(piece.dicVo.CostHole);
        // The order matters: the cost is checked, the socket is added, and payment follows only
        // then, so a refused socket costs nothing.
        if (!ItemDataProxy.Inst.HasEnoughItems(cost, isPopAlert: true) || !EquipDataProxy.Inst.AddEquipHole(piece))
            return;

        ItemDataProxy.Inst.TryPayItems(cost, isPopAlert: false);
        mc_Light.Play();
        mc_Light.Visible = true;
    }

    private void ShowNewHole()
    {
        mc_Light.Visible = false;
        ShowSelectEquipInfo();
    }

    private void ShowGemChoosePanel(UiEventArgs click)
    {
        gemChoosePanel ??= UI_GemChoosePanel.CreateInstance();
        gemChoosePanel.ShowWithin(this);
        gemChoosePanel.ShowGemInfo(selectEquipVo!, ((UI_EquipHoleRender)click.Sender).equipHoleVo);
    }

    private void EquipGemChange(EquipVo equipVo)
    {
        // A gem change in another piece leaves the shown details alone.
        if (equipVo == selectEquipVo)
            ShowSelectEquipInfo();
    }
}
