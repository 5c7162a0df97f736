/*
 * Derives a walking unit's combat values in two stages. UpdatePropValue stores the sums of row and
 * general, with technology applied to the attack, while the getters add the temporary and general
 * bonuses for number and range at the moment of reading. A unit without a general gets neutral
 * values in place of his bonuses. After a change to the row, the general's stored bonuses or the
 * technologies, UpdatePropValue must run again.
 */
namespace GameLogic.Logic;

/// <summary>A moving unit's combat values: its row, plus its general's equipment, plus the town's technologies.</summary>
public sealed partial class EcsFightUnitVo
{
    /// <summary>
    /// A factor, with 1 as neutral. GetBaseAttack applies it on reading, so UpdatePropValue leaves
    /// it alone.
    /// </summary>
    public float levelAttAdd { get; set; } = 1;

    public float hitRate { get; set; }
    public float missRate { get; set; }
    public float criticalRate { get; set; }
    public float criticalHitRate { get; set; }
    public float unCriticalRate { get; set; }

    public float attackWuLi { get; set; }
    public float attackMoFa { get; set; }
    public float attackHuo { get; set; }
    public float attackDian { get; set; }
    public float attackDu { get; set; }

    public float defendWuLi { get; set; }
    public float defendMoFa { get; set; }
    public float defendHuo { get; set; }
    public float defendDian { get; set; }
    public float defendDu { get; set; }

    /// <summary>
    /// The general's share is read live and left out of baseAttackNum; adding it there too would
    /// count it twice. A base of 1, an addition of 1 and a general's 2 give 4.
    /// </summary>
    public int AttackNum => baseAttackNum + attackNumAdd + (generalVo?.attNumAdd ?? 0);

    public float AttackRange => baseAttackRange + attackRangeAdd + (generalVo?.attRangeAdd ?? 0);

    public int GetAttackNum() => AttackNum;

    public float GetAttackRange() => AttackRange;

    public float GetBaseAttack() => attack * levelAttAdd;

    /// <summary>
    /// Falls back to 1, not 0, when the general or his level row is missing.
    /// </summary>
    public float GetGeneralHpAdd() => generalVo?.generalLevelDicVo?.HpAdd ?? 1;

    /// <summary>
    /// A general's element takes precedence over the one in the unit's row.
    /// </summary>
    public SkillEffectType GetAttPropType() => generalVo?.GetGeneralPropType() ?? ecsUnitDicVo.AttackProp.PropType;

    public float GetAttackPropValue(SkillEffectType type) => type switch
    {
        SkillEffectType.Wuli => attackWuLi,
        SkillEffectType.MoFa => attackMoFa,
        SkillEffectType.Huo => attackHuo,
        SkillEffectType.Dian => attackDian,
        SkillEffectType.Du => attackDu,
        _ => 0,
    };

    /// <summary>
    /// Expects a resistance type. Anything unlisted, attack types such as Huo included, gets
    /// defendWuLi.
    /// </summary>
    public float GetDefendPropValue(SkillEffectType type) => type switch
    {
        SkillEffectType.MoKang => defendMoFa,
        SkillEffectType.HuoKang => defendHuo,
        SkillEffectType.DianKang => defendDian,
        SkillEffectType.DuKang => defendDu,
        _ => defendWuLi,
    };

    /// <summary>
    /// Values are assigned afresh rather than increased, so it can be called repeatedly.
    /// </summary>
    public void UpdatePropValue()
    {
        var row = ecsUnitDicVo;
        UpdateBaseAttack();
        speed = row.Speed;
        baseAttackRange = row.AttRange;
        baseAttackNum = row.AttackNum;

        hitRate = row.HitRate + (generalVo?.hitRateAdd ?? 0);
        missRate = row.MissRate + (generalVo?.missRateAdd ?? 0);
        criticalRate = row.CriticalRate + (generalVo?.criticalRateAdd ?? 0);
        criticalHitRate = row.CriticalHitRate + (generalVo?.criticalHitRateAdd ?? 0);
        unCriticalRate = row.UnCriticalRate + (generalVo?.unCriticalRateAdd ?? 0);

        // The row names a single attack element, so at most one of these five gets the row's
        // value; the others hold just the general's bonus.
        attackWuLi = RowAttack(SkillEffectType.Wuli) + (generalVo?.wuLiAdd ?? 0);
        attackMoFa = RowAttack(SkillEffectType.MoFa) + (generalVo?.moFaAdd ?? 0);
        attackHuo = RowAttack(SkillEffectType.Huo) + (generalVo?.huoAdd ?? 0);
        attackDian = RowAttack(SkillEffectType.Dian) + (generalVo?.dianAdd ?? 0);
        attackDu = RowAttack(SkillEffectType.Du) + (generalVo?.duAdd ?? 0);

        defendWuLi = RowResistance(SkillEffectType.WuKang) + (generalVo?.wuKang ?? 0);
        defendMoFa = RowResistance(SkillEffectType.MoKang) + (generalVo?.moKang ?? 0);
        defendHuo = RowResistance(SkillEffectType.HuoKang) + (generalVo?.huoKang ?? 0);
        defendDian = RowResistance(SkillEffectType.DianKang) + (generalVo?.dianKang ?? 0);
        defendDu = RowResistance(SkillEffectType.DuKang) + (generalVo?.duKang ?? 0);
    }

    /// <summary>
    /// The general's flat bonus is added before the percentage, so technology raises it too: (100 +
    /// 20) * (1 + 15 * 0.01) = 138.
    /// </summary>
    public void UpdateBaseAttack() =>
        attack = (ecsUnitDicVo.Attack + (generalVo?.attAdd ?? 0)) * (1 + TechnologyAttackPercent() * 0.01f);

    /// <summary>
    /// Chosen by unit id, not by unit type. An id not listed gives 0 and so a factor of 1.
    /// </summary>
    private float TechnologyAttackPercent() => ecsUnitDicVo.Id switch
    {
        UnitIds.Infantry => TechnologyManager.Inst.BuBingAttAddPercent,
        UnitIds.HeavyInfantry => TechnologyManager.Inst.ZhongBuBingAttAddPercent,
        UnitIds.Archer => TechnologyManager.Inst.GongBingAttAddPercent,
        UnitIds.Crossbowman => TechnologyManager.Inst.NuBingAttAddPercent,
        UnitIds.Cavalry => TechnologyManager.Inst.QiBingAttAddPercent,
        UnitIds.HeavyCavalry => TechnologyManager.Inst.ZhongQiBingAttAddPercent,
        _ => 0,
    };

    private int RowAttack(SkillEffectType element) =>
        ecsUnitDicVo.AttackProp.PropType == element ? ecsUnitDicVo.AttackProp.PropValue : 0;

    /// <summary>
    /// The first matching entry wins and later duplicates are ignored; no match means 0.
    /// </summary>
    private int RowResistance(SkillEffectType resistance)
    {
        foreach (var prop in ecsUnitDicVo.DefendProps)
        {
            if (prop.PropType == resistance)
                return prop.PropValue;
        }

        return 0;
    }
}
