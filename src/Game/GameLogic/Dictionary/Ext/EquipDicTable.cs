/*
 * Looks up equipment by id, or filters the rows by quality or type. Both filters match exactly, so
 * quality 3 does not include 4.
 */
using System.Text.Json;

namespace GameLogic.Dictionary;

/// <summary>The kinds of equipment.</summary>
public sealed class EquipDicTable(JsonElement root) : DicTable<int, EquipDicVo>(root, row => row.Id)
{
    public EquipDicVo? GetEquipDicVoByEquipId(int equipId) => GetOrDefault(equipId);

    public List<EquipDicVo> GetEquipDicVoByQuality(int quality) => FindAll(row => row.Quality == quality);

    public List<EquipDicVo> GetEquipDicVoByEquipType(EquipType equipType) => FindAll(row => row.EquipType == equipType);
}
