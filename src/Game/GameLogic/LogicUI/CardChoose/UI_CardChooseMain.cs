/*
 * Draws a hand of cards, holds the battle while the player decides, and raises the chosen
 * technology by one level. Startup builds the hand through UpdateInfo, which filters with
 * FindCandidates and draws with CardDeck. isOffering marks that a hand is open: Reset resumes the
 * battle only when it is set, so pause and resume stay paired. A click and the automatic choice
 * both end in SelectCard, while a reroll or the debug button runs UpdateInfo again.
 */
namespace GameLogic.LogicUI.CardChoose;

/// <summary>Pauses the battle and offers up to three technology cards, of which the player takes one.</summary>
public partial class UI_CardChooseMain : IContainer
{
    private const int NormalPage = 0;
    private const int DebugPage = 1;

    public List<CardVo> cardVos { get; } = [];

    private UI_CardChooseRender? selectRender;
    private bool isDebug;
    private bool isOffering;

    private static EcsFightManager Battle => EcsFightManager.Inst;

    private static int CurrentStep => Battle.ecsLevelVo?.curStep ?? 0;

    /// <summary>In the order of the troop classes.</summary>
    private Widget[] StudyAllButtons => [btn_StudyAll_1, btn_StudyAll_2, btn_StudyAll_3, btn_StudyAll_4];

    public void InitPanel(object? args)
    {
        list_Skill.RenderCell = UpdateSkillRender;
        // A cell chosen in an earlier showing must not count as the choice in this one.
        selectRender = null;
    }

    public void RegistListeners(bool isRegist)
    {
        this.RegistListener(isRegist, btn_Cancel.Clicked, CancelCard);
        this.RegistListener(isRegist, btn_VideoChange.Clicked, WatchVideo);
        this.RegistListener(isRegist, btn_Debug.Clicked, DebugShow);
        foreach (Widget button in StudyAllButtons)
            this.RegistListener(isRegist, button.Clicked, StudyAll);
    }

    public void Startup()
    {
        isDebug = false;
        UpdateInfo();
        // Set before the module closes or the battle pauses, because Reset relies on it: with an
        // empty hand the battle was not paused here and must not be resumed.
        isOffering = cardVos.Count > 0;
        if (!isOffering)
        {
            CloseModule();
            return;
        }

        t_Show.Play(ShowEffectComplete);
        Battle.PauseGame(true);
        btn_Debug.Visible = App.isDebug;
    }

    public void Reset()
    {
        if (!isOffering)
            return;

        // Cleared first, so a second Reset does nothing and a video that ends late finds no open
        // hand.
        isOffering = false;
        Battle.PauseGame(false);
        Battle.Loot.CheckCardChoose();
    }

    private void UpdateInfo()
    {
        List<TechnologyDicVo> candidates = FindCandidates();
        List<TechnologyDicVo> shown =
            CardDeck.Draw(candidates.Where(card => CheckMissRate(card.Id) && CheckCriticalRate(card.Id)));
        // Added behind the hand, so in debug mode the drawn cards appear twice.
        if (isDebug)
            shown.AddRange(candidates);

        // Refilled before the count is set, since UpdateSkillRender reads this list by index.
        cardVos.Clear();
        cardVos.AddRange(shown.Select(card => new CardVo { cardType = CardType.Technology, technologyDicVo = card }));
        c_Debug.Page = isDebug ? DebugPage : NormalPage;
        list_Skill.Count = cardVos.Count;
        UpdateWatchNum();
    }

    private void UpdateSkillRender(int index, Widget item)
    {
        ((UI_CardChooseRender)item).UpdateTechnology(cardVos[index]);
        item.Clicked.Add(RenderClick);
    }

    private void ShowEffectComplete()
    {
        // The hand may have been closed while the animation was still playing.
        if (!isOffering || !Battle.Loot.isAutoSelectTechnology)
            return;

        // The automatic choice takes the first card drawn. If the list has no such cell,
        // SelectCard returns and the screen stays open.
        selectRender = list_Skill.CellAt(0) as UI_CardChooseRender;
        SelectCard();
    }

    private void RenderClick(UiEventArgs context)
    {
        selectRender = context.Sender as UI_CardChooseRender;
        SelectCard();
    }

    private void SelectCard()
    {
        if (selectRender is null)
            return;

        if (selectRender.cardVo is { cardType: CardType.Technology, technologyDicVo.Id: var id })
        {
            // The level rises before the notice goes out, so its receivers find the new one.
            TechnologyDataProxy.Inst.UpgradeTechnology(id, 1);
            this.SendNotice(NoticeEvent.ECS_TECHNOLOGY_CHANGE, id);
        }

        CloseModule();
    }

    private void CancelCard() => CloseModule();

    private void CloseModule() => this.SendNotice(SystemEvent.CLOSE_MODULE, ModuleName.CardChoose);

    private void UpdateWatchNum()
    {
        int allowed = ConfigUtl.GetConfig<int>(ConfigIds.CardRerolls);
        // With 3 allowed and 1 used, 2 are left; at 0 the button and both texts disappear. Without
        // a level, none count as used.
        int left = allowed - (Battle.ecsLevelVo?.videoChangeNum ?? 0);
        txt_Num.Text = TextUtl.GetDivideAdd(left, allowed);
        txt_Num.Visible = txt_NumInfo.Visible = btn_VideoChange.Visible = left > 0;
    }

    private void WatchVideo() => Prompts.Confirm(LanguageUtl.GetL(LanIds.CardRerollOffer), SureWatchVideo);

    private void SureWatchVideo() => PublisherManager.Inst.PlayRewardVideoAd(WatchVideoComplete);

    private void WatchVideoComplete(bool hasReward)
    {
        // A card may have been taken while the video was loading.
        if (hasReward && isOffering)
        {
            // Counted before UpdateInfo, which shows the number of rerolls left.
            Battle.ecsLevelVo?.videoChangeNum += 1;
            UpdateInfo();
        }

        // Reported whether or not the reward was earned.
        PublisherManager.Inst.TrackEvent(PublisherEventName.VideoChangeTechnology, new()
        {
            [PublisherEventProperty.levelId] = Battle.ecsLevelVo?.levelDicVo.Id ?? 0,
            [PublisherEventProperty.curStep] = CurrentStep,
        });
    }

    private void DebugShow()
    {
        // Stays on until the next Startup, so a reroll after this lists all candidates too.
        isDebug = true;
        UpdateInfo();
    }

    private void StudyAll(UiEventArgs context)
    {
        // The button's place gives the class: the second has index 1 and so means the value after
        // Infantry. The buttons must keep the order of the class values. A sender not among them
        // gives -1, which is raised to 0 and means Infantry.
        int target = (int)UnitTypes.Infantry + Math.Max(0, Array.IndexOf(StudyAllButtons, context.Sender));
        TechnologyDicTable table = DicManager.Inst.TechnologyDicTable;
        // Each card gets just the levels it lacks: with MaxLv 5 and level 2 it rises by 3.
        foreach (TechnologyDicVo card in table.GetTechnologyDicVoByTypeAndEffectTarget(TechnologyType.DanJu, target))
            TechnologyDataProxy.Inst.UpgradeTechnology(card.Id, card.MaxLv - card.Level());
    }
}
