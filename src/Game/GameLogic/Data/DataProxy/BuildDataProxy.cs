/*
 * Holds the town's saved state and answers questions about its buildings. Init loads the file and
 * rebuilds everything derived from it; Run follows, registers the notices, refreshes the totals
 * and starts the timer. After that the tick, the notices and direct calls change the same building
 * list, which the lookups here search by kind, cell, general or distance. The index by key is the
 * one lookup that has to be kept in step by hand.
 */
namespace GameLogic.Data;

/// <summary>Owns the town's buildings and runs its economy.</summary>
public sealed partial class BuildDataProxy : Singleton<BuildDataProxy>, IDataProxy
{
    /// <summary>
    /// The same buildings as in BuildVoList, by buildKey. Code that adds to or removes from the
    /// list must do the same here.
    /// </summary>
    private readonly Dictionary<int, BuildVo> buildsByKey = [];
    private BuildFile buildFile = new();

    /// <summary>Every building, ordered by kind and then by age.</summary>
    public List<BuildVo> BuildVoList => buildFile.buildList;

    /// <summary>The fields placed or loaded in this session, removed ones included.</summary>
    public List<BuildVo> resBuildVos { get; private set; } = [];

    /// <summary>The starting town has been placed.</summary>
    public bool IsResInit { get => buildFile.isResInit; set => buildFile.isResInit = value; }

    public bool UseDoubleFoodRecurit { get => buildFile.useDoubleFoodRecruit; set => buildFile.useDoubleFoodRecruit = value; }

    public void Init()
    {
        buildFile = this.GetFileData<BuildFile>();
        // The loaded file replaces the whole list, so whatever was derived from an earlier one is
        // dropped first.
        buildsByKey.Clear();
        Food.Clear();
        foreach (BuildVo build in BuildVoList)
        {
            build.LoadInit();
            build.recruitBirth = build.Center;
            // If two saved buildings share a key the first one keeps it, where Add would throw and
            // stop the loading.
            buildsByKey.TryAdd(build.buildKey, build);
        }

        MiracleVoList.ForEach(wonder => wonder.LoadInit());
        resBuildVos = BuildVoList.FindAll(build => build.IsResourceField);
        citySizeLockConditions = ConfigList.Read(ConfigIds.CitySizeConditions);
        // The file saves only the ids, so the table rows are looked up again.
        specialUnlockBuildDicVos = buildFile.unlockBuildIds.ConvertAll(RowOf);
        unlockGeneralVisitProsperity = ConfigUtl.GetConfig<int>(ConfigIds.VisitProsperity);
    }

    public void Run()
    {
        RegistNotices();
        UpdateCacheData();
        foreach (BuildVo build in BuildVoList)
        {
            build.UpdateGeneralVos();
            build.UpdateCacheData();
            build.UpdateRallyPointVo();
        }

        // The threshold for generals must be known before CheckProsperityUnlock compares the
        // prosperity with it.
        UpdateUnlockPrestige();
        CheckProsperityUnlock();
        CalculateCitySize();
        UpdateNextSize();
        UpdateCurrentPeopleNum();
        UpdateMaxPeopleNum();
        // The timer starts last, so that the first tick finds caches, totals and limits ready.
        TimerUtl.Inst.Regist(TickSeconds, TimerUtl.Forever, TimerRepeat);
    }

    /// <summary>
    /// Returns the present number and then raises it. The counter is part of the saved file, so a
    /// key is not given out again after loading.
    /// </summary>
    public int ApplyBuildKey() => buildFile.buildKey++;

    /// <summary>
    /// Returns the first in list order, which among buildings of one kind is the oldest.
    /// </summary>
    public BuildVo? GetBuildVo(BuildId buildId) => BuildVoList.Find(build => build.buildId == buildId);

    public BuildVo? GetBuildVoByBuildKey(int buildKey) => buildsByKey.GetValueOrDefault(buildKey);

    public BuildVo? GetBuildVoByGrid(string gridIndex) => BuildVoList.Find(build => build.gridIndex == gridIndex);

    public int GetTownBuildNum(BuildId buildId) => BuildVoList.Count(build => build.buildId == buildId);

    public bool HasGeneralInBuild(int generalId) => FindPost(generalId) is not null;

    public BuildVo? GetNearestBuildById(BuildId buildId, Vector3 position) =>
        FindNearest(position, buildId, static (build, id) => build.buildId == id);

    /// <summary>
    /// The hall serves as a store too, so a town without a storehouse still has somewhere to
    /// deliver.
    /// </summary>
    public BuildVo? GetNearestStorageBuild(Vector3 position) =>
        FindNearest(position, BuildIds.Storehouse,
            static (build, id) => build.buildId == id || build.buildId == BuildIds.Hall);

    /// <summary>
    /// A pen without animals is passed over.
    /// </summary>
    public BuildVo? GetNearestPastureBuild(Vector3 position) =>
        FindNearest(position, BuildIds.CattlePen, static (build, id) => build.buildId == id && build.unitNum > 0);

    /// <summary>
    /// Buildings that are not fields have no resStepVo; the comparison with null is false and rules
    /// them out.
    /// </summary>
    public BuildVo? GetNearestResBuild(BuildResType resType, Vector3 position) =>
        FindNearest(position, resType,
            static (build, type) => build.resStepVo?.produceNum > 0 && build.dicVo.ResType == type);

    private static BuildDicVo RowOf(BuildId buildId) => DicManager.Inst.BuildDicTable.GetBuildDicVoById(buildId)!;

    /// <summary>
    /// Empty slots hold NoGeneral, so a search for that value would find a building with a free
    /// slot; pass a real id.
    /// </summary>
    private BuildVo? FindPost(int generalId) => BuildVoList.Find(build => build.generalIds.Contains(generalId));

    // The test takes its argument apart so that the townsfolk's constant searching allocates no closures.
    private BuildVo? FindNearest<T>(Vector3 from, T wanted, Func<BuildVo, T, bool> isCandidate)
    {
        // Squared distances give the same order without a square root. The distance is tested
        // first, so the candidate test runs only for nearer buildings. On a tie the earlier one in
        // the list stays, and null means that none qualified.
        BuildVo? nearest = null;
        float least = float.MaxValue;
        foreach (BuildVo build in BuildVoList)
        {
            float distance = Vector3.DistanceSquared(from, build.Center);
            if (distance < least && isCandidate(build, wanted))
                (nearest, least) = (build, distance);
        }

        return nearest;
    }

    /// <summary>
    /// Links outside events to the handlers: the day drives DayChange, and a change in land can
    /// raise the city size. The three notices about generals share one handler, which refreshes the
    /// cached data of the building where that general is posted.
    /// </summary>
    private void RegistNotices()
    {
        this.RegistNotice(true, NoticeEvent.TIME_ONE_DAY, DayChange);
        this.RegistNotice<TechnologyId>(true, NoticeEvent.TECHNOLOGY_CHANGE, TechnologyChange);
        this.RegistNotice(true, NoticeEvent.TECHNOLOGY_SYNC, UpdateCacheData);
        this.RegistNotice<ItemID, int>(true, NoticeEvent.ITEM_NUM_CHANGE, ItemNumChange);
        this.RegistNotice<GeneralVo>(true, NoticeEvent.GENERAL_EQUIP_CHANGE, GeneralPropChange);
        this.RegistNotice<GeneralVo>(true, NoticeEvent.GENERAL_UPGRADE_SUCCESS, GeneralPropChange);
        this.RegistNotice<GeneralVo>(true, NoticeEvent.GENERAL_OFFICIAL_SUCCESS, GeneralPropChange);
    }
}
