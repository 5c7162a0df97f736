namespace GameLogic.Dictionary;

/// <summary>What a townsperson, animal or soldier is doing in town.</summary>
public enum TaskState
{
    None = 0,
    MoveOutWait = 1,
    MoveOut = 2,
    Tasking = 3,
    MoveBackWait = 4,
    MoveBack = 5,
    PathResearchWait = 6,
}
