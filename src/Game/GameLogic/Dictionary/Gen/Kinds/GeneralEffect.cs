namespace GameLogic.Dictionary;

/// <summary>What the generals posted in a building improve.</summary>
public enum GeneralEffect
{
    NONE = 0,
    PRODUCE = 1,
    TIME = 2,
    PROFIT = 3,
}
