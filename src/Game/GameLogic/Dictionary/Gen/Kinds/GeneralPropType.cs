namespace GameLogic.Dictionary;

/// <summary>A general's three attributes.</summary>
public enum GeneralPropType
{
    COMMAND = 1,
    FORCE = 2,
    INTELLIGENCE = 3,
}
