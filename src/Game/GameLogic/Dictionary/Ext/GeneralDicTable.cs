/*
 * Looks up generals by id or filters them by first-general flag, quality or the prosperity that
 * unlocks them.
 */
using System.Text.Json;

namespace GameLogic.Dictionary;

/// <summary>The generals.</summary>
public sealed class GeneralDicTable(JsonElement root) : DicTable<int, GeneralDicVo>(root, row => row.Id)
{
    public GeneralDicVo? GetGenralDicById(int id) => GetOrDefault(id);

    public List<GeneralDicVo> GetFirstGenerals() => FindAll(row => row.FirstGeneral);

    public List<GeneralDicVo> GetGeneralDicVoByQuality(int quality) => FindAll(row => row.Quality == quality);

    public List<GeneralDicVo> GetUnlockGeneralDicVos(int prosperity) => FindAll(row => row.UnlockProsperity <= prosperity);

    /// <summary>
    /// Compares the prestige bounds with UnlockProsperity, both inclusive: 100 to 200 admits 100
    /// and 200. A minimum above the maximum matches nothing.
    /// </summary>
    public List<GeneralDicVo> GetGeneralDicVosByPrestige(int minPrestige, int maxPrestige) =>
        FindAll(row => row.UnlockProsperity >= minPrestige && row.UnlockProsperity <= maxPrestige);
}
