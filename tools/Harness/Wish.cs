namespace Varnholt.Harness;

/// <summary>One line of a build order.</summary>
public abstract record Wish
{
    /// <summary>Have this many of a building; <c>Site</c> says where the copy of a given number goes.</summary>
    public sealed record Build(BuildId Id, int Count, Func<int, Vector3> Site) : Wish;

    public sealed record Study(TechnologyId Id, int Level = 1) : Wish;
}
