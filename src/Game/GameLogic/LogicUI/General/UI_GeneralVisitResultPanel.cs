/*
 * Shows the rewards of a visit one at a time. The owner shows the panel first, which leaves it
 * blank, and then calls ShowRewardInfo, which sorts the rewards into rewardList and turns to the
 * first. The arrows move pageIndex through PageHandler, and ShowInfo draws whatever reward it
 * points to.
 */
using GameLogic.LogicUI.Common;

namespace GameLogic.LogicUI.General;

/// <summary>Reveals what a visit brought, one reward a page, new generals first.</summary>
public partial class UI_GeneralVisitResultPanel : IContainer
{
    private const int BlankPage = 0;
    private const int GeneralPage = 1;
    private const int ItemPage = 2;

    private readonly List<object> rewardList = [];
    /// <summary>
    /// Counts from zero and stays within rewardList; the page text adds one.
    /// </summary>
    private int pageIndex;

    public void RegistListeners(bool isRegist)
    {
        this.RegistListener(isRegist, btn_Get.Clicked, this.HideAndRemoveFromParent);
        this.RegistListener(isRegist, btn_OK.Clicked, this.HideAndRemoveFromParent);
        this.RegistListener(isRegist, pageLeft.Clicked, PageHandler);
        this.RegistListener(isRegist, pageRight.Clicked, PageHandler);
    }

    public void Startup()
    {
        c_Type.Page = BlankPage;
        pageLeft.Enabled = pageRight.Enabled = false;
        SoundUtl.Inst.PlayEffect(SoundName.ShowUI);
    }

    public void Reset()
    {
        // Closing the panel moves the tutorial on, but only from the visiting step, so later
        // visits leave it alone.
        if (GuideDataProxy.Inst.CurrentGuideId == GuideIds.Visiting)
            GuideDataProxy.Inst.NextGuide(GuideIds.TechnologyDialog);
        SoundUtl.Inst.PlayEffect(SoundName.CloseUI);
    }

    public void ShowRewardInfo(List<object> rewards)
    {
        pageIndex = 0;
        rewardList.Clear();
        // Puts generals first, then equipment, then items, each in the order given. Objects of
        // other types are left out.
        rewardList.AddRange([.. rewards.OfType<GeneralVo>(), .. rewards.OfType<EquipVo>(), .. rewards.OfType<ItemVo>()]);
        // A single reward gets btn_Get and no paging; two or more get btn_OK, the page text and
        // the arrows. Either button just closes the panel.
        bool hasPages = rewardList.Count > 1;
        btn_OK.Visible = txt_Page.Visible = pageLeft.Visible = pageRight.Visible = hasPages;
        btn_Get.Visible = !hasPages;
        ShowInfo();
    }

    private void PageHandler(UiEventArgs context)
    {
        // With three rewards and the last one shown, the index is 2; the right arrow asks for 3
        // and is refused.
        int wanted = pageIndex + (context.Sender == pageLeft ? -1 : 1);
        if (wanted < 0 || wanted >= rewardList.Count)
            return;

        pageIndex = wanted;
        ShowInfo();
    }

    private void ShowInfo()
    {
        pageLeft.Enabled = pageIndex > 0;
        pageRight.Enabled = pageIndex < rewardList.Count - 1;
        txt_Page.Text = TextUtl.GetDivideAdd(pageIndex + 1, rewardList.Count);
        // Gives null for an empty list instead of throwing.
        object? reward = rewardList.ElementAtOrDefault(pageIndex);
        if (reward is GeneralVo general)
            ShowGeneral(general);
        else if (reward is ItemVo item)
            ShowItem(item);
        singleReward.ShowReward(reward);
        // Copies the quality page that ShowReward has just set, so it must follow that call.
        c_Quality.Page = singleReward.c_Quality.Page;
    }

    /// <summary>
    /// Shows the figures for the general's own level, or blank ones when there are none.
    /// </summary>
    private void ShowGeneral(GeneralVo general)
    {
        c_Type.Page = GeneralPage;
        txt_UnitName.Text = TextUtl.GetUnitKindName(general.generalDicVo.UnitType);
        (txt_Num.Text, txt_Hp.Text, txt_Attack.Text, _) =
            TroopFigures.Bare(general, general.generalLevelDicVo) ?? TroopFigures.Blank;
        // The two reveals exclude each other: the one for items is stopped before this one plays,
        // and ShowItem does the reverse.
        t_Show2.Stop();
        t_Show.Play();
        SoundUtl.Inst.PlayEffect(SoundName.OpenBox);
    }

    private void ShowItem(ItemVo item)
    {
        c_Type.Page = ItemPage;
        txt_Desc.Text = item.dicVo.Desc;
        t_Show.Stop();
        t_Show2.Play();
    }
}
