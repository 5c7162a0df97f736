using System.Text.Json;

namespace GameLogic.Dictionary;

/// <summary>The levels; file order is the order of play.</summary>
public sealed class LevelDicTable : DicTable<int, LevelDicVo>
{
    private readonly RowIndex<int, LevelDicVo> byBattle;
    private readonly RowIndex<int, LevelDicVo> byChapter;
    private readonly RowIndex<int, LevelDicVo> byLevelId;

    public LevelDicTable(JsonElement root)
        : base(root, row => row.Id)
    {
        byBattle = IndexBy(row => row.BattleId);
        byChapter = IndexBy(row => row.ChapterId);
        byLevelId = IndexBy(row => row.LevelId);
    }

    public List<LevelDicVo> GetBattleLevelDicVos(int battleId) => byBattle.All(battleId);

    public List<LevelDicVo> GetChapterLevelDicVos(int chapterId) => byChapter.All(chapterId);

    public LevelDicVo? GetLevelDicVoById(int id) => GetOrDefault(id);

    public LevelDicVo? GetLevelDicVoByLevelId(int levelId) => byLevelId.First(levelId);

    public LevelDicVo? GetLeftLevelDicVo(int id) => Neighbour(GetOrDefault(id), -1);

    public LevelDicVo? GetRightLevelDicVo(int id) => Neighbour(GetOrDefault(id), 1);

    public LevelDicVo? GetNextLevelDicVoByLevelId(int levelId) => Neighbour(GetLevelDicVoByLevelId(levelId), 1);

    /// <summary>
    /// What the player calls a level: its place from 1 among its scenario's levels, or among the levels of its side
    /// chapter that its scenario opens. Ids run on across scenarios and start above 1, so they are no names.
    /// </summary>
    public int GetLevelNumber(LevelDicVo level)
    {
        List<LevelDicVo> peers = level.LevelType == LevelType.REWARD
            ? byChapter.All(level.ChapterId).FindAll(peer => OpenerBattle(peer) == OpenerBattle(level))
            : byBattle.All(level.BattleId);
        return peers.IndexOf(level) + 1;
    }

    /// <summary>The scenario that a side level is played in: that of the level whose win opens it.</summary>
    private int OpenerBattle(LevelDicVo side) => GetOrDefault(side.UnlockId)?.BattleId ?? 0;

    public LevelDicVo GetFirstLevelDicVo() => DataList[0];

    public LevelDicVo GetLastLevelDicVo() => DataList[^1];

    private LevelDicVo? Neighbour(LevelDicVo? level, int offset) =>
        level is null ? null : DataList.ElementAtOrDefault(PositionOf(level) + offset);
}
