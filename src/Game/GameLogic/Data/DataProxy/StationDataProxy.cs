/*
 * Drives each caravan through its trip, one step per day notice. AdvanceTrip loads goods, counts
 * the days, then buys for the way home and sets isWaitBackBuild, which holds the station until
 * CompleteStation pays out and clears the trip. The standing orders are kept as one ShopConfigVo
 * per item, and TakePackages and BuyPackages take their amounts from them. Init loads the records;
 * Run then adds what comes from other proxies and starts listening.
 */
namespace GameLogic.Data;

/// <summary>Owns the trade stations: the player's standing orders, and each caravan's round trip.</summary>
public sealed partial class StationDataProxy : Singleton<StationDataProxy>, IDataProxy
{
    /// <summary>
    /// A cached view that GetProfitAdd reads. It is as old as its last Refresh, which Run, a
    /// technology sync and TechnologyChange call.
    /// </summary>
    private readonly StudiedTechnologies studied = new();
    private StationFile stationFile = new();
    private int stationBaseCarryNum;
    private int maxDistance;

    public List<StationVo> StationList => stationFile.stationList;

    public List<ShopConfigVo> ShopConfigVos => stationFile.shopConfigVos;

    public void Init()
    {
        stationBaseCarryNum = ConfigUtl.GetConfig<int>(ConfigIds.StationCarryBase);
        maxDistance = ConfigUtl.GetConfig<int>(ConfigIds.TradeDistance);
        stationFile = this.GetFileData<StationFile>();
        StationList.ForEach(station => station.LoadInit());
        ShopConfigVos.ForEach(setting => setting.LoadInit());
        // Saved settings are kept as they are; only priced items that have none yet get a new one.
        foreach (ShopPriceDicVo price in DicManager.Inst.ShopPriceDicTable.DataList)
            GetOrCreateShopConfig(price.ItemId);
    }

    public void Run()
    {
        StationList.ForEach(station => station.LoadBuildInfo());
        // Reads TechnologyDataProxy, so it has to wait for Run, when that proxy has loaded.
        studied.Refresh();
        this.RegistNotice(true, NoticeEvent.TIME_ONE_DAY, DayChange);
        this.RegistNotice(true, NoticeEvent.TIME_ONE_MONTH, MonthChange);
        this.RegistNotice<TechnologyId>(true, NoticeEvent.TECHNOLOGY_CHANGE, TechnologyChange);
        this.RegistNotice(true, NoticeEvent.TECHNOLOGY_SYNC, studied.Refresh);
        this.RegistNotice<BuildVo, string>(true, NoticeEvent.TOWN_BUILD_MOVE_SUC, BuildMoved);
    }

    public StationVo? GetStationVo(string gridIndex) => StationList.Find(station => station.gridIndex == gridIndex);

    public void CreateStationVo(string gridIndex)
    {
        // Keeps one station per grid, which GetStationVo counts on, as it returns the first match.
        if (GetStationVo(gridIndex) is not null)
            return;
        var station = new StationVo { gridIndex = gridIndex };
        station.LoadBuildInfo();
        StationList.Add(station);
        this.SendNotice(NoticeEvent.STATION_NEW_CREATE, station);
    }

    public void RemoveStationVo(string gridIndex) => StationList.RemoveAll(station => station.gridIndex == gridIndex);

    /// <summary>Breaks off the trip; it starts over with the same load when the station works again.</summary>
    public void AbandonStation(StationVo vo)
    {
        // The load, distance and profit are left alone, which is what lets the same trip start
        // over.
        vo.runTime = 0;
        vo.isWaitBackBuild = false;
    }

    /// <summary>A caravan has reached its station. A newly recruited one arrives here too, and brings nothing.</summary>
    public void CompleteStation(BuildVo buildVo)
    {
        if (GetStationVo(buildVo.gridIndex) is not { } station)
            return;
        // Cleared before the completeness check, so that a station whose caravan brought nothing
        // also goes on with its days.
        station.isWaitBackBuild = false;
        if (!station.IsComplete())
            return;

        // Must be built before the lines below wipe the profit and the bought goods. The list has
        // its own storage, so clearing buyItems does not empty it.
        List<ItemVo> gained = [new ItemVo(ItemID.COIN, station.profit), .. station.buyItems];
        station.profit = 0;
        station.distance = 0;
        station.runTime = 0;
        station.carryItems.Clear();
        station.buyItems.Clear();
        ItemDataProxy.Inst.AddItems(gained);
        this.SendNotice(NoticeEvent.BUILD_RES_ITEMS_GET, buildVo, gained);
    }

    public ShopConfigVo? GetShopConfigById(ItemID itemId) => ShopConfigVos.Find(setting => setting.itemId == itemId);

    /// <summary>
    /// The item needs a row in the price table, because a new setting reads its default from there.
    /// </summary>
    public ShopConfigVo GetOrCreateShopConfig(ItemID itemId)
    {
        if (GetShopConfigById(itemId) is { } known)
            return known;
        var setting = new ShopConfigVo { itemId = itemId };
        setting.LoadInit();
        // Set only on a new setting, so a choice already saved is not overwritten at load.
        setting.isSellOpen = setting.shopPriceDicVo.DefaultSell;
        ShopConfigVos.Add(setting);
        return setting;
    }

    /// <summary>
    /// -1 means the item has no setting, which keeps it apart from a limit of 0.
    /// </summary>
    public int LimitSellNum(ItemID itemId) => GetShopConfigById(itemId)?.sellLimitNum ?? -1;

    public int LimitBuyNum(ItemID itemId) => GetShopConfigById(itemId)?.buyLimitNum ?? -1;

    /// <summary>
    /// Only items switched off are stored, so an id that is not listed counts as open.
    /// </summary>
    public bool IsOpen(ItemID itemId) => !stationFile.itemOffIds.Contains(itemId);

    public void SetItemOff(ItemID itemId)
    {
        // Keeps each id in the list once, so the single Remove in SetItemOpen is enough to open it
        // again.
        if (IsOpen(itemId))
            stationFile.itemOffIds.Add(itemId);
    }

    public void SetItemOpen(ItemID itemId) => stationFile.itemOffIds.Remove(itemId);

    private void DayChange()
    {
        // Whatever reacts to a notice sent during this loop must not add or remove stations, or
        // the enumeration throws.
        foreach (StationVo station in StationList)
        {
            // While a station waits for its caravan, rests, or has no units or building, its trip
            // stands still.
            if (station is { isWaitBackBuild: false, buildVo: { isRest: false, unitNum: > 0 } })
                AdvanceTrip(station);
        }
    }

    /// <summary>
    /// Takes one step a day, so loading uses a day of its own before runTime starts to rise. When
    /// there is nothing to load, the next day tries again.
    /// </summary>
    private void AdvanceTrip(StationVo station)
    {
        if (station.IsComplete())
        {
            Simulation.Current.SendCaravan(station, StationTarget.BACK);
            BuyPackages(station, GetStationMaxCarryNum(station));
            // Without this flag the next day would find the trip still complete, and send the
            // caravan and buy again.
            station.isWaitBackBuild = true;
        }
        else if (!station.IsWaitPackage())
        {
            station.runTime++;
        }
        else if (TakePackages(station, GetStationMaxCarryNum(station)))
        {
            Simulation.Current.SendCaravan(station, StationTarget.SELL);
            this.SendNotice(NoticeEvent.STATION_ONE_START, station);
        }
    }

    private void MonthChange() => ShopConfigVos.ForEach(setting => setting.MonthReset());

    /// <summary>
    /// Stations are found by grid, so the key must follow the building. A move of a building
    /// without a station changes nothing.
    /// </summary>
    private void BuildMoved(BuildVo build, string oldGridIndex) => GetStationVo(oldGridIndex)?.gridIndex = build.gridIndex;

    private void TechnologyChange(TechnologyId id)
    {
        // A technology newly read through studied must be covered here too, or its bonus stays old
        // until some other refresh.
        if (id is TechIds.TradeProfit1 or TechIds.TradeProfit2 or TechIds.TradeLoss
            or (>= TechnologyId.ID_21001 and <= TechnologyId.ID_21004))
            studied.Refresh();
    }
}
