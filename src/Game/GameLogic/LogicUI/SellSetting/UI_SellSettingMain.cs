namespace GameLogic.LogicUI.SellSetting;

/// <summary>The standing orders of the caravans: a tab of goods to sell and a tab of goods to buy.</summary>
public partial class UI_SellSettingMain : IContainer
{
    private const int SellPage = 0;

    private bool isSell;

    private static IReadOnlyList<ShopPriceDicVo> Prices => DicManager.Inst.ShopPriceDicTable.DataList;

    public void InitPanel(object? args) => list_Setting.RenderCell = UpdateSettingRender;

    public void RegistNotices(bool isRegist) =>
        this.RegistNotice<string>(isRegist, NoticeEvent.STATION_SETTING_CLOSE, SettingCloseNotice);

    public void RegistListeners(bool isRegist)
    {
        this.RegistListener(isRegist, c_State.Changed, UpdateInfo);
        this.RegistListener(isRegist, img_Mask.Clicked, CloseModule);
    }

    public void Startup()
    {
        // The orders wait for a station's caravan: without one, nothing is bought or sold, and the screen says so.
        txt_NoStation.Text = BuildDataProxy.Inst.GetBuildVo(BuildIds.TradeStation) is null
            ? LanguageUtl.GetL(LanIds.TradeNeedsStation)
            : "";
        UpdateInfo();
    }

    private void UpdateInfo()
    {
        isSell = c_State.Page == SellPage;
        list_Setting.Count = Prices.Count;
    }

    private void UpdateSettingRender(int index, Widget item) =>
        (item as UI_SellSettingRender)?.UpdateSetting(Prices[index], isSell);

    private void SettingCloseNotice(string text)
    {
        txt_Notice.Text = text;
        txt_NoStation.Visible = false;
        t_CloseNotice.Play(() => (txt_Notice.Text, txt_NoStation.Visible) = ("", true));
    }

    private void CloseModule() => this.SendNotice(SystemEvent.CLOSE_MODULE, ModuleName.SellSetting);
}
