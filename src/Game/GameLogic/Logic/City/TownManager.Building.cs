/*
 * Builds, moves, repairs, upgrades and removes the town's buildings, and prices that work.
 * Creating and upgrading run their tests first, take payment next and only then change the record
 * held by Builds. Creating, moving and removing also keep the cell tallies and the building's unit
 * and box in step with that record. CheckNewBuild asks about limit and goods through the same
 * helpers as CreateNewBuild but takes no payment, so a rule changed in a helper holds for the
 * preview and for the build itself.
 */
namespace GameLogic.Logic;

public sealed partial class TownManager
{
    private const int FirstRallyPoint = 1;
    private const float RepairCostShare = 0.5f;

    /// <param name="args">For a rally flag, the index of its rally point; the first point when there is none.</param>
    public bool CreateNewBuild(BuildId buildId, int xIndex, int yIndex, BuildDirection buildDirection, object? args)
    {
        var rallyPoint = RallyPointOf(buildId, args);
        // A flag that already stands for this rally point is moved, which skips both the limit and
        // the payment below.
        if (FlagOf(rallyPoint) is { } flag)
            return MoveBuild(flag, xIndex, yIndex, buildDirection);

        var row = DicManager.Inst.BuildDicTable.GetBuildDicVoById(buildId)!;
        // Payment stands last in the chain because it takes the goods: a blocked cell or a reached
        // limit ends the test before anything is spent.
        if (!IsGroundFree(row, xIndex, yIndex, buildDirection) || HasAllItMay(row)
            || !Bag.TryPayItems(GetBuildCost(row, 1), isPopAlert: true))
        {
            return false;
        }

        var build = Builds.CreateNewBuild(buildId, GetGridIndexByIndex(xIndex, yIndex), buildDirection);
        TakeCells(build);
        // The link by which FlagOf finds this flag later; without it the next placement would
        // build a second flag instead of moving this one.
        rallyPoint?.buildKey = build.buildKey;
        this.SendNotice(NoticeEvent.TOWN_BUILD_SUC, build);
        CreateEcsBuild(build, ForceOf(build), isShowParticle: true);
        return true;
    }

    /// <summary>The building's own cells are still closed during the test, so it cannot shuffle onto them.</summary>
    public bool MoveBuild(BuildVo buildVo, int xIndex, int yIndex, BuildDirection buildDirection)
    {
        if (!IsGroundFree(buildVo.dicVo, xIndex, yIndex, buildDirection))
            return false;

        var oldGridIndex = buildVo.gridIndex;
        buildVo.buildDirection = buildDirection;
        // The cells are given up before Builds.MoveBuild changes the grid index, and counted again
        // by TakeCells after it.
        FreeCells(buildVo);
        if (UnitVoManager.Inst.GetEcsBuildVoByBuildKey(buildVo.buildKey) is { } unit)
        {
            RemoveEcsBuild(unit);
            // The box has to go too: CreateBuildBox returns early while one is listed under this
            // buildKey, so the old box would stay at the old place.
            RemoveBuildBox(buildVo);
        }

        Builds.MoveBuild(buildVo, GetGridIndexByIndex(xIndex, yIndex));
        TakeCells(buildVo);
        Builds.UpdateMiracleGride(buildVo, oldGridIndex);
        this.SendNotice(NoticeEvent.TOWN_BUILD_MOVE_SUC, buildVo, oldGridIndex);
        CreateEcsBuild(buildVo, ForceType.Red, isShowParticle: true);
        return true;
    }

    /// <summary>
    /// Sets the unit's hp to zero and hands it to the overload below; a building without a unit is
    /// left as it is.
    /// </summary>
    public void DestoryBuild(BuildVo buildVo)
    {
        if (UnitVoManager.Inst.GetEcsBuildVoByBuildKey(buildVo.buildKey) is { } unit)
        {
            unit.hp = 0;
            DestoryBuild(unit);
        }
    }

    public void DestoryBuild(EcsBuildUnitVo unit)
    {
        var build = unit.buildVo;
        FreeCells(build);
        // The notice and the removal of unit and box follow only when Builds reports the building
        // as destroyed.
        if (Builds.DestoryBuild(build))
        {
            this.SendNotice(NoticeEvent.TOWN_BUILD_DESTORY, build);
            RemoveEcsBuild(unit);
            RemoveBuildBox(build);
        }
    }

    /// <summary>The price of a level, which rises with every building of the kind that already stands.</summary>
    public List<ItemVo> GetBuildCost(BuildDicVo buildDicVo, int level)
    {
        // A level without a row yields an empty cost list.
        if (DicManager.Inst.BuildLevelDicTable.GetBuildLevelDicVoByLevel(buildDicVo.Id, level) is not { } row)
            return [];

        var cost = ItemUtl.ParseIteamBeans(row.CostList);
        var standing = Builds.GetTownBuildNum(buildDicVo.Id);
        foreach (var rise in row.CostAddList)
        {
            if (cost.Find(item => item.itemId == rise.ItemId) is { } listed)
            {
                // With a base of 10, a rise of 5 and three standing, the price is 10 + 3 * 5 = 25;
                // the first of its kind pays the base alone.
                listed.num += standing * rise.Num;
            }
            else
            {
                cost.Add(new ItemVo(rise.ItemId, standing * rise.Num));
            }
        }

        return cost;
    }

    public bool RepaireBuild(EcsBuildUnitVo? unit, bool alertMsg)
    {
        if (unit is null)
            return false;

        // Repair starts from the current level's own list, without the rise for standing
        // buildings.
        var cost = ItemUtl.ParseIteamBeans(unit.buildVo.levelDicVo.CostList);
        var damagedShare = (int)(unit.maxHp - unit.hp) / unit.maxHp;
        // At zero hp the share is 1, so a good listed at 40 costs 20. One listed at 1 comes to
        // 0.5, is cut to 0 and raised to 1: no listed good is ever free.
        cost.ForEach(item => item.num = Math.Max(1, (int)(damagedShare * item.num * RepairCostShare)));
        if (Bag.TryPayItems(cost, isPopAlert: false))
        {
            UnitVoManager.Inst.RepairBuild(unit);
            return true;
        }

        if (alertMsg)
            this.SendNotice(NoticeEvent.TOWN_REPAIR_SHORT, cost);

        return false;
    }

    public bool UpgradeBuild(BuildVo buildVo)
    {
        var maxLevel = Builds.GetBuildMaxLv(buildVo);
        // A maximum of zero or less means no cap.
        if (maxLevel > 0 && Builds.GetBuildFinalLv(buildVo) >= maxLevel)
        {
            this.SendNotice(NoticeEvent.BUILD_MAX_LEVEL, buildVo.dicVo);
            return false;
        }

        if (!Bag.TryPayItems(GetBuildCost(buildVo.dicVo, buildVo.buildLv + 1), isPopAlert: true))
            return false;

        Builds.UpgradeBuild(buildVo);
        this.SendNotice(NoticeEvent.TOWN_BUILD_UPGRADE_SUC, buildVo);
        return true;
    }

    public bool ChangeBuildFormula(BuildVo buildVo, int formulaId) => Builds.ChangeFormula(buildVo, formulaId);

    public void BuildWork(BuildVo buildVo) => buildVo.isRest = false;

    public void BuildRest(BuildVo buildVo)
    {
        buildVo.isRest = true;
        if (buildVo.buildId != BuildIds.Hall && buildVo.dicVo.BuildType != BuildType.SPECIAL)
        {
            Builds.BuildAbandonProduce(buildVo);
            // Counted before the change, so that the drop in unitNum gives the number sent off:
            // from 5 down to 2 adds 3 to returningUnitNum.
            int people = buildVo.unitNum;
            Builds.ChangeAllUnitToHuman(buildVo);
            buildVo.returningUnitNum += people - buildVo.unitNum;
        }
    }

    /// <summary>
    /// What, the ground aside, keeps a new building of the kind from going up now; a rally flag that moves pays nothing.
    /// The preview asks it while the building is dragged, so that a release never fails without a reason.
    /// </summary>
    public PlacementFault CheckNewBuild(BuildDicVo row, object? args) =>
        FlagOf(RallyPointOf(row.Id, args)) is not null ? PlacementFault.None
        : HasAllItMay(row) ? PlacementFault.LimitReached
        : !Bag.HasEnoughItems(GetBuildCost(row, 1), isPopAlert: false) ? PlacementFault.ShortOfGoods
        : PlacementFault.None;

    /// <summary>
    /// Null for anything but a rally flag; args that hold no int fall back to the first point.
    /// </summary>
    private static RallyPointVo? RallyPointOf(BuildId buildId, object? args) => buildId == BuildIds.RallyFlag
        ? FightDataProxy.Inst.GetRallyPointVoByIndex(args as int? ?? FirstRallyPoint)
        : null;

    private static BuildVo? FlagOf(RallyPointVo? rallyPoint) =>
        rallyPoint is null ? null : Builds.GetBuildVoByBuildKey(rallyPoint.buildKey);

    /// <summary>The first good of a new building's cost that the bag holds too little of.</summary>
    public ItemVo? FirstShortGood(BuildDicVo row) => GetBuildCost(row, 1).Find(item => !Bag.HasEnoughItem(item.itemId, item.num));

    /// <summary>
    /// A maximum below 1 means no limit; with a maximum of 3, the third standing building closes
    /// the kind.
    /// </summary>
    private static bool HasAllItMay(BuildDicVo row) =>
        Builds.GetBuildMaxNum(row) is >= 1 and var most && Builds.GetTownBuildNum(row.Id) >= most;

    /// <summary>
    /// Ring 0 tests the bare footprint against the closed cells, which include other buildings'
    /// rings. Two rings may therefore overlap, but no footprint may enter a ring.
    /// </summary>
    private bool IsGroundFree(BuildDicVo row, int xIndex, int yIndex, BuildDirection direction) =>
        CheckGridCanBuild(GetOccupyGrids(row, xIndex, yIndex, ring: 0, direction), isAlert: true);
}
