/*
 * Keeps the town's totals and turns their growth into unlocks. People are counted from the
 * building list, and city size comes from land, measured against a list of thresholds. Changes of
 * prosperity that may unlock something pass through SetProsperity, which compares them with the
 * saved record and announces buildings, visits and generals only when that record is beaten.
 * UpdateNextSize and UpdateUnlockPrestige store the next threshold, so the frequent checks are a
 * single comparison.
 */
namespace GameLogic.Data;

// People, city size and prosperity, and what they unlock.
public sealed partial class BuildDataProxy
{
    /// <summary>
    /// Land thresholds, which must rise from first to last for the searches below to give the right
    /// size.
    /// </summary>
    private List<int> citySizeLockConditions = [];
    private int unlockGeneralVisitProsperity;

    public int currentPeopleNum { get; private set; }
    public int maxPeopleNum { get; private set; }

    /// <summary>The scenario's limit on <see cref="maxPeopleNum"/>.</summary>
    public int levelMaxPeopleNum { get; private set; }
    public int citySize { get; private set; }

    /// <summary>The land needed for the next size; -1 at the last one.</summary>
    public int nextSizeLand { get; private set; }
    public int curProsperity { get; private set; }

    /// <summary>The next prosperity that makes generals available; 0 when none is left.</summary>
    public int generalUnlockProsperity { get; private set; }

    public int MaxProsperity => buildFile.maxProsperity;

    /// <summary>
    /// Animals in pens are units but not people. The notice goes out only when the total has
    /// changed.
    /// </summary>
    public void UpdateCurrentPeopleNum()
    {
        int people = 0;
        foreach (BuildVo build in BuildVoList)
            people += build.IsPen ? 0 : build.unitNum;
        if (people == currentPeopleNum)
            return;
        currentPeopleNum = people;
        this.SendNotice(NoticeEvent.PEOPLE_NUM_CHANGE);
    }

    public void UpdateMaxPeopleNum()
    {
        TechnologyManager bonuses = TechnologyManager.Inst;
        int scenarioLimit = DicManager.Inst.BattleDicTable.GetBattleDicVoById(FightDataProxy.Inst.BattleId)?.MaxPeople ?? 0;
        // Three houses for 6 people each and one hall for 10 make room for 28; under a limit of 25
        // the maximum is 25. When the battle has no row, only PeopleMaxAdd is left as the limit.
        int room = GetTownBuildNum(BuildIds.House) * (ConfigUtl.GetConfig<int>(ConfigIds.HousePeople) + bonuses.HouseAdd)
            + GetTownBuildNum(BuildIds.Hall) * ConfigUtl.GetConfig<int>(ConfigIds.HallPeople);

        levelMaxPeopleNum = scenarioLimit + bonuses.PeopleMaxAdd;
        maxPeopleNum = Math.Min(room, levelMaxPeopleNum);
        this.SendNotice(NoticeEvent.PEOPLE_NUM_CHANGE);
    }

    /// <summary>
    /// With thresholds 100, 200, 400 and 250 land, the last one reached is at index 1, so the size
    /// is 2. Below 100 the search gives -1 and the size is 0.
    /// </summary>
    public void CalculateCitySize() =>
        citySize = citySizeLockConditions.FindLastIndex(land => ItemDataProxy.Inst.AllLand >= land) + 1;

    public void UpdateNextSize() =>
        nextSizeLand = citySizeLockConditions.FirstOrDefault(land => land > ItemDataProxy.Inst.AllLand, -1);

    public void UpdateCitySize()
    {
        // Leaves early at the last size, where nextSizeLand is -1, and while the next threshold is
        // not reached. A loss of land therefore never shrinks the city here, while a large gain
        // can pass several sizes at once.
        if (nextSizeLand <= 0 || ItemDataProxy.Inst.AllLand < nextSizeLand)
            return;
        CalculateCitySize();
        UpdateNextSize();
        this.SendNotice(NoticeEvent.TOWN_SIZE_CHANGE);
    }

    /// <summary>
    /// Takes the last entry whose city size is reached, so the entries must be in rising order.
    /// When none applies, one building is allowed.
    /// </summary>
    public int GetBuildMaxNum(BuildDicVo buildDicVo) =>
        buildDicVo.MaxBuildNum.LastOrDefault(limit => citySize >= limit.CitySize)?.MaxNum ?? 1;

    /// <summary>
    /// Refreshes the number without unlocking anything, unlike CheckProsperityUnlock.
    /// </summary>
    public void UpdateProsperity() => curProsperity = SumProsperity();

    public void CheckProsperityUnlock() => SetProsperity(SumProsperity());

    public void UpdateUnlockPrestige() => generalUnlockProsperity = GeneralDataProxy.NextUnlockThreshold(MaxProsperity);

    public void UnlockNewBuild(BuildDicVo buildDicVo) => UnlockNewBuild(buildDicVo.Id);

    public void UnlockNewBuild(BuildId buildId)
    {
        // Only the order hall needs preparing when it is unlocked, and only while none stands yet.
        if (buildId != BuildIds.OrderHall || GetBuildVo(buildId) is not null)
            return;
        OrderDataProxy.Inst.ResetAllOrder();
        ItemDataProxy bag = ItemDataProxy.Inst;
        // Tokens left over are taken away first, so the player starts with the configured stock
        // and not with a sum of both.
        bag.PayItem(ItemIds.OrderToken, bag.GetItemNum(ItemIds.OrderToken));
        bag.AddItem(ItemIds.OrderToken, ConfigUtl.GetConfig<int>(ConfigIds.OrderTokenStock));
    }

    private int SumProsperity() => BuildVoList.Sum(build => build.prosperity);

    private void SetProsperity(int prosperity)
    {
        // The old value is kept as the lower bound for the unlocks below.
        int before = curProsperity;
        curProsperity = prosperity;
        // Falling from a record of 100 to 80 and climbing back to 100 announces nothing; only 101
        // or more goes on.
        if (prosperity <= MaxProsperity)
            return;

        buildFile.maxProsperity = prosperity;
        AnnounceBuildings(before, prosperity);
        if (before < unlockGeneralVisitProsperity && unlockGeneralVisitProsperity <= prosperity)
            GuideDataProxy.Inst.NextGuide(GuideIds.VisitsUnlocked);
        if (generalUnlockProsperity > 0 && prosperity >= generalUnlockProsperity)
            AnnounceGenerals();
    }

    private void AnnounceBuildings(int before, int now)
    {
        // The range leaves out its lower end and includes its upper one: going from 50 to 80 takes
        // a row at 80 but not one at 50, which was reached before. Rows marked IsSpecialLock do
        // not open by prosperity.
        List<BuildDicVo> rows =
        [
            .. DicManager.Inst.BuildDicTable.DataList
                .Where(row => !row.IsSpecialLock && before < row.UnlockProsperity && row.UnlockProsperity <= now),
        ];
        if (rows.Count == 0)
            return;

        rows.ForEach(UnlockNewBuild);
        this.SendNotice(NoticeEvent.BUILD_NEW_BUILD_UNLOCK, rows);
        if (rows.Exists(row => row.Id == BuildIds.DrillGround))
            GuideDataProxy.Inst.NextGuide(GuideIds.DrillGroundUnlocked);
    }

    private void AnnounceGenerals()
    {
        // The rows are fetched before UpdateUnlockPrestige moves the threshold on, or the generals
        // just reached would be missed. SetProsperity has already raised the record from which the
        // next threshold is taken.
        List<GeneralDicVo> rows =
            DicManager.Inst.GeneralDicTable.GetGeneralDicVosByPrestige(generalUnlockProsperity, curProsperity);
        UpdateUnlockPrestige();
        this.SendNotice(NoticeEvent.GENERAL_UNLOCK, rows);
    }

    private void ItemNumChange(ItemID itemId, int count)
    {
        if (itemId == ItemID.LAND)
            UpdateCitySize();
    }
}
