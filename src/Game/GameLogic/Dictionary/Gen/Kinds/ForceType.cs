namespace GameLogic.Dictionary;

/// <summary>The side a unit fights for; red is the player's.</summary>
public enum ForceType
{
    None = 0,
    Red = 1,
    Blue = 2,
    BlueBoss = 3,
}
