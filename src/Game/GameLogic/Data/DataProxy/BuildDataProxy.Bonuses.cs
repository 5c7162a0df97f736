/*
 * Works out the percentages that troop buildings and studied technologies add, and which unit a
 * building or troop type stands for. UpdateCacheData fills armyBonuses and refreshes studied;
 * GetBuildArmyAdd and GetProduceAdd then only read these, so their answers are as old as the last
 * update. TechnologyChange reruns the update for the technologies that matter here.
 */
namespace GameLogic.Data;

// Bonuses from card technologies and from the levels of troop buildings.
public sealed partial class BuildDataProxy
{
    private const int BonusPerLevel = 5;
    private const float ShareOfLowerTier = 0.25f;
    private const BuildId RattanCamp = BuildId.BUILD_106;
    private const BuildId SiegeCamp = BuildId.BUILD_107;
    private const BuildId ElephantCamp = BuildId.BUILD_108;
    private const UnitId RattanUnit = UnitId.UNIT_105;
    private const UnitId SiegeUnit = UnitId.UNIT_701;
    private const UnitId ElephantUnit = UnitId.UNIT_305;
    private const UnitId BasicUnit = UnitId.UNIT_101;

    /// <summary>The technology that raises each building's output, and the one that lowers it.</summary>
    private static readonly Dictionary<BuildId, (TechnologyId Gain, TechnologyId Loss)> OutputTechnologies = new()
    {
        [BuildId.BUILD_1] = (TechnologyId.ID_20001, TechnologyId.ID_10002),
        [BuildId.BUILD_2] = (TechnologyId.ID_20002, TechnologyId.ID_10006),
        [BuildId.BUILD_3] = (TechnologyId.ID_20003, TechnologyId.ID_10004),
        [BuildId.BUILD_4] = (TechnologyId.ID_20004, TechIds.None),
        [BuildId.BUILD_13] = (TechnologyId.ID_20006, TechIds.None),
        [BuildId.BUILD_14] = (TechnologyId.ID_20005, TechIds.None),
        [BuildId.BUILD_17] = (TechnologyId.ID_20007, TechIds.None),
    };

    private readonly StudiedTechnologies studied = new();
    private readonly Dictionary<BuildId, float> armyBonuses = [];

    public void UpdateCacheData()
    {
        BuildId[] camps = [BuildIds.InfantryCamp, BuildIds.ArcherCamp, BuildIds.CavalryCamp, RattanCamp, ElephantCamp];
        // These camps come first because the tiers below may build on their entries.
        foreach (BuildId camp in camps)
            armyBonuses[camp] = GetBuildArmyAddByBuildId(camp, GetBuildLevel(camp));

        foreach (TroopTiers.Tier tier in TroopTiers.All)
        {
            // The indexer throws if the building one id lower has no entry, so a lower tier must
            // stand earlier in TroopTiers.All or among the camps above. A lower bonus of 40 passes
            // on 10.
            float inherited = tier.Rank == 0 ? 0 : ShareOfLowerTier * armyBonuses[tier.Building - 1];
            armyBonuses[tier.Building] = GetBuildArmyAddByBuildId(tier.Building, GetBuildLevel(tier.Building)) + inherited;
        }

        studied.Refresh();
    }

    /// <summary>The bonus counts the levels since the building last moved on to a better kind of troops.</summary>
    public int GetBuildArmyAddByBuildId(BuildId buildId, int level)
    {
        GameConfig config = GameConfigManager.Inst.gameConfig;
        // Steps run from the highest down, because the first one reached is the one used.
        int[] steps = buildId switch
        {
            BuildIds.InfantryCamp => [config.BUILD_20_STEP_4, config.BUILD_20_STEP_3, config.BUILD_20_STEP_2],
            BuildIds.ArcherCamp => [config.BUILD_21_STEP_4, config.BUILD_21_STEP_3, config.BUILD_21_STEP_2],
            BuildIds.CavalryCamp => [config.BUILD_22_STEP_4, config.BUILD_22_STEP_3, config.BUILD_22_STEP_2],
            _ => [],
        };
        // With steps 30, 20 and 10, level 23 counts from 20 and gives 3 * 5 = 15, while level 20
        // itself gives 0. Where no step is reached the count starts at level 1, and Max keeps
        // level 0 from going negative.
        return Math.Max(level - steps.FirstOrDefault(step => level >= step, 1), 0) * BonusPerLevel;
    }

    /// <summary>
    /// A building without a cached entry, or a call before the first update, gives 0.
    /// </summary>
    public float GetBuildArmyAdd(BuildId buildId) => armyBonuses.GetValueOrDefault(buildId);

    public float GetBuildArmyAdd(UnitId unitId)
    {
        // A unit that is neither the rattan unit nor in a tier has no source building and gets 0.
        BuildId? source =
            unitId == RattanUnit ? RattanCamp : TroopTiers.All.FirstOrDefault(tier => tier.Unit == unitId)?.Building;
        return source is { } building ? GetBuildArmyAdd(building) : 0;
    }

    public float GetProduceAdd(BuildId buildId)
    {
        (TechnologyId gain, TechnologyId loss) = OutputTechnologies.GetValueOrDefault(buildId);
        // The result is a multiplier around 1: a gain of 20, a loss of 5 and one general bonus of
        // 10 give 1.25.
        return 1 + Share(gain) - Share(loss) + Share(TechIds.AllProduce1) + Share(TechIds.AllProduce2);

        float Share(TechnologyId id) => studied[id] * 0.01f;
    }

    /// <summary>
    /// Levels count from 1, so the first one is priced with zero steps.
    /// </summary>
    public ItemVo GetStudyCost(int addLv) =>
        new(ItemID.COIN, Linear(ConfigIds.StudyCostBase, ConfigIds.StudyCostPerLevel, addLv - 1));

    public int GetStudyMaxNum(int buildLv) => Math.Min(
        ConfigUtl.GetConfig<int>(ConfigIds.StudyCountMax),
        Linear(ConfigIds.StudyCountBase, ConfigIds.StudyCountPerLevel, buildLv - 1));

    public UnitId GetBuildUnitType(BuildId buildId) => buildId switch
    {
        RattanCamp => RattanUnit,
        SiegeCamp => SiegeUnit,
        ElephantCamp => ElephantUnit,
        _ => TroopTiers.Of(buildId)?.Unit ?? BasicUnit,
    };

    /// <summary>
    /// The last match wins, so the result relies on TroopTiers.All listing better tiers later. Rank
    /// 0 needs no unlocked building.
    /// </summary>
    public UnitId GetMaxUnitIdByUnitType(UnitType unitType) =>
        TroopTiers.All.LastOrDefault(tier => tier.Type == unitType && (tier.Rank == 0 || IsUnlockBuildId(tier.Building)))?.Unit
        ?? BasicUnit;

    /// <summary>
    /// Union drops repeats, so a unit that is both a rank 0 tier and unlocked specially appears
    /// once, in its tier's place.
    /// </summary>
    public List<UnitId> GetCanSelectUnit() =>
    [
        .. TroopTiers.All.Where(tier => tier.Rank == 0).Select(tier => tier.Unit).Union(
            specialUnlockBuildDicVos.Where(row => row.BuildType == BuildType.JUN_SHI).Select(row => GetBuildUnitType(row.Id))),
    ];

    private void TechnologyChange(TechnologyId id)
    {
        // Every technology in OutputTechnologies passes this test; one added there must pass it
        // too, or studying it would not refresh the cached values from here.
        bool concernsTown = id is TechIds.AllProduce1 or TechIds.AllProduce2 or TechIds.TradeLoss or TechIds.StationLevel
            or TechnologyId.ID_10002 or TechnologyId.ID_10004 or TechnologyId.ID_10006
            or (>= TechnologyId.ID_20001 and <= TechnologyId.ID_20007)
            or (>= FirstLevelTechnology and <= TechnologyId.ID_30008);
        if (concernsTown)
            UpdateCacheData();
    }
}
