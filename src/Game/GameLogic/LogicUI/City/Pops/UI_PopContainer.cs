/*
 * Runs the markers over the town on two timers and the frame loop. Startup registers the timers
 * and hooks the fight events, and Reset unhooks them and clears the pop sets and station markers.
 * Notices and fight events make or fill pops keyed by building or unit. The fast timer feeds goods
 * and caravan progress, the slow sweep raises state marks and drops pops that are done, and
 * UpdatePositions moves the markers each frame.
 */
namespace GameLogic.LogicUI.City;

/// <summary>The layer of markers that follow the town's buildings and people.</summary>
public partial class UI_PopContainer : IContainer, IWorldOverlay
{
    /// <summary>
    /// Both the interval of TimerRepeat and the time each of its calls adds to the goods pops, so
    /// the two cannot drift apart.
    /// </summary>
    public const float timeRepeatValue = 0.01f;

    private const float SweepInterval = 0.5f;

    public PopSet<UI_ResCollectionPop> collectionPops { get; }
    public PopSet<UI_ResTransportPop> transportPops { get; }
    public PopSet<UI_StationTalkPop> stationTalkPops { get; }
    public PopSet<UI_BuildResGetPop> buildResGetPops { get; }
    public PopSet<UI_BuildStatePop> buildStatePops { get; }
    public PopSet<UI_HpStatePop> hpStatePops { get; }
    public List<UI_StationInfoPop> stationInfoPops { get; } = [];
    public UI_ArmyGroupInfoPop? armyGroupInfoPop { get; set; }

    private readonly PointerSnapshot screens = new();
    /// <summary>
    /// True only inside UpdatePositions. Outside it Screens is null, and WorldAnchor asks about the
    /// layer itself instead of an old snapshot.
    /// </summary>
    private bool isPlacing;

    /// <summary>While the markers are being placed, the screens over them, taken once for all; otherwise null.</summary>
    public PointerSnapshot? Screens => isPlacing ? screens : null;

    public UI_PopContainer()
    {
        collectionPops = new(this, UI_ResCollectionPop.URL);
        transportPops = new(this, UI_ResTransportPop.URL);
        stationTalkPops = new(this, UI_StationTalkPop.URL);
        buildResGetPops = new(this, UI_BuildResGetPop.URL);
        buildStatePops = new(this, UI_BuildStatePop.URL);
        // Health bars alone take touches, because they carry the repair button.
        hpStatePops = new(this, UI_HpStatePop.URL, isTouchable: true);
    }

    public void RegistNotices(bool isRegist)
    {
        RegistWorkerNotices(isRegist);
        this.RegistNotice<BuildVo, List<ItemVo>>(isRegist, NoticeEvent.BUILD_RES_ITEMS_GET, BuildResItemsGet);
        this.RegistNotice<BuildVo, List<ItemVo>>(isRegist, NoticeEvent.BuildRecruitPaid, BuildRecruitPaid);
        this.RegistNotice<BuildVo, ItemID, int>(isRegist, NoticeEvent.BUILD_RES_ITEM_GET, BuildResItemGet);
        this.RegistNotice<BuildVo>(isRegist, NoticeEvent.TOWN_BUILD_DESTORY, BuildDestory);
    }

    public void Startup()
    {
        TimerUtl.Inst.Regist(timeRepeatValue, TimerUtl.Forever, TimerRepeat);
        TimerUtl.Inst.Regist(SweepInterval, TimerUtl.Forever, TimerRepeat2);
        // Dropping a handler that is not there does nothing, so this is harmless on a first start
        // and keeps a repeated one from handling each hit, reward and skill twice.
        Unsubscribe();
        EcsFightManager.Inst.RewardCall += RewardCall;
        EcsFightManager.Inst.DamageCall += DamageCall;
        EcsFightManager.Inst.SkillCall += SkillCall;

        // Once a frame, after the camera has moved: on the fixed step the pops would swim against the town.
        FrameLoop.UiAnimations += UpdatePositions;
    }

    public void Reset()
    {
        // Event sources and timers are cut off before the pops are cleared, so none of them works
        // on the sets afterwards.
        Unsubscribe();
        TimerUtl.Inst.UnRegist(TimerRepeat);
        TimerUtl.Inst.UnRegist(TimerRepeat2);
        HideAllPops();
    }

    public void CreateStationInfoPop(StationVo stationVo)
    {
        // Stations are kept in a plain list without keys, so two calls for one station give two
        // markers. The station is set before the pop joins the list, because UpdateProgress reads
        // it without a null check.
        UI_StationInfoPop pop = PopPool.Take<UI_StationInfoPop>(UI_StationInfoPop.URL);
        pop.ShowBuildStation(stationVo);
        pop.Show();
        stationInfoPops.Add(AddChild(pop));
    }

    /// <summary>
    /// Also refreshes a mark that is already up, since ShowStatePop picks the page again on every
    /// call.
    /// </summary>
    public void BuildStatePopShow(BuildVo buildVo, BuildState buildState) =>
        buildStatePops.FindOrMake(buildVo.buildKey).ShowStatePop(buildVo, buildState);

    public void BuildStatePopHide(BuildVo buildVo) => buildStatePops.Remove(buildVo.buildKey);

    public void HideArmyGroupInfo()
    {
        if (armyGroupInfoPop is not null)
            PopPool.Retire(armyGroupInfoPop);
        // Cleared so that PlaceMarkers skips the retired pop and a second call does nothing.
        armyGroupInfoPop = null;
    }

    public void HideAllPops()
    {
        collectionPops.Clear();
        transportPops.Clear();
        stationInfoPops.ForEach(PopPool.Retire);
        stationInfoPops.Clear();
        stationTalkPops.Clear();
        buildResGetPops.Clear();
        buildStatePops.Clear();
        hpStatePops.Clear();
    }

    /// <summary>
    /// The order matters: a resting building shows REST even when it also needs recruits. Pens and
    /// military buildings never count as LACK.
    /// </summary>
    private static BuildState StateOf(BuildVo build) => build switch
    {
        { isRest: true } => BuildState.REST,
        { IsPen: false, IsMilitary: false } when build.NeedRecruit() => BuildState.LACK,
        _ => BuildState.NORMAL,
    };

    private void Unsubscribe()
    {
        EcsFightManager.Inst.RewardCall -= RewardCall;
        EcsFightManager.Inst.DamageCall -= DamageCall;
        EcsFightManager.Inst.SkillCall -= SkillCall;
        FrameLoop.UiAnimations -= UpdatePositions;
    }

    // Only the markers move while they are placed, so that the screens over them are looked at once for all.
    private void UpdatePositions()
    {
        // The snapshot must be taken before isPlacing is set, for from then on each FloatOver
        // tests its point against it. This layer is passed over, so that markers are not checked
        // against their own layer.
        screens.Take(passedOver: this);
        isPlacing = true;
        try
        {
            PlaceMarkers();
        }
        finally
        {
            // Reset even when placing a marker throws; otherwise Screens would go on handing out a
            // snapshot that has aged.
            isPlacing = false;
        }
    }

    private void PlaceMarkers()
    {
        collectionPops.UpdatePositions();
        transportPops.UpdatePositions();
        stationInfoPops.ForEach(static pop => pop.UpdatePosition());
        stationTalkPops.UpdatePositions();
        buildResGetPops.UpdatePositions();
        buildStatePops.UpdatePositions();
        hpStatePops.UpdatePositions();
        armyGroupInfoPop?.UpdatePosition();
    }

    private void TimerRepeat()
    {
        stationInfoPops.ForEach(static pop => pop.UpdateProgress());
        foreach (UI_BuildResGetPop pop in buildResGetPops)
            pop.ShowResReward(timeRepeatValue);
    }

    private void TimerRepeat2()
    {
        // Raises new marks and refreshes standing ones, for buildings that can rest and are not
        // NORMAL.
        foreach (BuildVo build in BuildDataProxy.Inst.BuildVoList)
        {
            if (build.dicVo.CanRest && StateOf(build) is var state and not BuildState.NORMAL)
                BuildStatePopShow(build, state);
        }

        // The state is worked out afresh, so a mark put up through BuildStatePopShow by other code
        // also goes here once StateOf finds NORMAL.
        buildStatePops.RemoveAll(static pop => StateOf(pop.buildVo) == BuildState.NORMAL);
        // Time is taken off before NeedHide is asked, and a bar goes only below zero: one given 3
        // by a hit stands at 0 after six sweeps of 0.5 and goes on the seventh, at -0.5.
        foreach (UI_HpStatePop pop in hpStatePops)
            pop.RunTick(SweepInterval);
        hpStatePops.RemoveAll(static pop => pop.NeedHide);
        buildResGetPops.RemoveAll(static pop => pop.NeedHide);
    }

    private void BuildResItemsGet(BuildVo buildVo, List<ItemVo> itemVos) =>
        buildResGetPops.FindOrMake(buildVo.buildKey).ShowResPop(buildVo, itemVos);

    // A recruit's price rises from its building as a harvest does, so that the goods that leave the bag are seen to go.
    private void BuildRecruitPaid(BuildVo buildVo, List<ItemVo> paid)
    {
        // The list overload of ShowResPop would queue the counts as they are, so each item is
        // queued here with its sign turned: a price of 5 goes in as -5 and is written with a
        // minus.
        UI_BuildResGetPop pop = buildResGetPops.FindOrMake(buildVo.buildKey);
        foreach (ItemVo item in paid)
            pop.ShowResPop(buildVo, item.itemId, -item.num);
    }

    private void BuildResItemGet(BuildVo buildVo, ItemID item, int count) =>
        buildResGetPops.FindOrMake(buildVo.buildKey).ShowResPop(buildVo, item, count);

    private void BuildDestory(BuildVo buildVo)
    {
        // The goods pop is left alone: it keeps its own position and goes in the sweep once its
        // queue and figures are empty.
        BuildStatePopHide(buildVo);
        HideHpStatePop(buildVo);
    }
}
