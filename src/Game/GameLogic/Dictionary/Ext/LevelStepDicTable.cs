/*
 * Keeps the wave rows under their own ids and also groups them by LevelId, so one lookup gives a
 * level's waves.
 */
using System.Text.Json;

namespace GameLogic.Dictionary;

/// <summary>The waves of every level.</summary>
public sealed class LevelStepDicTable : DicTable<int, LevelStepDicVo>
{
    private readonly RowIndex<int, LevelStepDicVo> byLevel;

    public LevelStepDicTable(JsonElement root)
        : base(root, row => row.Id)
    {
        byLevel = IndexBy(row => row.LevelId);
    }

    public List<LevelStepDicVo> GetLevelStepDicVoByLevelId(int levelId) => byLevel.All(levelId);
}
