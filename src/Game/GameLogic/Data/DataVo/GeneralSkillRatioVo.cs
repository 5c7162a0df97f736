namespace GameLogic.Data;

/// <summary>A battle skill with its chance, cooldown and effect.</summary>
public sealed class GeneralSkillRatioVo
{
    /// <summary>The chance in percent; negative for a skill that the player fires.</summary>
    public float ratio;
    public float cd;
    public TechnologyLevelDicVo technologyLevelDicVo = null!;

    public GeneralSkillRatioVo()
    {
    }

    public GeneralSkillRatioVo(GeneralSkillRatio skill)
    {
        ratio = skill.Ratio;
        cd = skill.Cd;
        technologyLevelDicVo =
            DicManager.Inst.TechnologyLevelDicTable.GetTechnologyLevelDicVoByIdAndLevel(skill.TechnologyId, skill.Level)!;
    }
}
