namespace GameLogic.Dictionary;

/// <summary>What a worker gathers.</summary>
public enum WorkType
{
    None = 0,
    Wood = 1,
    Food = 2,
    Station = 3,
    Stone = 4,
    Iron = 5,
}
