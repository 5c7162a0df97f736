namespace GameLogic.LogicUI.City;

/// <summary>
/// The game's own words for a fault of placement, naming the building or the good that falls short, and for a taken cell
/// what stands on it or whose ring closes it: the ghost hides that cell, and a closed one looks like open ground.
/// </summary>
internal static class PlacementWords
{
    private static BuildDataProxy Builds => BuildDataProxy.Inst;

    public static string Describe(PlacementFault fault, BuildDicVo row, GridCell? cell) => fault switch
    {
        PlacementFault.CellTaken => DescribeTakenCell(cell),
        PlacementFault.OutsideArea => LanguageUtl.GetL(LanIds.OutsideBuildArea),
        PlacementFault.ShortOfGoods => LanguageUtl.GetL(LanIds.NotEnoughItem, TownManager.Inst.FirstShortGood(row)?.dicVo.Name ?? ""),
        PlacementFault.LimitReached => LanguageUtl.GetL(LanIds.BuildLimitReached, row.Name, Builds.GetBuildMaxNum(row)),
        PlacementFault.UnderScreens => LanguageUtl.GetL(LanIds.DropOverScreens),
        _ => "",
    };

    private static string DescribeTakenCell(GridCell? cell)
    {
        if (cell?.Key is not { } key)
            return LanguageUtl.GetL(LanIds.CellTaken);

        var builds = Builds.BuildVoList;
        return builds.Find(build => build.occupyGridList.Contains(key)) is { } covering
            ? LanguageUtl.GetL(LanIds.CellCoveredBy, covering.dicVo.Name)
            : builds.Find(build => build.occupyBanGridList.Contains(key)) is { } closing
                ? LanguageUtl.GetL(LanIds.CellClosedBy, closing.dicVo.Name)
                : LanguageUtl.GetL(LanIds.CellTaken);
    }
}
