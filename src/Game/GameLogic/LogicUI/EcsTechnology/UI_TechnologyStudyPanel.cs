/*
 * Describes one technology's current and next level, lists the price and the unmet conditions, and
 * studies the next level on request. InitPanel takes the id and UpdateInfo works out the rest from
 * the unlock chain, handing over to ShowTerms when there is a next level. StudyTechnology pays,
 * unlocks and runs UpdateInfo again, so the panel moves on to the following level without closing.
 */
using GameLogic.LogicUI.Common;

namespace GameLogic.LogicUI.EcsTechnology;

/// <summary>Tells what a technology does now and at its next level, and studies that level. Shown with its id.</summary>
public partial class UI_TechnologyStudyPanel : IContainer
{
    private const int OpenPage = 0;
    private const int LockedPage = 1;
    private const int FinishedPage = 2;
    private const int OneLevelPage = 0;
    private const int TwoLevelsPage = 1;

    private TechnologyId technologyId;
    private List<TechnologyUnlockDicVo> technologyUnlockDicVos = [];
    /// <summary>
    /// The last step of the studied run at the start of the chain, or null when the first is still
    /// unstudied.
    /// </summary>
    private TechnologyUnlockDicVo? curTechnologyUnlockDicVo;
    /// <summary>
    /// The first unstudied step, or null when the chain is finished or empty.
    /// </summary>
    private TechnologyUnlockDicVo? nextTechnologyUnlockDicVo;
    private bool canStudy;

    public void InitPanel(object? args)
    {
        // The argument must be a boxed TechnologyId; null throws here.
        technologyId = (TechnologyId)args!;
        UpdateInfo();
    }

    public void RegistListeners(bool isRegist)
    {
        this.RegistListener(isRegist, btn_Close.Clicked, this.HideAndRemoveFromParent);
        this.RegistListener(isRegist, img_Mask.Clicked, this.HideAndRemoveFromParent);
        this.RegistListener(isRegist, btn_Study.Clicked, StudyTechnology);
    }

    private static TechnologyLevelDicVo? LevelOf(TechnologyUnlockDicVo? step) =>
        step is null ? null : DicManager.Inst.TechnologyLevelDicTable.GetTechnologyLevelDicVoByIdAndLevel(
            step.TechId, step.TechLv);

    /// <summary>
    /// A missing level reads as level 0 with no effect text.
    /// </summary>
    private static (string Level, string Effect) Describe(TechnologyLevelDicVo? level) =>
        (TextUtl.GetLv(level?.Level ?? 0), level?.Desc ?? "");

    /// <summary>
    /// Gives up to two lines, the prerequisite first and then the level, and an empty string when
    /// nothing is lacking.
    /// </summary>
    private static string LockedReasons(TechnologyUnlockDicVo step)
    {
        string reasons = "";
        if (step.LacksPrerequisite())
        {
            string name = DicManager.Inst.TechnologyDicTable.Get(step.PreTechId).Name;
            reasons = LanguageUtl.GetL(LanIds.NeedsTechnology, name, step.PreTechLv) + "\n";
        }

        return step.LacksLevel() ? reasons + LanguageUtl.GetL(LanIds.NeedsLevel, TextUtl.GetLevelPlace(step.LevelId)) : reasons;
    }

    private void UpdateInfo()
    {
        technologyUnlockDicVos = StudySteps.Of(technologyId);
        // TakeWhile ends at the first gap, so this is the step just before the next one: with
        // levels 1 and 2 of three studied, current is 2 and next is 3.
        curTechnologyUnlockDicVo = technologyUnlockDicVos.TakeWhile(step => step.IsStudied()).LastOrDefault();
        nextTechnologyUnlockDicVo = technologyUnlockDicVos.Find(step => !step.IsStudied());
        // Cleared before the early return, so neither an empty chain nor a finished one leaves the
        // study button working from an earlier technology.
        canStudy = false;
        if (technologyUnlockDicVos.Count == 0)
            return;

        TechnologyDicVo technology = DicManager.Inst.TechnologyDicTable.Get(technologyId);
        txt_Name.Text = technology.Name;
        txt_Lv.Text = TextUtl.GetLv(curTechnologyUnlockDicVo?.TechLv ?? 0);
        img_Icon.Url = ResUtl.GetCommonUrl(technology.Icon);

        TechnologyLevelDicVo? cur = LevelOf(curTechnologyUnlockDicVo);
        TechnologyLevelDicVo? next = LevelOf(nextTechnologyUnlockDicVo);
        // Two levels are compared only in the middle of a chain. At either end the first column
        // shows the one that exists: the first level before any study, the last when all are done.
        c_Num.Page = cur is not null && next is not null ? TwoLevelsPage : OneLevelPage;
        (txt_Lv1.Text, txt_Effect1.Text) = Describe(cur ?? next);
        (txt_Lv2.Text, txt_Effect2.Text) = Describe(next);
        // A next level row can only come from a non-null step, which is why the step may be passed
        // on below without a check.
        if (next is null)
            c_State.Page = FinishedPage;
        else
            ShowTerms(nextTechnologyUnlockDicVo!);
    }

    private void ShowTerms(TechnologyUnlockDicVo step)
    {
        canStudy = step.IsOpen();
        c_State.Page = canStudy ? OpenPage : LockedPage;
        txt_PreName.Text = LockedReasons(step);
        // The callback is set before the count, so cells drawn for the count are filled by it.
        list_Cost.RenderCell = UpdateCost;
        list_Cost.Count = step.Cost.Count;
    }

    /// <summary>
    /// Cells are filled from the next step's cost, so that step must be set; ShowTerms runs only
    /// when it is.
    /// </summary>
    private void UpdateCost(int index, Widget item) =>
        (item as UI_ComItemCostRender)?.UpdateCost(ItemUtl.ParseIteamBeans(nextTechnologyUnlockDicVo!.Cost)[index]);

    private void StudyTechnology()
    {
        if (!canStudy || nextTechnologyUnlockDicVo is not { } step)
            return;

        // Payment comes first, and the unlock follows only when it succeeds.
        if (ItemDataProxy.Inst.TryPayItems(ItemUtl.ParseIteamBeans(step.Cost), isPopAlert: true))
        {
            TechnologyDataProxy.Inst.UnlockTechnology(step.TechId, step.TechLv);
            SoundUtl.Inst.PlayEffect(SoundName.BuildSuc);
        }

        // Runs after a failed payment too, so the terms shown match the player's current state.
        UpdateInfo();
    }
}
