namespace GameLogic.Data;

/// <summary>The levels bought on the technology tree, and the unsaved technologies studied from cards.</summary>
public sealed class TechnologyFile : DataFile<TechnologyFile>
{
    public List<UnlockTechnologyVo> unLockTechnologyVoList = [];

    public List<TechnologyVo> technologyVoList { get; } = [];
}
