/*
 * Finds achievements by id, where the result can be null and needs a check, or filters out those
 * flagged as ranked.
 */
using System.Text.Json;

namespace GameLogic.Dictionary;

/// <summary>The achievements.</summary>
public sealed class AchievementDicTable(JsonElement root) : DicTable<AchievementId, AchievementDicVo>(root, row => row.Id)
{
    public AchievementDicVo? GetAchievementDicVoById(AchievementId achievementId) => GetOrDefault(achievementId);

    public List<AchievementDicVo> GetRankAchievementDicVos() => FindAll(row => row.IsRank);
}
