using System.Text.Json;

namespace GameLogic.Dictionary;

/// <summary>The resource fields of each map.</summary>
public sealed class MapResDicTable : DicTable<int, MapResDicVo>
{
    private readonly RowIndex<MapId, MapResDicVo> _byMap;

    public MapResDicTable(JsonElement root)
        : base(root, row => row.Id)
    {
        _byMap = IndexBy(row => row.MapId);
    }

    public List<MapResDicVo> GetMapResDicVosByMapId(MapId mapId) => _byMap.All(mapId);
}
