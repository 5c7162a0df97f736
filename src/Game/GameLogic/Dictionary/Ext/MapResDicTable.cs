/*
 * Keeps the resource field rows under their own ids and groups them by map, since one map can have
 * several rows.
 */
using System.Text.Json;

namespace GameLogic.Dictionary;

/// <summary>The resource fields of each map.</summary>
public sealed class MapResDicTable : DicTable<int, MapResDicVo>
{
    private readonly RowIndex<MapId, MapResDicVo> byMap;

    public MapResDicTable(JsonElement root)
        : base(root, row => row.Id)
    {
        byMap = IndexBy(row => row.MapId);
    }

    public List<MapResDicVo> GetMapResDicVosByMapId(MapId mapId) => byMap.All(mapId);
}
