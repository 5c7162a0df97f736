namespace GameLogic.Dictionary;

/// <summary>The kind of a compound recipe.</summary>
public enum CompoundType
{
    BAOSHI = 1,
}
