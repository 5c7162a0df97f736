/*
 * Sells unworn pieces in bulk by quality. The toggles decide whether the sell button is enabled; a
 * click asks for confirmation with the names of the ticked qualities, and SureSell then sells the
 * matching pieces and reports the total.
 */
namespace GameLogic.LogicUI.General;

/// <summary>Sells every unworn piece of the ticked qualities.</summary>
public partial class UI_EquipSellPanel : IContainer
{
    /// <summary>
    /// In the order of Toggles: the entry at index 0 belongs to quality 1.
    /// </summary>
    private static readonly LanID[] QualityNames = [LanIds.Quality1, LanIds.Quality2, LanIds.Quality3, LanIds.Quality4];

    private Button[] Toggles => [btn_radio_1, btn_radio_2, btn_radio_3, btn_radio_4];

    public void RegistListeners(bool isRegist)
    {
        this.RegistListener(isRegist, btn_Close.Clicked, this.HideAndRemoveFromParent);
        this.RegistListener(isRegist, img_Mask.Clicked, this.HideAndRemoveFromParent);
        this.RegistListener(isRegist, btn_Sell.Clicked, AlertSureChoose);
        foreach (Button toggle in Toggles)
            this.RegistListener(isRegist, toggle.Changed, UpdateSellButton);
    }

    public void Startup() => UpdateSellButton();

    private void UpdateSellButton() => btn_Sell.Enabled = Toggles.Any(toggle => toggle.Selected);

    /// <summary>
    /// Qualities count from 1. One without a toggle, such as 5, gives index 4, finds nothing and
    /// counts as not ticked, so its pieces are kept.
    /// </summary>
    private bool IsTicked(int quality) => Toggles.ElementAtOrDefault(quality - 1) is { Selected: true };

    private void AlertSureChoose()
    {
        string names = string.Concat(QualityNames.Where((_, index) => IsTicked(index + 1)).Select(id => LanguageUtl.GetL(id)));
        if (names.Length > 0)
            MsgUtl.ShowAlert2("", LanguageUtl.GetL(LanIds.SellEquipConfirm, names), SureSell);
    }

    private void SureSell()
    {
        // FindAll builds a separate list, so selling does not disturb the loop, and the pieces can
        // still be counted and priced afterwards.
        List<EquipVo> sold = EquipDataProxy.Inst.GetUnusedEquips().FindAll(piece => IsTicked(piece.dicVo.Quality));
        sold.ForEach(EquipDataProxy.Inst.SellEquip);
        int total = sold.Sum(piece => piece.dicVo.Price);
        // If no piece matched, the total is 0 and nothing is announced, but the panel still
        // closes.
        if (total > 0)
        {
            this.SendNotice(NoticeEvent.EQUIP_SOME_SELL_SUC);
            this.SendNotice(NoticeEvent.MSG_NEW, LanguageUtl.GetL(LanIds.EquipSold, sold.Count, total));
        }

        this.HideAndRemoveFromParent();
    }
}
