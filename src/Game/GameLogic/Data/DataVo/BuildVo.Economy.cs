namespace GameLogic.Data;

// What a building costs, makes and needs.
public sealed partial class BuildVo
{
    /// <summary>Recruits of this building are townspeople taken off the street, and count from that moment.</summary>
    public bool RecruitsTownspeople => buildId != BuildIds.Hall && !IsPen;

    /// <summary>Its people bring in food: farmers, or a workshop whose goods include it.</summary>
    public bool MakesFood =>
        recruitFormulaDicVo?.UnitId == UnitIds.Farmer || produces.Exists(static item => item.itemId == ItemID.FOOD);

    /// <summary>
    /// People whom the building let go when it was rested and takes back when it works again, without paying for them a
    /// second time. It is not saved: after a load, the building hires as any other.
    /// </summary>
    public int returningUnitNum { get; internal set; }

    /// <summary><see cref="unitNum"/> without a recruit that is counted already but has yet to appear.</summary>
    public int TrainedUnitNum => isRecruiting && RecruitsTownspeople ? Math.Max(unitNum - 1, 0) : unitNum;

    public void UpdateCacheData()
    {
        unitMaxNum = dicVo.UnitMaxNum;
        prosperity = GetBuildProsperity();
        UpdateGeneralEffect();

        produces = ToItems(produceFormulaDicVo?.ProduceList);
        resources = ToItems(produceFormulaDicVo?.CostList);
        recruitCosts = ToItems(recruitFormulaDicVo?.RecruitCostList);
        equipReward = produceFormulaDicVo?.Equip is { Id: not 0 } equip ? equip : null;
        recruitUnit = produceFormulaDicVo?.UnitId ?? recruitUnit;
    }

    public int GetBuildProsperity() => SumOverLevels(dicVo.BaseProsperity);

    public int GetUseLand() => SumOverLevels(dicVo.BuildCost.FirstOrDefault(cost => cost.ItemId == ItemID.LAND)?.Num ?? 0);

    public int GetFoodCost() => IsMilitary ? unitNum * 2 : unitNum;

    public bool NeedRecruit() => unitNum < unitMaxNum;

    public bool HasRecruited() => buildId == BuildIds.Hall || unitNum > 0;

    public bool CanRecruit() => GetRecruitHold() == RecruitHold.None;

    /// <summary>What keeps the next recruit from starting, checked in the order that recruiting meets it.</summary>
    public RecruitHold GetRecruitHold()
    {
        if (recruitFormulaDicVo is null)
            return RecruitHold.NoRecruits;
        if (ShortRecruitCost() is not null)
            return RecruitHold.Goods;

        return buildId switch
        {
            BuildIds.CattlePen or BuildIds.Stable => NeedRecruit() ? RecruitHold.None : RecruitHold.Full,
            BuildIds.Hall => BuildDataProxy.Inst.currentPeopleNum < BuildDataProxy.Inst.maxPeopleNum
                ? RecruitHold.None
                : RecruitHold.Housing,
            BuildIds.CavalryCamp when !Simulation.Current.HasHorse => RecruitHold.Horse,
            _ => Simulation.Current.HasTownsperson ? RecruitHold.None : RecruitHold.Townsperson,
        };
    }

    /// <summary>
    /// The first part of a recruit's cost that the bag lacks, or null. Someone of the town who goes to work where food is
    /// made is not kept out by the food that is lacking, nor is one who comes back to a building woken from its rest.
    /// </summary>
    public ItemVo? ShortRecruitCost()
    {
        if (returningUnitNum > 0)
            return null;

        foreach (ItemVo cost in recruitCosts)
        {
            bool isWaived = cost.itemId == ItemID.FOOD && MakesFood && RecruitsTownspeople;
            if (!isWaived && !ItemDataProxy.Inst.HasEnoughItem(cost, false))
                return cost;
        }

        return null;
    }

    public bool NeedCow() =>
        produces.Count > 0 && resources.Exists(input => input.itemId == ItemIds.Cattle && !IsDelivered(input));

    public bool HasEnoughMaterials()
    {
        foreach (ItemVo input in resources)
        {
            if (!IsDelivered(input))
                return false;
        }

        return produces.Count > 0;
    }

    public bool HasEnoughMaterialInStorage() => resources.TrueForAll(static input =>
        input.itemId == ItemIds.Cattle ? Simulation.Current.HasAnimal : ItemDataProxy.Inst.HasEnoughItem(input, false));

    public void CacheMaterial(ItemVo itemVo)
    {
        if (FindMaterial(itemVo.itemId) is { } held)
            held.num += itemVo.num;
        else
            cacheMaterials.Add(itemVo);
    }

    public string GetProduceDesc() => string.Concat(produces.Select(item => item.GetSimpleDesc()));

    public string GetResCostDesc() => string.Concat(resources.Select(item => $"{item.dicVo.Name}{TextUtl.GetMinus(item.num)}  "));

    /// <summary>Ends the running production and sets its batch out for a carrier.</summary>
    internal void FinishBatch()
    {
        StopProducing();
        foreach (ItemVo output in produces)
            cacheProduces.Add(new ItemVo(output.itemId, output.num));
    }

    internal void StopProducing()
    {
        isProducing = false;
        produceTime = 0;
    }

    internal void StopRecruiting()
    {
        isRecruiting = false;
        recruitTime = 0;
        recruitNeedTime = 0;
    }

    private static List<ItemVo> ToItems(IEnumerable<ItemBean>? beans) => [.. (beans ?? []).Select(bean => new ItemVo(bean))];

    private bool IsDelivered(ItemVo input) => FindMaterial(input.itemId) is { } held && held.num >= input.num;

    private ItemVo? FindMaterial(ItemID itemId)
    {
        foreach (ItemVo material in cacheMaterials)
        {
            if (material.itemId == itemId)
                return material;
        }

        return null;
    }

    private void UpdateGeneralEffect()
    {
        int total = generalVos.Sum(general => general is null ? 0 : ValueOf(general));
        generalValue = dicVo.GeneralType == GeneralType.ALL ? total / 3 : total;

        GeneralEffect effect = dicVo.GeneralEffect;
        timeReduce = effect == GeneralEffect.TIME ? MathF.Min((500 - generalValue) / 500f, 1) : 1;
        addProduce = effect == GeneralEffect.PRODUCE ? generalValue / 300f + 1 : 1;
        addProfit = effect == GeneralEffect.PROFIT ? generalValue / 100f + 1 : 1;
    }

    private int ValueOf(GeneralVo general) => dicVo.GeneralType switch
    {
        GeneralType.COMMAND => general.AllCommand,
        GeneralType.FORCE => general.AllForce,
        GeneralType.INTELLIGENCE => general.AllIntelligence,
        GeneralType.ALL => general.AllCommand + general.AllForce + general.AllIntelligence,
        _ => 0,
    };

    /// <summary>Adds one term per level, each larger than the last by the row's growth percentage.</summary>
    private int SumOverLevels(int firstTerm)
    {
        float sum = 0;
        float term = firstTerm;
        for (int level = 1; level <= buildLv; level++)
        {
            sum += term;
            term *= 1 + dicVo.BuildCostAddValue / 100f;
        }

        return (int)sum;
    }
}
