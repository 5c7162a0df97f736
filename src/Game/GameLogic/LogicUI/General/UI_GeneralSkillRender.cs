/*
 * Finds the first skill a general still lacks, shows its effect, cost and required level, and lets
 * the player learn it. ShowSkillStudyInfo sets the general, the skill and the costs together; the
 * study button reads them, asks for confirmation and hands them to Study. After a success the next
 * skill is shown and Learned tells the owner.
 */
using GameLogic.LogicUI.Common;

namespace GameLogic.LogicUI.General;

/// <summary>The next skill that a general can learn.</summary>
public partial class UI_GeneralSkillRender : IContainer
{
    private const int ReadyPage = 0;
    private const int LockedPage = 1;
    private const int AllLearnedPage = 2;

    private GeneralSkillRatio? prepareStudySkill;
    /// <summary>
    /// Replaced as a whole for each skill, never changed in place, so a pending confirmation keeps
    /// the list it was opened with.
    /// </summary>
    private List<ItemVo> studyCosts = [];
    private GeneralVo? generalVo;

    /// <summary>Told after a skill has been learned.</summary>
    public Action<GeneralVo>? Learned { get; set; }

    public void InitPanel(object? args) => list_Cost.RenderCell = UpdateCostRender;

    public void RegistListeners(bool isRegist) => this.RegistListener(isRegist, btn_Study.Clicked, StudyGeneralSkill);

    public void ShowSkillStudyInfo(GeneralVo generalVo)
    {
        this.generalVo = generalVo;
        // Takes the first row, in table order, whose first skill is not yet learned. Rows without
        // skills are passed over, and null means that nothing is left to learn.
        GeneralLevelDicVo? row = DicManager.Inst.GeneralLevelDicTable.GetGeneralLevelDicVos(generalVo.generalId)
            .Find(level => level.Skills is [var first, ..] && !HasLearned(generalVo, first));
        prepareStudySkill = row?.Skills[0];
        studyCosts = ItemUtl.ParseIteamBeans(row?.SkillCosts ?? []);
        list_Cost.Count = studyCosts.Count;
        txt_Free.Visible = studyCosts.Count == 0;
        if (row is null)
        {
            c_State.Page = AllLearnedPage;
            return;
        }

        ShowSkill(row.Skills[0]);
        // A general of level 10 is ready for a row of level 10, but locked out of one of level 11.
        c_State.Page = generalVo.level >= row.Level ? ReadyPage : LockedPage;
        txt_Unlock.Text = LanguageUtl.GetL(LanIds.SkillUnlockLevel, row.Level);
    }

    /// <summary>
    /// A skill held at level 2 does not count as learned at level 3. One not held at all gives
    /// null, and the comparison is then false.
    /// </summary>
    private static bool HasLearned(GeneralVo general, GeneralSkillRatio skill) =>
        general.GetSkillVo(skill.TechnologyId)?.level >= skill.Level;

    private void ShowSkill(GeneralSkillRatio skill)
    {
        DicManager tables = DicManager.Inst;
        TechnologyDicVo technology = tables.TechnologyDicTable[skill.TechnologyId];
        img_Icon.Url = ResUtl.GetCommonUrl(technology.Icon);
        txt_Name.Text = technology.Name;
        txt_Effect.Text =
            tables.TechnologyLevelDicTable.GetTechnologyLevelDicVoByIdAndLevel(skill.TechnologyId, skill.Level)!.Desc;
    }

    private static string DescribeCost(List<ItemVo> costs) => costs.Count == 0
        ? LanguageUtl.GetL(LanIds.SkillStudyFree)
        : LanguageUtl.GetL(LanIds.SkillStudyCost, string.Join(" ", costs.Select(cost => cost.GetSimpleDesc())));

    private void UpdateCostRender(int index, Widget cell) => ((UI_ComItemCostRender)cell).UpdateCost(studyCosts[index]);

    /// <summary>Asks first, naming the price, even when there is none.</summary>
    private void StudyGeneralSkill()
    {
        // The button acts only on the ready page, so a locked or finished skill cannot be bought.
        if (c_State.Page != ReadyPage || generalVo is not { } general || prepareStudySkill is not { } skill)
            return;

        // General, skill and costs are captured now, so the answer applies to what the question
        // named even if the selection changes meanwhile.
        List<ItemVo> costs = studyCosts;
        string question = LanguageUtl.GetL(LanIds.SkillStudyConfirm, txt_Name.Text, DescribeCost(costs));
        Prompts.Confirm(question, () => Study(general, skill, costs));
    }

    private void Study(GeneralVo general, GeneralSkillRatio skill, List<ItemVo> costs)
    {
        // The proxy returns false when the skill was not learned; the display then stays as it is
        // and nobody is told.
        if (!GeneralDataProxy.Inst.GeneralStudySkill(general, skill.TechnologyId, skill.Level, costs))
            return;

        // Redraws only if this general is still on show. Learned is told regardless, and its
        // listener makes its own check.
        if (general == generalVo)
            ShowSkillStudyInfo(general);
        Learned?.Invoke(general);
    }
}
