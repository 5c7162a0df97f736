/*
 * Stores the town as one text, audited on load.
 */
namespace GameLogic.Data;

/// <summary>The town's buildings and wonders.</summary>
public sealed class BuildFile : DataFile<BuildFile>
{
    /// <summary>
    /// Must stay above every building's buildKey, or the audit rejects the save.
    /// </summary>
    public int buildKey = 1;
    public bool isResInit;
    public List<BuildVo> buildList = [];
    public List<MiracleVo> miracleVoList = [];
    public List<BuildId> unlockBuildIds = [];
    public bool useDoubleFoodRecruit;
    public int maxProsperity;
}
