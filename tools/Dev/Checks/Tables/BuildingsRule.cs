/*
 * Walks the building rows and reports each broken demand through Require, which records a problem
 * and carries on, so one row can yield several. Inspect makes the demands common to all buildings,
 * then hands the row to InspectKind for those of its BuildType. Missing level or formula rows
 * reach the checks as null or UnitId.NONE through the BuildingRows extensions.
 */
namespace Varnholt.Dev.Checks.Tables;

/// <summary>Every building can be priced and placed, and has the staff that its kind needs.</summary>
internal sealed class BuildingsRule : TableRule
{
    protected override void Inspect()
    {
        foreach (BuildDicVo building in Rows<BuildDicVo>())
        {
            Require(building, building.FirstLevel is not null, "it has no level-1 row");
            // The enum's number holds both sides as digits: GridX 4 and GridY 3 give 4 * 10 + 3 =
            // 43.
            Require(building, building.GridX * 10 + building.GridY == (int)building.GridType,
                "\"gridX\" and \"gridY\" must match \"gridType\"");
            bool previewsTruly = building.GridType
                is not (BuildGridType.TYPE_21 or BuildGridType.TYPE_43 or BuildGridType.TYPE_63 or BuildGridType.TYPE_84);
            Require(building, previewsTruly, "the footprint and the preview of this grid type disagree");
            InspectKind(building);
        }
    }

    private void InspectKind(BuildDicVo building)
    {
        // Kinds without a case pass, as do civil buildings that hold no units and the trade
        // station.
        switch (building.BuildType)
        {
            case BuildType.NEI_ZHENG when building.UnitMaxNum > 0 && building.Id != BuildIds.TradeStation:
                Require(building, Gatherers.All.ContainsKey(building.Recruit),
                    "a civil building must recruit a kind of gatherer");
                break;
            case BuildType.FORGE:
                Require(building, building.Recruit != UnitId.NONE && building.UnitMaxNum == 1,
                    "a workshop needs exactly one carrier");
                Require(building, building.Production is { ProduceList.Count: > 0 }, "a workshop needs a formula with a product");
                break;
            case BuildType.ZI_YUAN:
                Require(building, building.GridType == BuildGridType.TYPE_11, "a field must cover one cell");
                // Only the last step is looked at, and an empty ResStep fails the pattern too.
                Require(building, building.ResStep is [.., { Produce: > 0 }], "a field needs a last growth step with a harvest");
                break;
        }
    }
}
