/*
 * Raises building levels and passes the effects on to stations, prosperity and the chain of troop
 * buildings. A building stores its own buildLv, and technology bonuses are added only when a final
 * or highest level is asked for. UpgradeBuild by id pays and starts the countdown that DayChange
 * runs down, while UpgradeBuild by building applies a level at once. The GM methods set levels
 * directly, without cost or countdown.
 */
namespace GameLogic.Data;

// Building levels, and the troop buildings that they unlock.
public sealed partial class BuildDataProxy
{
    private const int ChainUnlockLevel = 5;
    private const TechnologyId FirstLevelTechnology = TechnologyId.ID_30001;

    /// <summary>The buildings that a technology gives extra levels, in the order of those technologies' ids.</summary>
    private static readonly int[] LevelBonusBuildIds =
    [
        1, 2, 3, 4, 5, 6, 8, 9, 13, 14, 17, 202, 203, 205, 206, 207, 209,
        111, 112, 113, 114, 115, 116, 117, 118, 119, 120, 121, 122, 106,
    ];

    public List<BuildDicVo> specialUnlockBuildDicVos { get; private set; } = [];

    public int ArmyBuildMaxLvAdd => studied[TechnologyId.ID_23002];

    public int ArmyStationMaxLvAdd => studied[TechIds.StationLevel];

    public bool IsUnlockBuildId(BuildId buildId) => buildFile.unlockBuildIds.Contains(buildId);

    /// <summary>
    /// The position in LevelBonusBuildIds is the offset from the first technology: building 8
    /// stands at index 6, so it reads the sixth id after FirstLevelTechnology. An entry inserted in
    /// the middle would shift all later buildings to other technologies. A building that is not
    /// listed gets 0.
    /// </summary>
    public int GetBuildAddLv(BuildId buildId) =>
        Array.IndexOf(LevelBonusBuildIds, (int)buildId) is >= 0 and var index ? studied[FirstLevelTechnology + index] : 0;

    public int GetBuildFinalLv(BuildVo buildVo) => buildVo.buildLv + GetBuildAddLv(buildVo.buildId);

    /// <summary>
    /// With several buildings of the kind, the first in the list answers; with none the level is 0.
    /// </summary>
    public int GetBuildLevel(BuildId buildId) => GetBuildVo(buildId) is { } build ? GetBuildFinalLv(build) : 0;

    /// <summary>The highest level; 0 when there is no limit.</summary>
    public int GetBuildMaxLv(BuildVo? buildVo)
    {
        if (buildVo is null || buildVo.dicVo.MaxLevel == 0)
            return 0;
        // A trade station can gain from two technologies, its own entry in the bonus list and this
        // one.
        int stationBonus = buildVo.buildId == BuildIds.TradeStation ? ArmyStationMaxLvAdd : 0;
        return buildVo.dicVo.MaxLevel + GetBuildAddLv(buildVo.buildId) + stationBonus;
    }

    /// <summary>Raises the level at once; the caller pays.</summary>
    public void UpgradeBuild(BuildVo buildVo)
    {
        buildVo.buildLv++;
        buildVo.BuildLvChange();
        // The station record holds its own copy of the final level, so it has to be refreshed
        // after buildLv changes.
        if (buildVo.buildId == BuildIds.TradeStation)
            SyncStationLv(buildVo);
        CheckSpecialBuildUnlock(buildVo);
        CheckProsperityUnlock();
    }

    /// <summary>Pays for the next level of the first such building and starts its countdown in days.</summary>
    public bool UpgradeBuild(BuildId buildId)
    {
        if (GetBuildVo(buildId) is not { } build)
            return false;
        // The level table sets the end here: without a row for buildLv + 1 nothing is paid, and a
        // notice tells of it.
        if (DicManager.Inst.BuildLevelDicTable.GetBuildLevelDicVoByLevel(buildId, build.buildLv + 1) is not { } next)
        {
            this.SendNotice(NoticeEvent.BUILD_MAX_LEVEL, build.dicVo);
            return false;
        }

        // Payment is the last check, so a failed upgrade leaves both the building and its
        // countdown as they were.
        if (!ItemDataProxy.Inst.TryPayItems(ItemUtl.ParseIteamBeans(next.CostList), true))
            return false;
        // The time grows with the present level: a base of 3 and 2 per level make 11 days at level
        // 4. Both fields start equal, and only buildCd runs down.
        build.buildCd = build.buildNeedCd = Linear(ConfigIds.UpgradeTimeBase, ConfigIds.UpgradeTimePerLevel, build.buildLv);
        this.SendNotice(NoticeEvent.BUILD_UPGRADE_START, build);
        return true;
    }

    public void AddBuildUpgradeNum(BuildId buildId) => GetBuildVo(buildId)?.autoBuildNum += 1;

    /// <summary>
    /// Does nothing when the cell has no station record, so the record must be created first.
    /// </summary>
    public void SyncStationLv(BuildVo buildVo) =>
        StationDataProxy.Inst.GetStationVo(buildVo.gridIndex)?.level = GetBuildFinalLv(buildVo);

    public void CheckSpecialBuildUnlock(BuildVo buildVo)
    {
        // The test is for equality, so the next building opens on the upgrade that reaches level 5
        // and not again at 6.
        if (buildVo.buildLv == ChainUnlockLevel && TroopTiers.NextBuilding(buildVo.buildId) is { } next)
            NewSpecialBuildUnlock(next);
    }

    public void NewSpecialBuildUnlock(BuildId buildId)
    {
        // Stops a second building of the same kind from adding the id twice and announcing it
        // again.
        if (IsUnlockBuildId(buildId))
            return;
        BuildDicVo row = RowOf(buildId);
        // The id goes into the saved file and the row into a list for this session, which Init
        // rebuilds from the ids.
        buildFile.unlockBuildIds.Add(buildId);
        specialUnlockBuildDicVos.Add(row);
        this.SendNotice(NoticeEvent.BUILD_NEW_BUILD_UNLOCK, new List<BuildDicVo> { row });
    }

    public bool GMUpgradeBuild(BuildId buildId, int num)
    {
        if (GetBuildVo(buildId) is not { } build)
            return false;
        build.buildLv += num;
        build.UpdateCacheData();
        CheckProsperityUnlock();
        this.SendNotice(NoticeEvent.TOWN_BUILD_UPGRADE_SUC, build);
        return true;
    }

    public void GMBuildZero()
    {
        foreach (BuildVo build in BuildVoList)
        {
            build.buildLv = 0;
            build.LoadInit();
            build.UpdateGeneralVos();
        }
    }

    private static int Linear(ConfigId start, ConfigId perStep, int steps) =>
        ConfigUtl.GetConfig<int>(start) + ConfigUtl.GetConfig<int>(perStep) * steps;
}
