namespace GameLogic.Dictionary;

/// <summary>Whether a carrier fetches materials or delivers goods.</summary>
public enum ForgeTarget
{
    TAKE = 0,
    SEND = 1,
}
