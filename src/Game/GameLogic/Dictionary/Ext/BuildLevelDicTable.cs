/*
 * Keys rows by their own id and adds an index on building and level, by which callers find a row.
 */
using System.Text.Json;

namespace GameLogic.Dictionary;

/// <summary>The levels of every building kind.</summary>
public sealed class BuildLevelDicTable : DicTable<int, BuildLevelDicVo>
{
    private readonly RowIndex<(BuildId, int), BuildLevelDicVo> byLevel;

    public BuildLevelDicTable(JsonElement root)
        : base(root, row => row.Id)
    {
        // Runs after the base constructor, which receives the rows.
        byLevel = IndexBy(row => (row.BuildId, row.Level));
    }

    public BuildLevelDicVo? GetBuildLevelDicVoByLevel(BuildId buildId, int level) => byLevel.First((buildId, level));
}
