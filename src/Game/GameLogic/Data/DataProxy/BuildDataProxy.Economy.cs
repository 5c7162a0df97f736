/*
 * Drives the town on two rhythms. The timer calls TimerRepeat, which grows the resource fields and
 * lets the other buildings that are not resting recruit and then produce. Recruiting and
 * production are small state machines on each BuildVo: flags say what is under way, TickSeconds
 * adds up, and carriers or units are sent through the simulation. Once a day DayChange counts down
 * upgrades, advances wonders, pays for food and restarts harvested fields.
 */
namespace GameLogic.Data;

// The tick that recruits and produces, and the daily upkeep.
public sealed partial class BuildDataProxy
{
    public const float TickSeconds = 0.2f;

    /// <summary>The food that the town eats in a month.</summary>
    public int foodCost { get; private set; }

    public FoodOutlook Food { get; } = new();

    internal void TimerRepeat(TimerVO timer)
    {
        if (!GameManager.Inst.isGameRun)
            return;

        // Going by index lets the loop carry on if a call below adds to the list, where a foreach
        // would throw.
        for (int i = 0; i < BuildVoList.Count; i++)
        {
            BuildVo build = BuildVoList[i];
            if (build.IsResourceField)
            {
                BuildResGrow(build, TickSeconds);
            }
            else if (!build.isRest)
            {
                // Recruiting goes first, so a unit completed in this tick already counts when
                // Produce asks HasRecruited.
                Recruit(build);
                Produce(build);
            }
        }
    }

    internal void DayChange()
    {
        foodCost = 0;
        foreach (BuildVo build in BuildVoList)
        {
            foodCost += build.GetFoodCost();
            // A negative buildCd is left alone. Otherwise the day takes buildSpeed off, and a
            // result of 0 or less becomes NoUpgrade: at speed 2, 5 goes to 3, then 1, then
            // NoUpgrade.
            if (build.buildCd >= 0)
                build.buildCd = build.buildCd - GameConfigManager.Inst.buildSpeed is > 0 and var left ? left : BuildVo.NoUpgrade;
        }

        // Wonders take their materials before the food is paid, so they have first call on the
        // bag.
        MiracleVoList.ForEach(AdvanceWonder);
        // Integer division drops the rest: if dayLimit were 30, a monthly cost of 100 would take 3
        // a day and a cost of 29 nothing.
        int upkeep = foodCost / TimeDataProxy.dayLimit;
        ItemDataProxy.Inst.PayItem(ItemID.FOOD, upkeep);
        Food.EndDay(upkeep);
        CheckResGrow();
    }

    private static void RecruitUnitSuc(BuildVo build)
    {
        // Townspeople were counted when the training began, so counting them here would double
        // them.
        if (!build.RecruitsTownspeople)
            build.unitNum++;
        build.StopRecruiting();

        // A trade station's recruit is a caravan, which needs the station record of the same cell;
        // without one nothing is sent out.
        if (build.buildId != BuildIds.TradeStation)
            Simulation.Current.CreateUnit(build, UnitOf(build), build.recruitBirth);
        else if (StationDataProxy.Inst.GetStationVo(build.gridIndex) is { } station)
            Simulation.Current.SendNewCaravanHome(station, build.recruitBirth);
    }

    /// <summary>
    /// Pays a cost so many times over, each part as far as the bag holds it (food that a farm's hand could not be paid
    /// stays unpaid), and returns what was paid.
    /// </summary>
    private static List<ItemVo> PayHeld(List<ItemVo> cost, int times)
    {
        List<ItemVo> paid = [];
        foreach (ItemVo part in cost)
        {
            // For a part of 3 paid twice with 4 in the bag, num is min(6, 4) = 4. With none in the
            // bag the part is left out of the result.
            int num = Math.Min(part.num * times, ItemDataProxy.Inst.GetItemNum(part.itemId));
            if (num <= 0)
                continue;
            ItemDataProxy.Inst.PayItem(part.itemId, num);
            paid.Add(new ItemVo(part.itemId, num));
        }

        return paid;
    }

    private static UnitId UnitOf(BuildVo build) => build.recruitFormulaDicVo?.UnitId ?? UnitId.NONE;

    /// <summary>
    /// The flag is set before the carrier leaves, and while it stands Produce neither starts a
    /// batch nor sends a second carrier to fetch.
    /// </summary>
    private static void SendCarrier(BuildVo build, ForgeTarget target)
    {
        build.isWaitResGet = true;
        Simulation.Current.SendCarrier(build, UnitOf(build), target);
    }

    private void Recruit(BuildVo build)
    {
        if (build.isRecruiting)
            build.recruitTime += TickSeconds;
        else if (build.NeedRecruit() && build.CanRecruit())
            StartRecruiting(build);

        if (build.isRecruiting && build.recruitTime >= build.recruitNeedTime)
            RecruitUnitSuc(build);
    }

    private void StartRecruiting(BuildVo build)
    {
        // Hurrying applies to the hall alone: it doubles the cost and halves the time. A returning
        // unit is free but still gets the shorter time.
        bool isHurried = build.buildId == BuildIds.Hall && UseDoubleFoodRecurit;
        if (build.returningUnitNum > 0)
        {
            build.returningUnitNum--;
        }
        else
        {
            List<ItemVo> paid = PayHeld(build.recruitCosts, isHurried ? 2 : 1);
            if (paid.Count > 0)
                this.SendNotice(NoticeEvent.BuildRecruitPaid, build, paid);
        }

        build.recruitBirth = build.Center;
        // The person leaves the town's pool now, so he is counted at once, and the place he was
        // taken from becomes the place where the recruit appears.
        if (build.RecruitsTownspeople)
        {
            build.unitNum++;
            build.recruitBirth = Simulation.Current.TakeTownsperson();
        }

        if (build.buildId == BuildIds.CavalryCamp)
            Simulation.Current.TakeHorse();
        build.isRecruiting = true;
        // A recruit formula must be set by now. With timeReduce 1 and a ProduceTime of 10,
        // training takes 10 seconds, or 5 when hurried.
        build.recruitNeedTime = (isHurried ? 0.5f : 1) * (build.timeReduce * build.recruitFormulaDicVo!.ProduceTime);
    }

    private void Produce(BuildVo build)
    {
        if (build.isProducing)
        {
            build.produceTime += TickSeconds;
        }
        else if (build.produceFormulaDicVo is { } formula && !build.isWaitResGet)
        {
            // Materials at hand start a batch; otherwise a carrier fetches them, provided that the
            // building has recruited and the storage holds enough.
            if (build.HasEnoughMaterials())
                StartProducing(build, formula);
            else if (build.HasRecruited() && build.HasEnoughMaterialInStorage())
                SendCarrier(build, ForgeTarget.TAKE);
        }

        if (build.isProducing && build.produceTime > build.produceNeedTime)
        {
            build.FinishBatch();
            SendCarrier(build, ForgeTarget.SEND);
        }
    }

    private void StartProducing(BuildVo build, BuildFormulaDicVo formula)
    {
        build.cacheMaterials.Clear();
        build.isProducing = true;
        // The cast cuts off fractions: a ForgeSpeedAdd of 10 with timeReduce 1 and a ProduceTime
        // of 15 gives 13.5, stored as 13.
        build.produceNeedTime =
            (int)((1 - TechnologyManager.Inst.ForgeSpeedAdd * 0.01f) * (build.timeReduce * formula.ProduceTime));
        this.SendNotice(NoticeEvent.TOWN_PRODUCE_START, build);
    }
}
