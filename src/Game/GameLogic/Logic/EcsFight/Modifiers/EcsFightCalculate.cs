/*
 * Keeps five groups of in-battle technologies, one common and one for each troop class, and
 * answers what they add to a unit. InitTechnology loads the groups and the permanent talents and
 * then listens for changes; Clear ends the listening and should pair with it. Bonuses are computed
 * from the groups when asked for, so a change needs only a reload of its slot, except for range
 * and target count, which TechnologyChange pushes to the units. GetSkillInfo stands apart and
 * rolls for skills from the attacker's own data.
 */
namespace GameLogic.Logic;

/// <summary>Turns the technologies studied during a level into bonuses for the player's troops.</summary>
public sealed partial class EcsFightCalculate : INotice
{
    /// <summary>
    /// Created before the constructor body runs, because the class groups keep a reference to it
    /// and so see its later loads at once.
    /// </summary>
    private readonly TroopModifiers common = new(null, 605000, null);
    private readonly TroopModifiers infantry;
    private readonly TroopModifiers archer;
    private readonly TroopModifiers cavalry;
    private readonly TroopModifiers magician;

    /// <summary>
    /// Read only in InitTechnology; a technology notice during the battle does not refresh them.
    /// </summary>
    private int parryTalent;
    private int thumpTalent;
    private int woundTalent;
    private int thunderTalent;

    public EcsFightCalculate()
    {
        infantry = new TroopModifiers(UnitTypes.Infantry, 601000, common);
        archer = new TroopModifiers(UnitTypes.Archer, 602000, common);
        cavalry = new TroopModifiers(UnitTypes.Cavalry, 603000, common);
        magician = new TroopModifiers(UnitTypes.Magician, 604000, common);
    }

    private TroopModifiers[] Classes => [infantry, archer, cavalry, magician];

    public void InitTechnology()
    {
        foreach (var group in Classes.Append(common))
            group.LoadAll();

        var technologies = TechnologyDataProxy.Inst;
        parryTalent = technologies.GetUnlcokMaxTechnologyVoAddValue(TechIds.AvoidHitMastery);
        thumpTalent = technologies.GetUnlcokMaxTechnologyVoAddValue(TechIds.ThumpMastery);
        woundTalent = technologies.GetUnlcokMaxTechnologyVoAddValue(TechIds.BloodMastery);
        thunderTalent = technologies.GetUnlcokMaxTechnologyVoAddValue(TechIds.ThunderMastery);
        this.RegistNotice<TechnologyId>(true, NoticeEvent.TECHNOLOGY_CHANGE, TechnologyChange);
    }

    public void Clear() => this.RegistNotice<TechnologyId>(false, NoticeEvent.TECHNOLOGY_CHANGE, TechnologyChange);

    /// <summary>Soldiers store their range and their number of targets, so a change to those is pushed to them.</summary>
    public void TechnologyChange(TechnologyId technologyId)
    {
        // The common group is loaded before the loop because the range pushed there may include
        // its bonus. An id fits one group at most and the others return null: 602011 updates
        // archers alone, while 605011 pushes the range to all four classes.
        var isCommonRange = common.Load(technologyId) == Study.Range;
        foreach (var troop in Classes)
        {
            var changed = troop.Load(technologyId);
            if (isCommonRange || changed == Study.Range)
                UnitVoManager.Inst.UpdateRedUnitAttackRange(troop.UnitType!.Value, troop.AttRangeAdd);
            else if (changed == Study.Targets)
                UnitVoManager.Inst.UpdateRedUnitAttackNumAdd(troop.UnitType!.Value, troop.AttNumAdd);
        }
    }

    /// <summary>The technologies of a unit type; null for the types that have none of their own.</summary>
    public TroopModifiers? ClassOf(UnitType unitType) => unitType switch
    {
        UnitTypes.Infantry => infantry,
        UnitTypes.Archer => archer,
        UnitTypes.Cavalry => cavalry,
        UnitTypes.Magician => magician,
        _ => null,
    };

    public float AttSpeedAdd(UnitType unitType) => (ClassOf(unitType) ?? common).AttSpeedAdd;

    public float HpAdd(UnitType unitType) => (ClassOf(unitType) ?? common).HpAdd;

    /// <summary>
    /// Unlike speed and hit points, a type without a class gets 0 here and not the common bonus.
    /// </summary>
    public float AttRangeAdd(UnitType unitType) => ClassOf(unitType)?.AttRangeAdd ?? 0;

    public int AttNumAdd(UnitType unitType) => ClassOf(unitType)?.AttNumAdd ?? 0;

    /// <summary>The skill that an attack triggers, if any. An enemy's skills share one roll; a general's roll one each.</summary>
    public TechnologyLevelDicVo? GetSkillInfo(IEcsUnitVo attacker) => attacker switch
    {
        EcsFightUnitVo { forceType: ForceType.Blue, ecsUnitDicVo: { Skills.Count: > 0 } row } => RollEnemySkill(row),
        EcsFightUnitVo { forceType: ForceType.Red, generalVo: { } general } => RollGeneralSkill(general),
        _ => null,
    };

    /// <summary>
    /// The first skill in list order whose ratio exceeds the roll wins. With ratios of 10 and 30, a
    /// roll of 5 picks the first and 20 the second, so a later skill can fire only if its ratio is
    /// above all those before it.
    /// </summary>
    private static TechnologyLevelDicVo? RollEnemySkill(EcsUnitDicVo row)
    {
        var roll = BattleDice.Percent();
        foreach (var skill in row.Skills)
        {
            if (skill.Ratio > roll)
                return DicManager.Inst.TechnologyLevelDicTable.GetTechnologyLevelDicVoByIdAndLevel(
                    skill.TechnologyId, skill.Level);
        }

        return null;
    }

    /// <summary>
    /// The first success ends the search, so order matters: of two skills that each pass half the
    /// time, the second fires in a quarter of the attacks.
    /// </summary>
    private static TechnologyLevelDicVo? RollGeneralSkill(GeneralVo general)
    {
        foreach (var skill in general.generalRatioSkills)
        {
            if (BattleDice.Chance(skill.ratio))
                return skill.technologyLevelDicVo;
        }

        return null;
    }
}
