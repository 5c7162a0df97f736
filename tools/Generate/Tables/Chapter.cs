namespace Varnholt.Generate.Tables;

/// <summary>A stretch of levels against one enemy and its boss.</summary>
internal sealed record Chapter(int Id, string Name, UnitId Boss, string Taunt, params string[] Levels)
{
    /// <summary>The enemy's host: each kind's weight, and the chapter's level (from 1) in which it first appears.</summary>
    public required (UnitId Unit, int Weight, int From)[] Host { get; init; }
}
