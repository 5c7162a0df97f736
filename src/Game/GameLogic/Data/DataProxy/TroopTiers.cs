namespace GameLogic.Data;

/// <summary>The three chains of troop buildings: each tier unlocks the next building and its better unit.</summary>
internal static class TroopTiers
{
    private const int TierCount = 4;

    // Within a chain both the building ids and the unit ids run on by one.
    private static readonly (UnitType Type, BuildId FirstBuilding, UnitId FirstUnit)[] Chains =
    [
        (UnitTypes.Infantry, BuildId.BUILD_111, UnitId.UNIT_101),
        (UnitTypes.Archer, BuildId.BUILD_115, UnitId.UNIT_201),
        (UnitTypes.Cavalry, BuildId.BUILD_119, UnitId.UNIT_301),
    ];

    /// <summary>Chain by chain, lowest tier first.</summary>
    public static IReadOnlyList<Tier> All { get; } =
    [
        .. Chains.SelectMany(chain => Enumerable.Range(0, TierCount)
            .Select(rank => new Tier(chain.Type, rank, chain.FirstBuilding + rank, chain.FirstUnit + rank))),
    ];

    public static Tier? Of(BuildId building) => All.FirstOrDefault(tier => tier.Building == building);

    public static BuildId? NextBuilding(BuildId building) => Of(building) is { Rank: < TierCount - 1 } ? building + 1 : null;

    public sealed record Tier(UnitType Type, int Rank, BuildId Building, UnitId Unit);
}
