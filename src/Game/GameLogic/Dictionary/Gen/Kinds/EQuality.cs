namespace GameLogic.Dictionary;

/// <summary>The quality of a sample item.</summary>
public enum EQuality
{
    WHITE = 1,
    BLUE = 2,
    PURPLE = 3,
    RED = 4,
}
