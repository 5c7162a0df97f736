/*
 * Binds one skill to its button, shades it by the cooldown left, which the battle screen's timer
 * keeps current through UpdateCdImg, and fires it on a click if it can be released.
 */
namespace GameLogic.LogicUI.EcsFight;

/// <summary>The button of a skill that the player fires, shaded while it cools down.</summary>
public partial class UI_EcsGeneralSkillRender
{
    public OperatSkillVo? operatSkillVo { get; set; }

    public void ShowSkill(OperatSkillVo skill)
    {
        operatSkillVo = skill;
        TechnologyDicVo row = DicManager.Inst.TechnologyDicTable.Get(skill.technologyLevelDicVo.TechnologyId);
        img_Icon.Url = ResUtl.GetCommonUrl(row.Icon);
        txt_Name.Text = row.Name;
        UpdateCdImg();
        Clicked.Add(DoSkill);
    }

    /// <summary>
    /// A skill with no CD, or no skill at all, is left unshaded, which also avoids dividing by
    /// zero; curCd equal to CD shades the whole icon.
    /// </summary>
    public void UpdateCdImg() =>
        img_CD.FillAmount = operatSkillVo is { CD: > 0 } skill ? Math.Clamp(skill.curCd / skill.CD, 0, 1) : 0;

    private void DoSkill()
    {
        if (operatSkillVo is { CanRelease: true } skill)
            EcsFightManager.Inst.ReleaseSkill(skill);
    }
}
