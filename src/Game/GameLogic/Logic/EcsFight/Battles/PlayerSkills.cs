/*
 * Keeps the list of skills the player can fire, built from the generals in the formation, and
 * cools them down. Firing one hands its boost to SideBuffs and restarts its cooldown. The aiming
 * marker is separate from the list: it is created at the first preview, then only moved, shown and
 * hidden.
 */
namespace GameLogic.Logic;

/// <summary>The generals' skills that the player fires, and the marker for aiming one.</summary>
internal sealed class PlayerSkills(Formation formation, SideBuffs sideBuffs, Func<SceneObject?> owner)
{
    private const float SkillAreaScale = 3;

    private readonly List<OperatSkillVo> operatSkills = [];

    /// <summary>The skills of the generals in the field, in the order of their slots.</summary>
    public IReadOnlyList<OperatSkillVo> OperatSkills => operatSkills;

    public SceneObject? previewSkill { get; private set; }

    /// <summary>
    /// Starts from an empty list, so skills added through AddSkill are lost and must be added after
    /// this call. A general's skill without a level row is left out.
    /// </summary>
    public void InitOperatSkills()
    {
        operatSkills.Clear();
        foreach (var skill in formation.Entries.OfType<EcsGeneralVo>().SelectMany(entry => entry.generalVo.generalOperatSkills))
        {
            if (skill.technologyLevelDicVo is { } level)
                operatSkills.Add(new OperatSkillVo { technologyLevelDicVo = level, CD = skill.cd });
        }
    }

    /// <summary>A skill that the player can fire besides the generals' own.</summary>
    public void AddSkill(OperatSkillVo skill) => operatSkills.Add(skill);

    public void ClearSkills() => operatSkills.Clear();

    /// <summary>
    /// Does not look at curCd, so the caller decides whether the skill is ready. The cooldown
    /// restarts even when the effect type lies outside the range and no boost is given.
    /// </summary>
    public void ReleaseSkill(OperatSkillVo operatSkillVo)
    {
        if (SideBuffs.TechnologyOf(operatSkillVo.technologyLevelDicVo) is { } technology
            && (SkillEffectType)technology.EffectType is >= EffectTypes.Invulnerable and <= EffectTypes.AttackBuff)
            sideBuffs.UpdateBuff(technology, operatSkillVo.technologyLevelDicVo);

        operatSkillVo.ResetCD();
    }

    public void PreviewSkillArea(Vector3 skillPosition)
    {
        // If no model could be had, the field stays null and the next preview tries again.
        previewSkill ??= CreateSkillArea();
        previewSkill?.IsActive = true;
        previewSkill?.Position = skillPosition;
    }

    public void HideSkillArea() => previewSkill?.IsActive = false;

    private SceneObject? CreateSkillArea()
    {
        var marker = ResUtl.GetSkillModel(ModelName.SelectArea);
        marker?.SetParent(owner());
        marker?.LocalScale = new Vector3(SkillAreaScale);
        return marker;
    }

    public void CoolSkills(float realTime)
    {
        foreach (var skill in operatSkills)
        {
            // The last step may overshoot: 0.1 left less 0.3 gives -0.2, and there it stays.
            // Readiness therefore means zero or less, not exactly zero.
            if (skill.curCd > 0)
                skill.curCd -= realTime;
        }
    }
}
