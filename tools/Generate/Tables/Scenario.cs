namespace Varnholt.Generate.Tables;

/// <summary>One run from a fresh town: a map, its chapters, and how the enemy grows from the first level to the last.</summary>
internal sealed record Scenario(MapId Map, string Name, string Description)
{
    public required int MaxPeople { get; init; }

    /// <summary>The z at which enemies appear. The lower it is, the sooner the fight comes within the towers' reach.</summary>
    public required int EnemyLine { get; init; }

    public required Curve Enemies { get; init; }
    public required Curve Toughness { get; init; }
    public required Curve Fierceness { get; init; }

    /// <summary>The factor on a boss's hit points.</summary>
    public required Curve BossToughness { get; init; }

    /// <summary>Talent points for a won level.</summary>
    public required Curve Points { get; init; }

    public required Scatter[] Fields { get; init; }
    public required Chapter[] Chapters { get; init; }

    /// <summary>So many resource fields within x0, z0, x1, z1.</summary>
    public sealed record Scatter(BuildId Field, int Count, params int[] Area);
}
