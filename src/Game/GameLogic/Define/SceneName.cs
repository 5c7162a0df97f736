/*
 * Supplies scene names as compile-time strings built with nameof, so each value is exactly its
 * identifier, case included. Renaming a constant therefore changes the scene name that callers
 * pass on.
 */
namespace GameLogic.Core;

/// <summary>The names by which scenes are loaded.</summary>
public static class SceneName
{
    public const string Init = nameof(Init);
    public const string Loading = nameof(Loading);
    public const string Again = nameof(Again);
    public const string Fight = nameof(Fight);
    public const string Fight3D = nameof(Fight3D);
    public const string City = nameof(City);
    public const string EcsFightSubScene = nameof(EcsFightSubScene);
    public const string CityWar = nameof(CityWar);
    public const string RoadFight = nameof(RoadFight);
}
