namespace GameLogic.Data;

/// <summary>A skill that a general has studied.</summary>
public sealed class GeneralSkillVo
{
    public TechnologyId skillId;
    public int level;
}
