/*
 * Derives three tables from the same Building definitions: one row and one level for each
 * building, and up to two formulas. The tables refer to each other by computed numbers, so Row,
 * Level and FormulasOf must all take formula ids from ProductionId and RecruitId. Model indexes
 * are positions in Models, which follows the order of Buildings.All, so reordering buildings or
 * adding stages shifts them.
 */
namespace Varnholt.Generate.Tables;

/// <summary>Spreads each <see cref="Building"/> over the building, level and formula tables.</summary>
internal static class BuildingTables
{
    private const int ProsperityPerCell = 2;

    private static readonly EquipReward NoEquipment = new(0, 0);

    /// <summary>The models in the order of their indexes.</summary>
    public static List<string> Models { get; } = [.. Buildings.All.SelectMany(building => building.Models)];

    /// <summary>
    /// Dormant buildings come last and reuse Row, then are closed and locked; their sort index of 0
    /// carries no order.
    /// </summary>
    public static IEnumerable<BuildDicVo> Rows =>
    [
        .. Buildings.All.Select(Row),
        .. Dormant.Select(building => Row(building, 0) with { IsOpen = false, IsSpecialLock = true }),
    ];

    public static IEnumerable<BuildLevelDicVo> Levels => Buildings.All.Concat(Dormant).Select(Level);

    public static IEnumerable<BuildFormulaDicVo> Formulas => Buildings.All.SelectMany(FormulasOf);

    /// <summary>Buildings that the rules for orders and troop upgrades look up, but that no player can place.</summary>
    private static IEnumerable<Building> Dormant =>
    [
        Borrowing(BuildIds.OrderHall, "商会", BuildIds.TradeStation),
        .. Chain(112, BuildIds.HeavyInfantryCamp, "甲士营", "禁卫营", "陷阵营"),
        .. Chain(115, BuildIds.CrossbowCamp, "短弓营", "长弓营", "强弩营", "连弩营"),
        .. Chain(119, BuildIds.HeavyCavalryCamp, "轻骑营", "突骑营", "铁骑营", "骁骑营"),
    ];

    /// <summary>
    /// Ids run on from firstId, so the chain at 112 with three names takes 112 to 114. A fourth
    /// name would collide with the chain at 115.
    /// </summary>
    private static IEnumerable<Building> Chain(int firstId, BuildId look, params string[] names) =>
        names.Select((name, index) => Borrowing((BuildId)(firstId + index), name, look));

    /// <summary>
    /// Copies the looked-up building, so cost, model, hit points and anything else not reset here
    /// come along.
    /// </summary>
    private static Building Borrowing(BuildId id, string name, BuildId look) =>
        Buildings.Of(look) with { Id = id, Name = name, HasCard = false, Staff = null, Needs = TechIds.None };

    /// <summary>
    /// Building 112 gets 11201 for production and 11202 for recruiting. Level ids use the same sum
    /// as production ids but belong to another table.
    /// </summary>
    private static int ProductionId(Building building) => (int)building.Id * 100 + 1;

    private static int RecruitId(Building building) => (int)building.Id * 100 + 2;

    private static BuildDicVo Row(Building building, int index)
    {
        // The footprint's value holds two digits: 31 gives width 3 and depth 1.
        var (width, depth) = Math.DivRem((int)building.Footprint, 10);
        // The row shows the last model, which for a field is the full-grown stage. Town sizes in
        // MaxBuildNum run 0, 2, 3 and so on, so limits of 4, 6, 8 become (0, 4), (2, 6), (3, 8). A
        // 3 by 3 building costs 9 land and, if it keeps the street, gives 18 prosperity.
        return new BuildDicVo(
            building.Id, building.Name, Color: "", ModelIndex: Models.IndexOf(building.Models.Last()),
            ModelBox: building.IsWalkable ? "BuildBoxOpen" : $"BuildBox{width}{depth}", building.Footprint, width, depth,
            building.Type, CanAttack: building.IsTarget, CanRest: building.Staff is not null, BanRound: building.KeepsStreet,
            building.Yields, ResStep: [.. Growth(building)], RecruitFormulaId: building.Staff is null ? 0 : RecruitId(building),
            UnitMaxNum: building.Staff?.Size ?? 0, building.Needs, CanShow: building.HasCard, SortIndex: index, FirstFree: false,
            UnlockProsperity: 0, UnlockTips: false, IsSpecialLock: false, IsOpen: true,
            MaxBuildNum: [.. building.Limits.Select((limit, size) => new UnlockSizeBean(size == 0 ? 0 : size + 1, limit))],
            MaxLevel: 1, GeneralNum: 0, GeneralType.ALL, GeneralEffect.NONE, building.Picture, building.Description,
            BuildCostAdd: [], Resource: [], EachProduceId: 0, EachProduceNum: 0, UnlockDesc: "", UpgradeDesc: "", CostList: [],
            CostAddValue: 0, CostAddType: 0, ProduceList: [], ProduceAddValue: 0, ProduceAddType: 0, ProduceTime: 0,
            BuildCost: [Amounts.Land(width * depth)], BuildCostAddValue: 0,
            BaseProsperity: building.KeepsStreet ? width * depth * ProsperityPerCell : 0);
    }

    /// <summary>
    /// Pairs each stage's seconds with its model. A building without stages gives an empty list,
    /// although Models still names one model for it.
    /// </summary>
    private static IEnumerable<ResStep> Growth(Building field) => field.Stages.Zip(field.Models).Select((stage, index) =>
        new ResStep(stage.First, index == field.Stages.Length - 1 ? field.Harvest : 0, Models.IndexOf(stage.Second)));

    private static BuildLevelDicVo Level(Building building)
    {
        // An unarmed building gets zero attack and range, but an interval of 1.
        var weapon = building.Shoots ?? new Building.Weapon(Attack: 0, Interval: 1, Range: 0);
        return new BuildLevelDicVo(
            (int)building.Id * 100 + 1, building.Id, Level: 1, building.Cost, building.Cost.Times(building.CostGrowth),
            ProduceFormulas: building.Makes is null ? [] : [ProductionId(building)],
            building.Shoots is null ? AttackIds.None : AttackIds.Arrow, weapon.Attack, building.Hp, weapon.Targets,
            weapon.Interval, weapon.Range, Speed: 0);
    }

    private static IEnumerable<BuildFormulaDicVo> FormulasOf(Building building)
    {
        if (building.Makes is { } recipe)
        {
            yield return new BuildFormulaDicVo(
                ProductionId(building), building.Name + "生产", recipe.Inputs, recipe.Outputs, NoEquipment, [], UnitIds.Carrier,
                recipe.Seconds);
        }

        if (building.Staff is { } crew)
        {
            // Recruiting leaves inputs and outputs empty; the price goes in as the crew's cost,
            // and the result is the unit.
            yield return new BuildFormulaDicVo(
                RecruitId(building), building.Name + "招募", [], [], NoEquipment, crew.Cost, crew.Unit, crew.Seconds);
        }
    }
}
