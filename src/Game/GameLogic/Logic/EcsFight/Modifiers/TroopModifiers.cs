namespace GameLogic.Logic;

/// <summary>
/// The in-battle technologies of one troop class, or the group common to all. Every group numbers its technologies the same
/// way up to 20, so one set of rules serves them all; higher numbers are each class's own.
/// </summary>
public sealed class TroopModifiers
{
    private const int GroupSize = 30;

    private readonly TechnologyVo?[] studied = new TechnologyVo?[GroupSize];
    private readonly int firstId;
    private readonly TroopModifiers? common;

    /// <param name="unitType">The class; null makes the common group.</param>
    /// <param name="firstId">The id that the group's technologies are numbered from.</param>
    /// <param name="common">The group whose bonuses add to this one's.</param>
    internal TroopModifiers(UnitType? unitType, int firstId, TroopModifiers? common)
    {
        UnitType = unitType;
        this.firstId = firstId;
        this.common = common;
    }

    public UnitType? UnitType { get; }

    public float AttSpeedAdd => WithCommon(Study.AttackSpeed);

    public float AttAdd => (common?.AttAdd ?? 0) + Raised(Study.Attack, Study.AttackRaise);

    /// <summary>The archers' own flat bonus replaces the common one instead of adding to it.</summary>
    public float AttFix =>
        UnitType == UnitTypes.Archer && Has(Study.FlatAttack) ? Value(Study.FlatAttack) : WithCommon(Study.FlatAttack);

    public float AttFixPercent => WithCommon(Study.AttackPercent);

    public float HpAdd => (common?.HpAdd ?? 0) + Raised(Study.Hp, Study.HpRaise);

    public float CriticalRate => WithCommon(Study.CriticalRate);

    public float CriticalHitRate => WithCommon(Study.CriticalHit);

    public float MissRate => WithCommon(Study.Dodge);

    /// <summary>The common range bonus does not reach archers.</summary>
    public float AttRangeAdd => UnitType == UnitTypes.Archer ? Value(Study.Range) : WithCommon(Study.Range);

    public int AttNumAdd => Value(Study.Targets) + (UnitType == UnitTypes.Infantry ? Count(CardIds.InfantrySweep) : 0);

    public bool Bleeds => Has(Study.Bleed);

    public float BleedAdd => Raised(Study.BleedDamage, Study.BleedRaise);

    public float SleepRate => Value(Study.Sleep) + Value(Study.SleepRate);

    public float SleepTime => Count(Study.Sleep) + Value(Study.SleepTime);

    internal bool Has(Study study) => Has(IdOf(study));

    /// <summary>1 when studied, else 0.</summary>
    internal int Count(Study study) => Count(IdOf(study));

    internal int Value(Study study) => Value(IdOf(study));

    internal float Raised(Study value, Study percent) => Value(value) * (100 + Value(percent)) * 0.01f;

    /// <summary>Whether one of this group's technologies is studied.</summary>
    internal bool Has(TechnologyId id) => At(id) is not null;

    internal int Count(TechnologyId id) => Has(id) ? 1 : 0;

    internal int Value(TechnologyId id) => At(id)?.AddValue ?? 0;

    internal int Value2(TechnologyId id) => At(id)?.AddValue2 ?? 0;

    internal float Factor(TechnologyId percent) => Has(percent) ? (Value(percent) + 100) * 0.01f : 1;

    internal void LoadAll()
    {
        for (var number = 1; number < GroupSize; number++)
            Load((TechnologyId)(firstId + number));
    }

    /// <summary>Fetches one technology again and tells which it was; null when it belongs to another group.</summary>
    internal Study? Load(TechnologyId id)
    {
        var number = (int)id - firstId;
        if (number is < 1 or >= GroupSize)
            return null;

        studied[number] = TechnologyDataProxy.Inst.GetTechnologyVoById(id);
        return (Study)number;
    }

    private int WithCommon(Study study) => Value(study) + (common?.Value(study) ?? 0);

    private TechnologyId IdOf(Study study) => (TechnologyId)(firstId + (int)study);

    private TechnologyVo? At(TechnologyId id) => studied[(int)id - firstId];
}
