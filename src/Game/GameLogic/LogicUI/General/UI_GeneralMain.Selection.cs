/*
 * Draws the details of the chosen general. GeneralClick stores the choice in selectGeneralVo, and
 * ShowSelectGeneralInfo passes it on to the sub-renders and to the narrower Show methods for
 * attributes, suit, skills and rank. Notices and panel callbacks come back in through the same
 * methods, so a change redraws either the whole selection or just the part it touches. Methods
 * that are told of a general first check it against the current selection.
 */
using GameLogic.LogicUI.Common;

namespace GameLogic.LogicUI.General;

// The selected general's figures, level and rank.
public partial class UI_GeneralMain
{
    // The attribute bars are drawn against this, until an attribute outgrows it.
    private const int AttributeScale = 150;

    /// <summary>
    /// Backs list_Prop: UpdateEquipProp reads it by index, so the list is replaced before the count
    /// is set.
    /// </summary>
    private List<(string Name, string Value)> bonusRows = [];

    private void GeneralClick(GeneralVo? general)
    {
        // The field is set first because ShowSelectGeneralInfo takes no argument and reads the
        // selection from it.
        selectGeneralVo = general;
        ShowSelectGeneralInfo();
    }

    private void ShowSelectGeneralInfo()
    {
        // The selection is null when the player has no generals, since Startup then passes on the
        // null from FirstOrDefault.
        if (selectGeneralVo is not { } general)
        {
            generalInfoRender.ShowEmpty();
            return;
        }

        generalInfoRender.ShowGeneralInfo(general);
        skillRender.ShowSkillStudyInfo(general);
        foreach ((int index, UI_ComGeneralEquipRender slot) in equipRenderList.Index())
        {
            // The index is the slot's place in equipRenderList, 0 to 3, as InitPanel filled it.
            slot.ShowEquipById(index, general);
            slot.ShowUpgradeImg();
        }

        unitTypeRender.UpdateInfo(general.unitId, null);
        // Moves the mark on the cards already in the list, without drawing the list again.
        foreach (UI_ComGeneralRender cell in GeneralCells)
            cell.ShowSelectImg(cell.generalVo == general);
        ShowGeneralProp(general);
        ShowSuit(general);
        ShowLearnedSkills(general);
        ShowGeneralExploit(general);
    }

    private void ShowLearnedSkills(GeneralVo general)
    {
        // Also runs as skillRender.Learned, after a confirmation, by which time another general
        // may be selected. Their text must not be overwritten.
        if (general != selectGeneralVo)
            return;

        TechnologyDicTable skills = DicManager.Inst.TechnologyDicTable;
        txt_Skills.Text = general.generalSkillVos.Count == 0
            ? LanguageUtl.GetL(LanIds.NoSkillLearned)
            : string.Join("、", general.generalSkillVos.Select(skill => skills[skill.skillId].Name));
    }

    private void ShowGeneralProp(GeneralVo general)
    {
        // Without troop figures the attribute bars and the bonus list are skipped too, not only
        // the four texts.
        if (TroopFigures.Equipped(general) is not { } troops)
            return;

        (txt_Num.Text, txt_Hp.Text, txt_Attack.Text, txt_AttackSpeed.Text) = troops;
        ShowAttribute(prop_1, bar_Prop1, GeneralPropType.COMMAND);
        ShowAttribute(prop_2, bar_Prop2, GeneralPropType.FORCE);
        ShowAttribute(prop_3, bar_Prop3, GeneralPropType.INTELLIGENCE);
        bonusRows = CellParts.BonusesOf(general);
        list_Prop.Count = bonusRows.Count;
        txt_NoProps.Visible = list_Prop.Count == 0;

        void ShowAttribute(UI_ComProp row, ProgressBar bar, GeneralPropType type)
        {
            row.ShowGeneralProp(general, type);
            // The maximum depends on the general and not on the attribute, so the three bars share
            // one scale. A MaxPropValue of 120 gives 150, and one of 180 gives 180.
            bar.Max = Math.Max(AttributeScale, general.MaxPropValue);
            bar.Value = general.GetGeneralAllPropValue(type);
        }
    }

    private void UpdateEquipProp(int index, Widget cell) => ((UI_ComEquipProp)cell).ShowProp(bonusRows[index].Name, bonusRows[index].Value);

    private void ShowSuit(GeneralVo general)
    {
        txt_SuitName.Text = general.suitDicVo?.Name ?? LanguageUtl.GetL(LanIds.NoSuit);
        txt_SuitDesc.Text = general.suitDicVo?.Desc ?? "";
        txt_SuitHint.Visible = general.suitDicVo is null;
    }

    private void ShowGeneralExploit(GeneralVo general)
    {
        bar_Exploit.ShowRankProgress(general);
        // Read after ShowRankProgress, which settles whether the bar is shown; the text stands in
        // whenever it is not.
        txt_TopRank.Visible = !bar_Exploit.Visible;
        txt_Exploit.Text = general.currentGeneralOfficialDicVo is { } rank
            ? ColorUtl.GetUbbColorTxt(rank.Name, rank.Color)
            : LanguageUtl.GetL(LanIds.NoRank);
    }

    private void GeneralExploitChange(int generalId)
    {
        // With nothing selected the left side is null, which equals no id, so nothing is drawn.
        if (selectGeneralVo?.generalId == generalId)
            ShowGeneralExploit(selectGeneralVo);
    }

    /// <summary>
    /// Handles a promotion in rank as well as a new level; RegistNotices ties both notices to it.
    /// </summary>
    private void GeneralUpgradeSuccess(GeneralVo general)
    {
        // Every card is drawn again: what was paid may put another's level out of reach.
        list_General.Count = generals.Count;
        if (general.generalId == selectGeneralVo?.generalId)
            ShowSelectGeneralInfo();
    }

    /// <summary>
    /// The button's way to the upgrade panel, for the selected general. The button on a card passes
    /// that card's general instead, without selecting it.
    /// </summary>
    private void ShowCurrentGeneralInfo() => ShowGeneralUrgradePanel(selectGeneralVo);

    private void ShowGeneralUrgradePanel(GeneralVo? general)
    {
        // The panel is created at the first call and kept in its field for later ones.
        if (general is not null)
            ShowAbove(generalUpgradePanel ??= UI_GeneralUpgradePanel.CreateInstance(), general);
    }

    private void ShowAddExploitPanel()
    {
        if (selectGeneralVo is not null)
            ShowAbove(generalExploitRewardPanel ??= UI_GeneralExploitRewardPanel.CreateInstance(), selectGeneralVo);
    }
}
