namespace GameLogic.Dictionary;

/// <summary>The map a scenario is played on.</summary>
public enum MapId
{
    MAP_1 = 1,
    MAP_2 = 2,
    MAP_3 = 3,
}
