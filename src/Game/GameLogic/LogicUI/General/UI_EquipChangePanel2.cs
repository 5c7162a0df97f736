/*
 * Compares one unworn piece with the one worn in the same slot and lets the player wear or sell
 * it. InitPanel takes the piece and draws its half; afterwards the caller gives the worn piece
 * with ShowCurrentEquipInfo and tests the general with CheckCanEquip. Both buttons only send a
 * notice and close the panel, so the change itself is made by the receiver.
 */
namespace GameLogic.LogicUI.General;

/// <summary>Offers to wear or sell one piece of the armoury, beside the piece worn in its slot. Shown with the piece.</summary>
public partial class UI_EquipChangePanel2 : IContainer
{
    private const int FitsPage = 0;
    private const int MisfitPage = 1;

    private EquipVo? selectEquipVo;
    private EquipVo? currentEquipVo;

    public void InitPanel(object? args)
    {
        selectEquipVo = args as EquipVo;
        ShowSelectEquipInfo();
    }

    public void RegistListeners(bool isRegist)
    {
        this.RegistListener(isRegist, btn_Equip.Clicked, EquipHandler);
        this.RegistListener(isRegist, btn_Sell.Clicked, SellEquip);
        this.RegistListener(isRegist, img_Mask.Clicked, this.HideAndRemoveFromParent);
        this.RegistListener(isRegist, btn_Close.Clicked, this.HideAndRemoveFromParent);
    }

    public void Startup()
    {
        // Blanks the worn half, so ShowCurrentEquipInfo must be called after the start to have an
        // effect.
        ShowCurrentEquipInfo(null);
        SoundUtl.Inst.PlayEffect(SoundName.ShowUI);
    }

    public void Reset() => SoundUtl.Inst.PlayEffect(SoundName.CloseUI);

    public void ShowCurrentEquipInfo(EquipVo? equipVo)
    {
        currentEquipVo = equipVo;
        UpdateCurrentEquipInfo();
    }

    /// <summary>
    /// Decides by the general's kind of troops whether the piece can be worn. Without a piece the
    /// page stays as it was.
    /// </summary>
    public void CheckCanEquip(GeneralVo generalVo)
    {
        if (selectEquipVo?.dicVo is not { } row)
            return;

        c_State.Page = selectEquipVo.Fits(generalVo.generalDicVo.UnitType) ? FitsPage : MisfitPage;
        // The text is set on both pages and names the troops the piece is made for, not those of
        // the general.
        txt_EquipTips.Text = LanguageUtl.GetL(LanIds.EquipOnlyFor, TextUtl.GetUnitKindName(row.UnitType));
    }

    private void UpdateCurrentEquipInfo() =>
        new EquipSide(equipRender1, txt_Name1, txt_Lv1, txt_Attributes1, list_Prop1, txt_Empty1).Show(currentEquipVo);

    private void ShowSelectEquipInfo()
    {
        new EquipSide(equipRender2, txt_Name2, txt_Lv2, txt_Attributes2, list_Prop2, txt_Empty2).Show(selectEquipVo);
        // Without a piece the price is shown as 0.
        price.ShowAmount(new ItemVo(ItemID.COIN, selectEquipVo?.dicVo.Price ?? 0));
    }

    private void EquipHandler()
    {
        // The page set by CheckCanEquip is the only record of whether the piece fits, so it guards
        // the notice here.
        if (c_State.Page != FitsPage)
            return;

        this.SendNotice(NoticeEvent.GENERAL_EQUIP_SELECT, selectEquipVo);
        this.HideAndRemoveFromParent();
    }

    /// <summary>The panel is opened on a piece of equipment, which this sells.</summary>
    private void SellEquip()
    {
        this.SendNotice(NoticeEvent.EQUIP_SELL, selectEquipVo!);
        this.HideAndRemoveFromParent();
    }
}
