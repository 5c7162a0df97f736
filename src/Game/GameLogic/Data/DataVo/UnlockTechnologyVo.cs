namespace GameLogic.Data;

/// <summary>One bought level of a technology or talent.</summary>
public sealed class UnlockTechnologyVo
{
    public TechnologyId technologyId;
    public int level;
}
