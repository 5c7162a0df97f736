using GameLogic.LogicUI.Common;

namespace GameLogic.LogicUI.General;

/// <summary>The next skill that a general can learn.</summary>
public partial class UI_GeneralSkillRender : IContainer
{
    private const int ReadyPage = 0;
    private const int LockedPage = 1;
    private const int AllLearnedPage = 2;

    private GeneralSkillRatio? prepareStudySkill;
    private List<ItemVo> studyCosts = [];
    private GeneralVo? generalVo;

    public void InitPanel(object? args) => list_Cost.RenderCell = UpdateCostRender;

    public void RegistListeners(bool isRegist) => this.RegistListener(isRegist, btn_Study.Clicked, StudyGeneralSkill);

    public void ShowSkillStudyInfo(GeneralVo generalVo)
    {
        this.generalVo = generalVo;
        GeneralLevelDicVo? row = DicManager.Inst.GeneralLevelDicTable.GetGeneralLevelDicVos(generalVo.generalId)
            .Find(level => level.Skills is [var first, ..] && !HasLearned(generalVo, first));
        prepareStudySkill = row?.Skills[0];
        studyCosts = ItemUtl.ParseIteamBeans(row?.SkillCosts ?? []);
        list_Cost.Count = studyCosts.Count;
        if (row is null)
        {
            c_State.Page = AllLearnedPage;
            return;
        }

        ShowSkill(row.Skills[0]);
        c_State.Page = generalVo.level >= row.Level ? ReadyPage : LockedPage;
        txt_Unlock.Text = LanguageUtl.GetL(LanIds.SkillUnlockLevel, row.Level);
    }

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

    private void UpdateCostRender(int index, Widget cell) => ((UI_ComItemCostRender)cell).UpdateCost(studyCosts[index]);

    private void StudyGeneralSkill()
    {
        if (c_State.Page != ReadyPage || generalVo is null || prepareStudySkill is not { } skill)
            return;

        if (GeneralDataProxy.Inst.GeneralStudySkill(generalVo, skill.TechnologyId, skill.Level, studyCosts))
            ShowSkillStudyInfo(generalVo);
    }
}
