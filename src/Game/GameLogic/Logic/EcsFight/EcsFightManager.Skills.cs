/*
 * Keeps the player's castable skills with their cooldowns, and the ground marker used for aiming.
 * InitOperatSkills rebuilds the list at level start from the generals in the formation, CoolSkills
 * runs the cooldowns down, and ReleaseSkill fires one and restarts its cooldown.
 */
namespace GameLogic.Logic;

/// <summary>The generals' skills that the player fires, and the marker for aiming one.</summary>
public sealed partial class EcsFightManager
{
    private const float SkillAreaScale = 3;

    public readonly List<OperatSkillVo> operatSkills = [];
    public SceneObject? previewSkill;

    public void InitOperatSkills()
    {
        operatSkills.Clear();
        // OfType also drops empty formation slots.
        foreach (var skill in ecsGeneralVos.OfType<EcsGeneralVo>().SelectMany(entry => entry.generalVo.generalOperatSkills))
        {
            if (skill.technologyLevelDicVo is { } level)
                operatSkills.Add(new OperatSkillVo { technologyLevelDicVo = level, CD = skill.cd });
        }
    }

    public void ReleaseSkill(OperatSkillVo operatSkillVo)
    {
        // Only effect types from Invulnerable to AttackBuff act here, as buffs. The cooldown
        // restarts for any other type too, and curCd is not tested.
        if (TechnologyOf(operatSkillVo.technologyLevelDicVo) is { } technology
            && (SkillEffectType)technology.EffectType is >= EffectTypes.Invulnerable and <= EffectTypes.AttackBuff)
            UpdateBuff(technology, operatSkillVo.technologyLevelDicVo);

        operatSkillVo.ResetCD();
    }

    public void PreviewSkillArea(Vector3 skillPosition)
    {
        // Created once and then reused; if no model came back, the next call tries again.
        previewSkill ??= CreateSkillArea();
        previewSkill?.IsActive = true;
        previewSkill?.Position = skillPosition;
    }

    public void HideSkillArea() => previewSkill?.IsActive = false;

    /// <summary>
    /// A class's own value replaces the common one; the two are not added.
    /// </summary>
    public void UpdateUnitAttackRange(UnitType unitType) => UnitVoManager.Inst.UpdateRedUnitAttackRange(
        unitType, calculate.ClassOf(unitType)?.AttRangeAdd ?? calculate.GetCommonAttRangeAdd());

    public void UpdateUnitAttackNum(UnitType unitType) =>
        UnitVoManager.Inst.UpdateRedUnitAttackNumAdd(unitType, calculate.ClassOf(unitType)?.AttNumAdd ?? 1);

    private SceneObject? CreateSkillArea()
    {
        var marker = ResUtl.GetSkillModel(ModelName.SelectArea);
        marker?.SetParent(Owner);
        marker?.LocalScale = new Vector3(SkillAreaScale);
        return marker;
    }

    private void CoolSkills(float realTime)
    {
        foreach (var skill in operatSkills)
        {
            // May end slightly below zero, so ready means zero or less.
            if (skill.curCd > 0)
                skill.curCd -= realTime;
        }
    }
}
