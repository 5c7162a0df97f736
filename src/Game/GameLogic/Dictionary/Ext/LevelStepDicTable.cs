using System.Text.Json;

namespace GameLogic.Dictionary;

/// <summary>The waves of every level.</summary>
public sealed class LevelStepDicTable : DicTable<int, LevelStepDicVo>
{
    private readonly RowIndex<int, LevelStepDicVo> _byLevel;

    public LevelStepDicTable(JsonElement root)
        : base(root, row => row.Id)
    {
        _byLevel = IndexBy(row => row.LevelId);
    }

    public List<LevelStepDicVo> GetLevelStepDicVoByLevelId(int levelId) => _byLevel.All(levelId);
}
