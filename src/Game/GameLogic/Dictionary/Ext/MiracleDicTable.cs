/*
 * Finds a wonder by its row id, the table's key, or by its building through a second index; either
 * result may be null.
 */
using System.Text.Json;

namespace GameLogic.Dictionary;

/// <summary>The wonders.</summary>
public sealed class MiracleDicTable : DicTable<int, MiracleDicVo>
{
    private readonly RowIndex<BuildId, MiracleDicVo> byBuild;

    public MiracleDicTable(JsonElement root)
        : base(root, row => row.Id)
    {
        byBuild = IndexBy(row => row.BuildId);
    }

    public MiracleDicVo? GetMiracleDicVoById(int id) => GetOrDefault(id);

    public MiracleDicVo? GetMiracleDicVoByBuildId(BuildId buildId) => byBuild.First(buildId);
}
