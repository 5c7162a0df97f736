namespace GameLogic.Dictionary;

/// <summary>What a resource field yields.</summary>
public enum BuildResType
{
    None = 0,
    Wood = 1,
    Food = 2,
    Stone = 3,
    Iron = 4,
}
