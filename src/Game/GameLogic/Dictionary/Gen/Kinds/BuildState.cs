namespace GameLogic.Dictionary;

/// <summary>The state shown over a building.</summary>
public enum BuildState
{
    NORMAL = 0,
    LACK = 1,
    REST = 2,
}
