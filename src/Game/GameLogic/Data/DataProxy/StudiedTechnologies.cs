namespace GameLogic.Data;

/// <summary>The card technologies as they stood at the last refresh, by id.</summary>
internal sealed class StudiedTechnologies
{
    private readonly Dictionary<TechnologyId, TechnologyVo> byId = [];

    /// <summary>The technology's bonus; 0 when it is not studied.</summary>
    public int this[TechnologyId id] => byId.GetValueOrDefault(id)?.AddValue ?? 0;

    public void Refresh()
    {
        byId.Clear();
        foreach (TechnologyVo technology in TechnologyDataProxy.Inst.GetOwneTechnologyVos())
            byId.TryAdd(technology.technologyId, technology);
    }
}
