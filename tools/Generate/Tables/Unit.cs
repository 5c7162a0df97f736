/*
 * Describes one unit and converts it into its table row. Firing and Using return changed copies,
 * so they can be chained in either order and leave other settings alone.
 */
using static GameLogic.Dictionary.SkillEffectType;

namespace Varnholt.Generate.Tables;

/// <summary>One kind of moving unit. For a worker the interval is the time it takes to gather one piece.</summary>
internal sealed record Unit(
    UnitId Id, string Name, string Model, UnitType Class, float Hp, float Attack, float Interval, float Speed)
{
    private const float MeleeReach = 4.5f;

    // An element multiplies damage by (its points + 2) / (resistance + 1): at 1 it changes nothing until gems add points.
    private const int OrdinaryResistance = 1;

    private static readonly SkillEffectType[] Resistances = [WuKang, MoKang, HuoKang, DianKang, DuKang];

    public ForceType Side { get; init; } = ForceType.Red;
    public AttackId Strike { get; init; } = AttackIds.Melee;
    public float Reach { get; init; } = MeleeReach;
    public int Targets { get; init; } = 1;
    public float Scale { get; init; } = 1;
    public int Dodge { get; init; } = 5;
    public int Critical { get; init; } = 5;
    public SkillEffectType Element { get; init; } = WuShuXing;
    public SkillEffectType? WeakTo { get; init; }
    public SkillEffectType? Resists { get; init; }
    public GeneralSkillRatio[] Skills { get; init; } = [];

    public Unit Firing(AttackId missile, float range, int targets = 1) =>
        this with { Strike = missile, Reach = range, Targets = targets };

    public Unit Using(TechnologyId skill, int chance) => this with { Skills = [new(chance, skill, Level: 1, Cd: 0)] };

    /// <summary>
    /// A unit without attack is written as no attacker and with no strike, although Strike defaults
    /// to melee.
    /// </summary>
    public EcsUnitDicVo Row(int model) => new(
        Id, Name, model, Models: [], Side, IsAttacker: Attack > 0, Hp, Attack, Class, Attack > 0 ? Strike : AttackIds.None, Scale,
        new EffectPropBean(Element, 0), [.. Resistances.Select(kind => new EffectPropBean(kind, ResistanceTo(kind)))],
        Critical, CriticalHitRate: 100, UnCriticalRate: 95, HitRate: 95, Dodge, Targets, Interval, Reach, Speed, Skills);

    /// <summary>
    /// Gives 2 for the kind resisted, 0 for the weakness and 1 otherwise. With no element points,
    /// damage is therefore multiplied by 2/3, 2/1 or 2/2. An unset Resists or WeakTo is null and
    /// matches no kind.
    /// </summary>
    private int ResistanceTo(SkillEffectType kind) => OrdinaryResistance + (kind == Resists ? 1 : 0) - (kind == WeakTo ? 1 : 0);
}
