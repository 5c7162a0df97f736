namespace GameLogic.Dictionary;

/// <summary>What a worker is doing.</summary>
public enum WorkState
{
    None = 0,
    MoveWait = 1,
    Move = 2,
    Working = 3,
    PathResearchWait = 4,
}
