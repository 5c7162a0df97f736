/*
 * Answers two questions about a list owned by its caller: whether an exact level was bought, and
 * which level of an id is the highest. The constructor indexes the list, Add writes to it and both
 * dictionaries, and Clear empties all three. While a ledger is in use, the list must be changed
 * only through it, or the answers go stale.
 */
namespace GameLogic.Data;

/// <summary>An index over a saved list of bought levels, shared by the technology tree and the talent book.</summary>
internal sealed class UnlockLedger
{
    private readonly List<UnlockTechnologyVo> saved;
    private readonly Dictionary<(TechnologyId Id, int Level), UnlockTechnologyVo> byLevel = [];
    private readonly Dictionary<TechnologyId, UnlockTechnologyVo> highest = [];

    public UnlockLedger(List<UnlockTechnologyVo> saved)
    {
        this.saved = saved;
        saved.ForEach(Index);
    }

    public IEnumerable<TechnologyId> Ids => highest.Keys;

    public bool Contains(TechnologyId id) => highest.ContainsKey(id);

    public UnlockTechnologyVo? Find(TechnologyId id, int level) => byLevel.GetValueOrDefault((id, level));

    /// <summary>
    /// An unlock at level 0 counts for Contains but gives null here.
    /// </summary>
    public UnlockTechnologyVo? FindHighest(TechnologyId id) =>
        highest.GetValueOrDefault(id) is { level: > 0 } unlock ? unlock : null;

    public TechnologyLevelDicVo? FindHighestRow(TechnologyId id) => FindHighest(id) is { } unlock
        ? DicManager.Inst.TechnologyLevelDicTable.GetTechnologyLevelDicVoByIdAndLevel(id, unlock.level)
        : null;

    public void Add(TechnologyId id, int level)
    {
        // A repeated level is ignored, so it is not saved twice. Lower levels stay beside higher
        // ones.
        if (Find(id, level) is not null)
            return;
        var unlock = new UnlockTechnologyVo { technologyId = id, level = level };
        saved.Add(unlock);
        Index(unlock);
    }

    public void Clear()
    {
        saved.Clear();
        byLevel.Clear();
        highest.Clear();
    }

    private void Index(UnlockTechnologyVo unlock)
    {
        byLevel.TryAdd((unlock.technologyId, unlock.level), unlock);
        // Levels may come in any order: 3 and then 1 leaves 3 as the highest.
        if (!highest.TryGetValue(unlock.technologyId, out UnlockTechnologyVo? best) || unlock.level > best.level)
            highest[unlock.technologyId] = unlock;
    }
}
