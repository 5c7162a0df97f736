using System.Text.Json;

namespace GameLogic.Dictionary;

/// <summary>The levels; file order is the order of play.</summary>
public sealed class LevelDicTable : DicTable<int, LevelDicVo>
{
    private readonly RowIndex<int, LevelDicVo> _byBattle;
    private readonly RowIndex<int, LevelDicVo> _byChapter;
    private readonly RowIndex<int, LevelDicVo> _byLevelId;

    public LevelDicTable(JsonElement root)
        : base(root, row => row.Id)
    {
        _byBattle = IndexBy(row => row.BattleId);
        _byChapter = IndexBy(row => row.ChapterId);
        _byLevelId = IndexBy(row => row.LevelId);
    }

    public List<LevelDicVo> GetBattleLevelDicVos(int battleId) => _byBattle.All(battleId);

    public List<LevelDicVo> GetChapterLevelDicVos(int chapterId) => _byChapter.All(chapterId);

    public LevelDicVo? GetLevelDicVoById(int id) => GetOrDefault(id);

    public LevelDicVo? GetLevelDicVoByLevelId(int levelId) => _byLevelId.First(levelId);

    public LevelDicVo? GetLeftLevelDicVo(int id) => Neighbour(GetOrDefault(id), -1);

    public LevelDicVo? GetRightLevelDicVo(int id) => Neighbour(GetOrDefault(id), 1);

    public LevelDicVo? GetNextLevelDicVoByLevelId(int levelId) => Neighbour(GetLevelDicVoByLevelId(levelId), 1);

    public LevelDicVo GetFirstLevelDicVo() => DataList[0];

    public LevelDicVo GetLastLevelDicVo() => DataList[^1];

    private LevelDicVo? Neighbour(LevelDicVo? level, int offset) =>
        level is null ? null : DataList.ElementAtOrDefault(PositionOf(level) + offset);
}
