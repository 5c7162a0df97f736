using System.Text.Json;

namespace GameLogic.Dictionary;

/// <summary>The wonders.</summary>
public sealed class MiracleDicTable : DicTable<int, MiracleDicVo>
{
    private readonly RowIndex<BuildId, MiracleDicVo> _byBuild;

    public MiracleDicTable(JsonElement root)
        : base(root, row => row.Id)
    {
        _byBuild = IndexBy(row => row.BuildId);
    }

    public MiracleDicVo? GetMiracleDicVoById(int id) => GetOrDefault(id);

    public MiracleDicVo? GetMiracleDicVoByBuildId(BuildId buildId) => _byBuild.First(buildId);
}
