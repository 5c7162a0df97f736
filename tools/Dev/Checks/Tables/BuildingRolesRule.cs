/*
 * Holds the table rows of certain buildings to what the code expects of them. Inspect is a list of
 * expectations, each with a test, the text to report if it fails and the ids it applies to. Expect
 * fetches the row of each id and passes the outcome to Require.
 */
namespace Varnholt.Dev.Checks.Tables;

/// <summary>The buildings that the code knows by id are what it takes them for.</summary>
internal sealed class BuildingRolesRule : TableRule
{
    protected override void Inspect()
    {
        Expect(row => row.Recruit == UnitIds.Townsperson, "the hall must recruit townspeople", BuildIds.Hall);
        Expect(row => row.CanAttack, "the hall must be a target, or an empty town has lost at once", BuildIds.Hall);
        Expect(row => row.HasCard, "the hall needs a card, or losing it is a dead end", BuildIds.Hall);
        Expect(Shoots, "it must shoot: an attack, a range and \"attackId\" 2 to 4", BuildIds.Hall,
            BuildIds.WoodTower, BuildIds.StoneTower);
        Expect(AllowsMany, "\"maxBuildNum\" must allow more than one copy", BuildIds.House,
            BuildIds.WoodWall, BuildIds.StoneWall);
        // The pattern wants exactly one cost entry. No production, an empty list or a second item
        // beside cattle fails.
        Expect(row => row.Production?.CostList is [{ ItemId: ItemIds.Cattle }],
            "its carrier can fetch nothing but cattle", BuildIds.Butchery);
        Expect(row => row.BuildType == BuildType.SPECIAL, "a pen must be special, or its animals turn into people",
            BuildIds.CattlePen, BuildIds.Stable);
        Expect(row => row.Recruit == UnitIds.Horse, "the stable must raise horses", BuildIds.Stable);
        Expect(row => !row.HasCard && !row.CanAttack, "the flag must have no card and be no target", BuildIds.RallyFlag);
        Expect(
            row => Tables.MiracleDicTable.GetMiracleDicVoByBuildId(row.Id) is not null,
                "a wonder needs a row in the miracle table",
            BuildIds.Pagoda, BuildIds.Observatory, BuildIds.Altar);
    }

    /// <summary>
    /// Looks at the first level only; a building without one fails.
    /// </summary>
    private static bool Shoots(BuildDicVo building) =>
        building.FirstLevel is
        {
            AttackId: >= AttackIds.Arrow and <= AttackIds.Magic, Attack: > 0,
            AttRange: > 0, AttackNum: > 0
        };

    /// <summary>
    /// Only the first entry is read, and it must be the one for city size 0. Any MaxNum but 1
    /// passes, while a missing or empty list fails.
    /// </summary>
    private static bool AllowsMany(BuildDicVo building) => building.MaxBuildNum is [{ CitySize: 0, MaxNum: not 1 }, ..];

    /// <summary>
    /// Each id is tested by itself, so one expectation can report several buildings.
    /// </summary>
    private void Expect(Func<BuildDicVo, bool> holds, string otherwise, params BuildId[] ids)
    {
        foreach (BuildDicVo building in ids.Select(Tables.BuildDicTable.Get))
            Require(building, holds(building), otherwise);
    }
}
