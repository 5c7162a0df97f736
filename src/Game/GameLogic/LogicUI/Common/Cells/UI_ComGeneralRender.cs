/*
 * Fills a general's card in steps. UpdateGeneralRender stores the general and clears the marks,
 * after which the owner turns on what its screen needs: selection, formation or upgrade.
 * ShowUpgradeImg also sets a flag that lets later changes of the bag redraw the upgrade part while
 * notices are registered. Taps pass the stored general, null for an empty place, to the added
 * handlers.
 */
namespace GameLogic.LogicUI.Common;

/// <summary>A general's card, or an empty place. Once asked to show what the next level takes, it follows the bag.</summary>
public partial class UI_ComGeneralRender : IRender, INotice
{
    private const int FilledPage = 0;
    private const int EmptyPage = 1;
    private const int InBattlePage = 0;
    private const int OnExpeditionPage = 1;

    private Action<GeneralVo?>? onRenderClick;
    private Action<GeneralVo?>? onUpgradeClick;
    public GeneralVo? generalVo { get; set; }

    /// <summary>
    /// Set by ShowUpgradeImg and cleared by each refill, so a reused card ignores the bag until it
    /// is asked again.
    /// </summary>
    private bool showsUpgrade;

    public void RegistNotices(bool isRegist) =>
        this.RegistNotice<ItemID, int>(isRegist, NoticeEvent.ITEM_NUM_CHANGE, ItemNumChange);

    public void UpdateGeneralRender(GeneralVo? generalVo)
    {
        this.generalVo = generalVo;
        Clicked.Add(OnRenderClick);
        img_Upgrade.Clicked.Add(OnUpgradeClick);
        img_Select.Visible = img_Upgrade.Visible = img_Formation.Visible = img_Token.Visible = showsUpgrade = false;
        txt_Level.Text = "";
        c_State.Page = generalVo is null ? EmptyPage : FilledPage;
        c_Quality.ShowQuality(generalVo?.generalDicVo.Quality ?? 1);
        // An empty place stops here; its page, frame and marks are already set, while the portrait
        // and name keep their earlier values.
        if (generalVo is not { generalDicVo: var row })
            return;

        img_Head.Url = ResUtl.GetCommonUrl(row.HeadIcon);
        txt_Name.Text = row.Name;
        comUnitType.ShowUnitType(row.UnitType);
        txt_Intensity.Text = TextUtl.GetLv(generalVo.level);
    }

    public void AddRenderClick(Action<GeneralVo?> call) => CellParts.AddOnce(ref onRenderClick, call);

    public void AddUpgradeClick(Action<GeneralVo?> call) => CellParts.AddOnce(ref onUpgradeClick, call);

    public void ShowSelectImg(bool isSelect) => img_Select.Visible = isSelect;

    public void ShowFormationImg()
    {
        img_Formation.Visible = generalVo is { IsInFormation: true };
        // The page matters only while the badge is visible: a general in formation is either in
        // the present fight or counted as on an expedition.
        if (generalVo is { IsInFormation: true })
            c_Formation.Page = EcsFightManager.Inst.IsGenralInFight(generalVo.generalId) ? InBattlePage : OnExpeditionPage;
    }

    /// <summary>Shows whether the next level can be paid for, and how many of the general's own tokens it takes.</summary>
    public void ShowUpgradeImg()
    {
        showsUpgrade = true;
        // True for an empty place as well as for a general at the highest level, since the pattern
        // fails on null; neither has a next step to pay for.
        if (generalVo is not { IsMaxLevel: false })
        {
            img_Upgrade.Visible = img_Token.Visible = false;
            txt_Level.Text = "";
            return;
        }

        ItemDataProxy items = ItemDataProxy.Inst;
        List<ItemVo> cost = ItemUtl.ParseIteamBeans(generalVo.generalLevelDicVo.UpgradeCost);
        img_Upgrade.Visible = items.HasEnoughItems(cost, isPopAlert: false);
        // The arrow depends on the whole cost, the token line on this one entry. A cost of coins
        // alone leaves tokens null, which hides the token picture and blanks the text.
        ItemVo? tokens = cost.Find(entry => entry.itemId == generalVo.generalDicVo.ExchangeItem.ItemId);
        img_Token.Visible = tokens is not null;
        img_Token.Url = tokens is null ? null : ResUtl.GetCommonUrl(tokens.dicVo.Icon);
        txt_Level.Text = tokens is null ? "" : TextUtl.GetLabelled(
            tokens.dicVo.Name, TextUtl.GetHaveNeed(items.GetItemNum(tokens.itemId), tokens.num, ColorUtl.ShortOnDark));
    }

    // Coins count as much as tokens towards the arrow, so any change of the bag may move it.
    private void ItemNumChange(ItemID itemId, int count)
    {
        if (showsUpgrade)
            ShowUpgradeImg();
    }

    private void OnRenderClick() => onRenderClick?.Invoke(generalVo);

    private void OnUpgradeClick(UiEventArgs click)
    {
        click.StopPropagation();
        onUpgradeClick?.Invoke(generalVo);
    }
}
