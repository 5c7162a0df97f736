/*
 * Shows the general of the current level on an offer page, and a click on the recruit button
 * decides by one roll whether the refused or the recruited page follows. The general is read from
 * the battle manager at startup and kept for the roll and for the texts.
 */
namespace GameLogic.LogicUI.EcsFight;

/// <summary>Offers an even chance of winning the level's general over.</summary>
public partial class UI_EcsFightGeneralPanel : IContainer
{
    private const int OfferPage = 0;
    private const int RefusedPage = 1;
    private const int RecruitedPage = 2;
    private const int RecruitPercent = 50;

    private GeneralDicVo? generalDicVo;

    public void RegistListeners(bool isRegist)
    {
        this.RegistListener(isRegist, btn_Recruit.Clicked, RecruitHandler);
        this.RegistListener(isRegist, btn_Cancel.Clicked, ClosePanel);
        this.RegistListener(isRegist, btn_Ok.Clicked, ClosePanel);
    }

    public void Startup() => ShowGeneralInfo();

    private void ShowGeneralInfo()
    {
        generalDicVo = EcsFightManager.Inst.ecsLevelVo?.generalDicVo;
        if (generalDicVo is null)
        {
            // With no level or no general there is nothing to offer, so the panel closes at once.
            ClosePanel();
            return;
        }

        img_Head.Url = ResUtl.GetCommonUrl(generalDicVo.HeadIcon);
        txt_GeneralName.Text = generalDicVo.Name;
        ShowPage(OfferPage, LanIds.RecruitOffer);
    }

    private void RecruitHandler()
    {
        if (generalDicVo is not null && BattleDice.Chance(RecruitPercent))
        {
            // Only a successful roll touches the player's data; a refusal changes just the page.
            GeneralDataProxy.Inst.VisitGeneral(generalDicVo.Id);
            ShowPage(RecruitedPage, LanIds.RecruitSucceeded);
        }
        else
        {
            ShowPage(RefusedPage, LanIds.RecruitFailed);
        }
    }

    private void ShowPage(int page, LanID text)
    {
        c_State.Page = page;
        // The name is passed as an argument to the text, so generalDicVo must be set first.
        txt_Tips.Text = LanguageUtl.GetL(text, generalDicVo?.Name);
    }

    private void ClosePanel() => this.HideAndRemoveFromParent();
}
