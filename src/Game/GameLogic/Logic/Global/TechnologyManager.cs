/*
 * Keeps one level row for each technology id and answers bonus questions from it. Init fills the
 * rows, city technologies from TechnologyDataProxy and talents from PlayerDataProxy, and then
 * listens for unlocks. TechnologyChange swaps the row of a city technology and tells the
 * simulation. The properties and getters keep no copies but look the row up through Bonus or
 * IsUnlocked, so a changed row shows at the next read. Clear has to follow Init to end the
 * listening.
 */
namespace GameLogic.Logic;

/// <summary>The bonuses of city technologies and talents, as the economy, the townsfolk and the battle read them.</summary>
public sealed class TechnologyManager : MonoSingleton<TechnologyManager>, INotice
{
    /// <summary>
    /// Init walks from First to Last by adding one, so the ids of a group must lie in an unbroken
    /// range. An id outside both ranges is never loaded: its bonus reads 0 and it counts as locked.
    /// </summary>
    private const TechnologyId FirstCityBonus = TechIds.WoodDefenceHp;
    private const TechnologyId LastCityBonus = TechIds.RallyPoints;
    private const TechnologyId FirstTalent = TechIds.HousePeople;
    private const TechnologyId LastTalent = TechIds.StationCarry;

    /// <summary>
    /// A null row and a missing one mean the same to the readers, so before Init every bonus is 0
    /// and nothing is unlocked.
    /// </summary>
    private readonly Dictionary<TechnologyId, TechnologyLevelDicVo?> rows = [];

    public int HouseAdd => Bonus(TechIds.HousePeople);
    public int HumanWorkSpeedAdd => Bonus(TechIds.WorkSpeed);
    public int HumanMoveSpeedAdd => Bonus(TechIds.MoveSpeed);
    public int ForgeSpeedAdd => Bonus(TechIds.ForgeSpeed);
    public int ResAdd1 => Bonus(TechIds.PlantYield);
    public int ResAdd2 => Bonus(TechIds.OreYield);
    public int FindSilverAdd => Bonus(TechIds.FindSilver);
    public int PeopleMaxAdd => Bonus(TechIds.PeopleMax);
    public int StationCarryAdd => Bonus(TechIds.StationCarry);

    public int BuBingAttAddPercent => Bonus(TechIds.InfantryAttack);
    /// <summary>
    /// Whole percent: UnitVoManager turns 15 into a factor of 1.15 on a soldier's hit points. The
    /// other soldier hit point bonuses are used the same way.
    /// </summary>
    public int BuBingHpAddPercent => Bonus(TechIds.InfantryHp);
    public int GongBingAttAddPercent => Bonus(TechIds.ArcherAttack);
    public int GongBingHpAddPercent => Bonus(TechIds.ArcherHp);
    public int QiBingAttAddPercent => Bonus(TechIds.CavalryAttack);
    public int QiBingHpAddPercent => Bonus(TechIds.CavalryHp);
    public int ZhongBuBingAttAddPercent => Bonus(TechIds.HeavyInfantryAttack);
    public int ZhongBuBingHpAddPercent => Bonus(TechIds.HeavyInfantryHp);
    public int NuBingAttAddPercent => Bonus(TechIds.CrossbowAttack);
    public int NuBingHpAddPercent => Bonus(TechIds.CrossbowHp);
    public int ZhongQiBingAttAddPercent => Bonus(TechIds.HeavyCavalryAttack);
    public int ZhongQiBingHpAddPercent => Bonus(TechIds.HeavyCavalryHp);

    /// <summary>
    /// Asks whether a row exists, not what it adds, so an unlocked technology with an AddValue of 0
    /// still counts.
    /// </summary>
    public bool CanSetRallyPoint => IsUnlocked(TechIds.RallyPoints);

    public bool CanDoubleFoodRecruit() => IsUnlocked(TechIds.DoubleFoodRecruit);

    /// <summary>
    /// Whole percent as well, applied by UnitVoManager to the wooden defences of the Red side.
    /// </summary>
    public int GetWoodChengFangHpAdd() => Bonus(TechIds.WoodDefenceHp);
    public int GetWoodTowerAttAdd() => Bonus(TechIds.WoodTowerAttack);
    public int GetWoodTowerAttRangeAdd() => Bonus(TechIds.WoodTowerRange);
    public int GetStoneChengFangHpAdd() => Bonus(TechIds.StoneDefenceHp);
    public int GetStoneTowerAttAdd() => Bonus(TechIds.StoneTowerAttack);
    public int GetStoneTowerAttRangeAdd() => Bonus(TechIds.StoneTowerRange);

    public int GetSilverRatio() => Bonus(TechIds.SilverRatio);
    public int GetFoodCarryAdd() => Bonus(TechIds.FoodCarry);
    public int GetWoodCarryAdd() => Bonus(TechIds.WoodCarry);
    public int GetStoneCarryAdd() => Bonus(TechIds.StoneCarry);
    public int GetIronCarryAdd() => Bonus(TechIds.IronCarry);

    /// <summary>Talents are read only here, so one bought during a run takes effect in the next scene.</summary>
    public void Init()
    {
        // Writes every id of the range, including null for one without a row, so nothing is left
        // over from an earlier run although Clear does not empty the dictionary.
        for (TechnologyId id = FirstCityBonus; id <= LastCityBonus; id++)
            rows[id] = TechnologyDataProxy.Inst.GetUnlcokMaxTechnologyLevelDicVo(id);
        for (TechnologyId id = FirstTalent; id <= LastTalent; id++)
            rows[id] = PlayerDataProxy.Inst.GetUnlcokMaxTechnologyLevelDicVo(id);
        // Registered after the rows are filled, so a notice cannot be overwritten by the loops
        // above.
        this.RegistNotice<TechnologyId>(true, NoticeEvent.TECHNOLOGY_UNLOCK, TechnologyChange);
    }

    /// <summary>
    /// Must name the same notice and handler as Init. The rows stay readable until the next Init
    /// replaces them.
    /// </summary>
    public void Clear() => this.RegistNotice<TechnologyId>(false, NoticeEvent.TECHNOLOGY_UNLOCK, TechnologyChange);

    private void TechnologyChange(TechnologyId id)
    {
        // An id outside the city range is ignored: its row stays as Init read it and the
        // simulation is not told.
        if (id is < FirstCityBonus or > LastCityBonus)
            return;
        // The row is replaced before the simulation is told, because hit points recomputed from
        // there read their bonus back through this class and would otherwise get the old value.
        rows[id] = TechnologyDataProxy.Inst.GetUnlcokMaxTechnologyLevelDicVo(id);
        Simulation.Current.ApplyTechnology(id);
    }

    /// <summary>
    /// Gives 0 when there is no row, which leaves sums unchanged and makes a percentage factor of
    /// 1.
    /// </summary>
    private int Bonus(TechnologyId id) => rows.GetValueOrDefault(id)?.AddValue ?? 0;

    private bool IsUnlocked(TechnologyId id) => rows.GetValueOrDefault(id) is not null;
}
