namespace GameLogic.Dictionary;

/// <summary>Which attribute of its generals a building draws on.</summary>
public enum GeneralType
{
    COMMAND = 1,
    FORCE = 2,
    INTELLIGENCE = 3,
    ALL = 4,
}
