/*
 * Serves building kinds by id or by type; the type queries build on each other, each narrowing the
 * one before.
 */
using System.Text.Json;

namespace GameLogic.Dictionary;

/// <summary>The building kinds, in the order of their cards.</summary>
public sealed class BuildDicTable(JsonElement root) : DicTable<BuildId, BuildDicVo>(root, row => row.Id)
{
    public BuildDicVo? GetBuildDicVoById(BuildId buildId) => GetOrDefault(buildId);

    public List<BuildDicVo> GetBuildsByBuildType(BuildType buildType) =>
        FindAll(row => row.BuildType == buildType && row.IsOpen);

    /// <summary>
    /// Starts from the open rows of the type. The threshold is inclusive: prosperity 100 admits a
    /// row needing 100 but not one needing 101.
    /// </summary>
    public List<BuildDicVo> GetUnlockBuildsByBuildType(BuildType buildType, int prosperity) =>
        GetBuildsByBuildType(buildType).FindAll(row => !row.IsSpecialLock && row.UnlockProsperity <= prosperity);
}
