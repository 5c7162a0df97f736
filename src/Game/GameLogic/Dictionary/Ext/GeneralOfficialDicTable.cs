/*
 * Places an exploit total on the ladder, which relies on rows being in ascending order of Exploit.
 */
using System.Text.Json;

namespace GameLogic.Dictionary;

/// <summary>The ladder of generals' ranks, lowest first.</summary>
public sealed class GeneralOfficialDicTable(JsonElement root) : DicTable<int, GeneralOfficialDicVo>(root, row => row.Level)
{
    public GeneralOfficialDicVo? GetGeneralOfficialDicVoByLevel(int level) => GetOrDefault(level);

    public GeneralOfficialDicVo? GetCurrentGeneralOfficialDicVo(int exploit) =>
        DataList.LastOrDefault(row => row.Exploit <= exploit);

    /// <summary>
    /// With steps 0, 100 and 300, exploit 150 gives 100 as current and 300 as next; at 300 next is
    /// null.
    /// </summary>
    public GeneralOfficialDicVo? GetNextGeneralOfficialDicVo(int exploit) =>
        DataList.FirstOrDefault(row => row.Exploit > exploit);
}
