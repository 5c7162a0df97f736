/*
 * Edits one item's caravan order in either direction, sell or buy. UpdateSetting binds the cell to
 * a price row and its ShopConfigVo; afterwards the buttons and the slider write straight into that
 * record. The ref properties choose the sell or buy fields by isSell, so the handlers serve both
 * tabs with the same code. An item is never left open in both directions by a change made here.
 */
namespace GameLogic.LogicUI.SellSetting;

/// <summary>The order to sell, or to buy, one item. Every change is written to its record at once.</summary>
public partial class UI_SellSettingRender
{
    private const int SellPage = 0;
    private const int BuyPage = 1;
    private const double FullBar = 100;

    private bool isSell;
    private ItemDicVo itemDicVo = null!;
    private ShopPriceDicVo shopPriceDicVo = null!;
    private ShopConfigVo shopConfigVo = null!;

    /// <summary>
    /// A ref into the record, so assigning to it changes shopConfigVo itself. It needs shopConfigVo
    /// to be set, which UpdateSetting does before the first use.
    /// </summary>
    private ref bool IsOpen => ref isSell ? ref shopConfigVo.isSellOpen : ref shopConfigVo.isBuyOpen;

    private ref bool IsOppositeOpen => ref isSell ? ref shopConfigVo.isBuyOpen : ref shopConfigVo.isSellOpen;

    private ref bool IsLimited => ref isSell ? ref shopConfigVo.isSellLimit : ref shopConfigVo.isBuyLimit;

    private ref int Limit => ref isSell ? ref shopConfigVo.sellLimitNum : ref shopConfigVo.buyLimitNum;

    private int MaxLimit => isSell ? shopPriceDicVo.SellLimitNum : shopPriceDicVo.BuyLimitNum;

    public void UpdateSetting(ShopPriceDicVo row, bool isSell)
    {
        (shopPriceDicVo, this.isSell) = (row, isSell);
        itemDicVo = DicManager.Inst.ItemDicTable.GetItemDicVoById(row.ItemId)!;
        shopConfigVo = StationDataProxy.Inst.GetOrCreateShopConfig(row.ItemId);

        c_State.Page = isSell ? SellPage : BuyPage;
        goods.UpdateReward(new ItemVo(row.ItemId, ItemDataProxy.Inst.GetItemNum(row.ItemId)));
        txt_Name.Text = itemDicVo.Name;
        comItemCostRender.ShowAmount(new ItemVo(ItemID.COIN, isSell ? row.SellPrice : row.BuyPrice));
        (btn_Open.Selected, btn_Limit.Selected) = (IsOpen, IsLimited);
        // The bar shows the limit as a percentage: 15 of 60 gives 25. A maximum of zero would
        // divide by zero, so the bar is left empty.
        barProgress.Value = MaxLimit > 0 ? Limit * FullBar / MaxLimit : 0;
        (txt_LimitNum.Text, txt_MaxLimitNum.Text) = ($"{Limit}", $"{MaxLimit}");
        UpdateEnableState();
        UpdateNumState();

        btn_Open.Clicked.Add(ChangeSetting);
        btn_Limit.Clicked.Add(LimitChange);
        barProgress.Changed.Add(BarChange);
    }

    /// <summary>
    /// Copies both switches into the record, so the buttons must already hold their new state when
    /// Clicked is raised.
    /// </summary>
    private void ChangeSetting()
    {
        (IsOpen, IsLimited) = (btn_Open.Selected, btn_Limit.Selected);
        // Opening one direction closes the other, and the notice lets UI_SellSettingMain tell the
        // player which one was switched off.
        if (IsOpen && IsOppositeOpen)
        {
            IsOppositeOpen = false;
            LanID notice = isSell ? LanIds.BuyingSwitchedOff : LanIds.SellingSwitchedOff;
            this.SendNotice(NoticeEvent.STATION_SETTING_CLOSE, LanguageUtl.GetL(notice, itemDicVo.Name));
        }

        UpdateEnableState();
    }

    private void LimitChange()
    {
        ChangeSetting();
        UpdateNumState();
    }

    // Only the slider writes the limit: the way to a percentage and back can lose one.
    private void BarChange()
    {
        // The cast drops the fraction: with a maximum of 30, the slider at 55 gives 16.5 and
        // stores 16.
        Limit = (int)(barProgress.Value * MaxLimit / FullBar);
        txt_LimitNum.Text = $"{Limit}";
    }

    private void UpdateEnableState()
    {
        btn_Limit.Enabled = IsOpen;
        barProgress.Enabled = IsOpen && IsLimited;
    }

    /// <summary>
    /// The amount traded so far matters only against a limit, so without one a dash pair stands in
    /// its place.
    /// </summary>
    private void UpdateNumState() =>
        txt_Num.Text = IsLimited ? $"{(isSell ? shopConfigVo.hasSellNum : shopConfigVo.hasBuyNum)}" : "--";
}
