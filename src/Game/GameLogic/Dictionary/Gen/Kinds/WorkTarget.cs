namespace GameLogic.Dictionary;

/// <summary>Where a worker is heading: the field, the storage or home.</summary>
public enum WorkTarget
{
    FIND = 0,
    SEND = 1,
    BACK = 2,
}
