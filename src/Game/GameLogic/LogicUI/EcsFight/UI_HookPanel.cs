/*
 * Takes a chapter's expedition through planning, absence and return. UpdateHookInfo is the hub: it
 * rereads the HookVo, refills the party and picks the page, on opening and after a start,
 * speed-up, completion or collection. A null hookVo means planning, when the slots can be changed;
 * otherwise party and length come from the HookVo. The timer only moves the countdown.
 */
using GameLogic.LogicUI.Common;

namespace GameLogic.LogicUI.EcsFight;

/// <summary>A chapter's idle expedition: who goes and for how long, the countdown, and the homecoming.</summary>
public partial class UI_HookPanel : IContainer
{
    private const int PlanPage = 0;
    private const int AwayPage = 1;
    private const int BackPage = 2;
    private const int SlotCount = 5;
    private const int NoSlot = -1;
    private const int SecondsInMinute = 60;
    private const float RefreshInterval = 0.2f;

    /// <summary>The minutes of each page of <see cref="c_Time"/>.</summary>
    private static readonly int[] times = [15, 60, 120, 240];

    /// <summary>
    /// Indexed by slot, with null for an empty one; Party skips the gaps.
    /// </summary>
    private readonly GeneralVo?[] hookGeneralVos = new GeneralVo?[SlotCount];
    private int chapterId;
    private HookVo? hookVo;
    private ChapterDicVo hookChapterDicVo = null!;
    private UI_ComGeneralChoosePanel? generalChoosePanel;
    private int formationIndex = NoSlot;

    private IEnumerable<GeneralVo> Party => hookGeneralVos.OfType<GeneralVo>();

    public void InitPanel(object? args)
    {
        // Without a chapter id in args, the panel keeps the chapter that it last had.
        chapterId = args as int? ?? chapterId;
        list_ItemReward.RenderCell = UpdateItemReward;
        list_EquipReward.RenderCell = UpdateEquipReward;
        list_General.RenderCell = UpdateGeneralRender;
    }

    public void RegistNotices(bool isRegist) => this.RegistNotice<int>(isRegist, NoticeEvent.ECS_HOOK_COMPLETE, EcsHookComplete);

    public void RegistListeners(bool isRegist)
    {
        this.RegistListener(isRegist, img_Mask.Clicked, ClosePanel);
        this.RegistListener(isRegist, btn_Close.Clicked, ClosePanel);
        this.RegistListener(isRegist, c_Time.Changed, UpdateProduce);
        this.RegistListener(isRegist, btn_Hook.Clicked, StartHook);
        this.RegistListener(isRegist, btn_GetReward.Clicked, GetReward);
        this.RegistListener(isRegist, btn_VideoSpeed.Clicked, VideoSpeed);
    }

    public void Startup()
    {
        hookRewardPanel.Hide();
        UpdateHookInfo();
        TimerUtl.Inst.Regist(RefreshInterval, TimerUtl.Forever, TimeRepeat);
    }

    public void Reset()
    {
        TimerUtl.Inst.UnRegist(TimeRepeat);
        generalChoosePanel?.HideAndRemoveFromParent();
    }

    private void ClosePanel() => this.HideAndRemoveFromParent();

    private void TimeRepeat() => UpdateHookCd();

    private void EcsHookComplete(int completedChapterId)
    {
        // With no expedition the comparison with null is false, so the notice is ignored, as is
        // one for another chapter.
        if (hookVo?.chapterId == completedChapterId)
            UpdateHookInfo();
    }

    private void UpdateHookInfo()
    {
        hookChapterDicVo = DicManager.Inst.ChapterDicTable.Get(chapterId);
        txt_ChapterName.Text = hookChapterDicVo.Name;
        txt_GeneralLv.Text = LanguageUtl.GetL(LanIds.ExpeditionLevelNeeded, hookChapterDicVo.GeneralLevel);
        txt_GeneralLv.Visible = hookChapterDicVo.GeneralLevel > 0;

        hookVo = FightDataProxy.Inst.GetHookVo(chapterId);
        // Without an expedition the comparison with null is false, so every slot is cleared; so
        // are slots past the end of generalIds.
        for (int i = 0; i < SlotCount; i++)
            hookGeneralVos[i] = i < hookVo?.generalIds.Count ? GeneralDataProxy.Inst.GetGeneral(hookVo.generalIds[i]) : null;

        c_State.Page = hookVo is null ? PlanPage : hookVo.IsComplete ? BackPage : AwayPage;
        if (hookVo is null)
            c_Time.Page = 0;
        // This and UpdateProduce draw from the fields set above, so they come last.
        UpdateHookCd();
        UpdateProduce();
    }

    private void UpdateHookCd()
    {
        if (hookVo is null)
        {
            txt_CD.Text = "";
            return;
        }

        // With totalTime 3600 and durTime 900, 2700 seconds are left and the bar stands at 900. A
        // complete expedition counts as 0 left, which fills the bar.
        float remaining = hookVo.IsComplete ? 0 : hookVo.totalTime - hookVo.durTime;
        txt_CD.Text = LanguageUtl.GetL(LanIds.ExpeditionTimeLeft, TextUtl.GetDuration(remaining));
        bar_Journey.Max = hookVo.totalTime;
        bar_Journey.Value = hookVo.totalTime - remaining;
    }

    private void UpdateGeneralRender(int index, Widget item)
    {
        ((UI_HookUnit)item).ShowGeneralVo(hookGeneralVos[index], index);
        item.Clicked.Add(ChooseGeneral);
    }

    private void ChooseGeneral(UiEventArgs click)
    {
        // The party is fixed once an expedition exists.
        if (hookVo is not null || click.Sender is not UI_HookUnit slot)
            return;

        // Generals already placed in this plan are taken out by id, so that nobody is offered for
        // two slots.
        List<GeneralVo> candidates = [.. EcsFightManager.Inst.GetFreeGenerals().ExceptBy(Party.Select(IdOf), IdOf)];
        formationIndex = slot.formationIndex;
        generalChoosePanel ??= UI_ComGeneralChoosePanel.CreateInstance();
        generalChoosePanel.Offer(candidates, slot.generalVo, GeneralSelectCall, ModuleLayerType.alert);

        static int IdOf(GeneralVo general) => general.generalId;
    }

    private void GeneralSelectCall(GeneralVo? general)
    {
        // The index is spent on use, so an answer with no slot chosen is dropped; a null general
        // empties the slot.
        if (formationIndex < 0)
            return;

        hookGeneralVos[formationIndex] = general;
        formationIndex = NoSlot;
        UpdateProduce();
    }

    private void StartHook()
    {
        // The empty party is caught first because Average throws on an empty sequence. Levels 10
        // and 15 average 12.5, enough for a required 12 but not for 13.
        if (!Party.Any())
            MsgUtl.ShowMsgById(LanIds.ExpeditionNeedsGeneral);
        else if (Party.Average(general => general.level) < hookChapterDicVo.GeneralLevel)
            MsgUtl.ShowMsgById(LanIds.ExpeditionLevelTooLow);
        else if (hookVo is null)
            Prompts.Confirm(LanguageUtl.GetL(LanIds.ExpeditionConfirm, TextUtl.GetDuration(Minutes * SecondsInMinute)), SureStartHook);
    }

    private void SureStartHook()
    {
        // An expedition may have begun before the confirmation is answered; a second one must not
        // be added.
        if (hookVo is not null)
            return;

        // The length is stored in seconds, so 120 minutes become 7200. EmptySlot holds the place
        // of an empty slot, so UpdateHookInfo can put each general back at the same index.
        FightDataProxy.Inst.AddHookVo(new HookVo
        {
            chapterId = chapterId,
            totalTime = Minutes * SecondsInMinute,
            generalIds = [.. hookGeneralVos.Select(general => general?.generalId ?? FightDataProxy.EmptySlot)],
        });
        UpdateHookInfo();
    }

    private void VideoSpeed() => Prompts.Confirm(LanguageUtl.GetL(LanIds.ExpeditionSpeedUp), SureVideoSpeed);

    private void SureVideoSpeed()
    {
        // The expedition may be gone by the time of the answer; the panel is redrawn either way.
        if (hookVo is not null)
            FightDataProxy.Inst.SpeedHookVo(hookVo);
        UpdateHookInfo();
    }
}
