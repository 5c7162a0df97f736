namespace GameLogic.Dictionary;

/// <summary>What a caravan is doing.</summary>
public enum StationState
{
    None = 0,
    MoveOutWait = 1,
    MoveOut = 2,
    MoveBackWait = 3,
    MoveBack = 4,
    Complete = 5,
    PathResearchWait = 6,
}
