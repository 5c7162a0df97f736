using System.Text.Json;

namespace GameLogic.Dictionary;

/// <summary>The ladder of the player's titles, lowest first.</summary>
public sealed class WorldOfficialDicTable(JsonElement root) : DicTable<int, WorldOfficialDicVo>(root, row => row.Level)
{
    /// <summary>The highest title earned; the lowest one needs no honour.</summary>
    public WorldOfficialDicVo GetCurrentOfficialDicVo(int honor) =>
        DataList.LastOrDefault(row => row.Honor <= honor) ?? DataList[0];

    public WorldOfficialDicVo? GetNextOfficialDicVo(int honor) => DataList.FirstOrDefault(row => row.Honor > honor);
}
