namespace GameLogic.Dictionary;

/// <summary>Whether a level lies on the campaign path or beside it.</summary>
public enum LevelType
{
    NORMAL = 1,
    REWARD = 2,
}
