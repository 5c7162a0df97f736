namespace GameLogic.Dictionary;

/// <summary>The way a placed building faces, in quarter turns.</summary>
public enum BuildDirection
{
    Font = 0,
    Right = 1,
    Back = 2,
    Left = 3,
}
