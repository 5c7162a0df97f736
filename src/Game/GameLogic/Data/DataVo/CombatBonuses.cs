/*
 * Keeps running totals of combat properties for its two kinds of owner. A piece of equipment
 * clears its totals, gathers its properties and feeds each one through AddBonus; a general then
 * clears its own and adds the finished totals of each worn piece through AddBonuses. Pieces
 * therefore have to be up to date before their wearer is. A new bonus needs a line in
 * ClearBonuses, AddBonus and AddBonuses alike.
 */
namespace GameLogic.Data;

/// <summary>The summed properties of one piece of equipment, or of everything a general wears.</summary>
public abstract class CombatBonuses
{
    /// <summary>
    /// The list behind the totals. Changing it does not change them; the owner has to recompute.
    /// </summary>
    public List<EquipPropVo> allPropVos { get; } = [];

    public float attSpeedAdd { get; set; }
    public float attAdd { get; set; }
    public float hpAdd { get; set; }
    public float criticalRateAdd { get; set; }
    public float criticalHitRateAdd { get; set; }
    public float missRateAdd { get; set; }
    public float attRangeAdd { get; set; }
    /// <summary>
    /// The whole-number totals start here; the ones above keep their fractions.
    /// </summary>
    public int attNumAdd { get; set; }
    public int hitRateAdd { get; set; }
    public int unCriticalRateAdd { get; set; }

    public int wuLiAdd { get; set; }
    public int moFaAdd { get; set; }
    public int huoAdd { get; set; }
    public int dianAdd { get; set; }
    public int duAdd { get; set; }

    public int wuKang { get; set; }
    public int moKang { get; set; }
    public int huoKang { get; set; }
    public int dianKang { get; set; }
    public int duKang { get; set; }

    /// <summary>
    /// Both ways of adding accumulate, so a recomputation that skipped this would count the same
    /// equipment twice.
    /// </summary>
    private protected void ClearBonuses()
    {
        allPropVos.Clear();
        attSpeedAdd = attAdd = hpAdd = criticalRateAdd = criticalHitRateAdd = missRateAdd = attRangeAdd = 0;
        attNumAdd = hitRateAdd = unCriticalRateAdd = 0;
        wuLiAdd = moFaAdd = huoAdd = dianAdd = duAdd = 0;
        wuKang = moKang = huoKang = dianKang = duKang = 0;
    }

    /// <summary>Whether a property's fraction is dropped before it is added.</summary>
    public static bool CountsWhole(SkillEffectType type) => type is SkillEffectType.MuBiaoShu or SkillEffectType.MingZhong
        or SkillEffectType.KangBao or SkillEffectType.Wuli or SkillEffectType.MoFa or SkillEffectType.Huo
        or SkillEffectType.Dian or SkillEffectType.Du or SkillEffectType.WuKang or SkillEffectType.MoKang
        or SkillEffectType.HuoKang or SkillEffectType.DianKang or SkillEffectType.DuKang;

    /// <summary>Whole-number bonuses drop each property's fraction before it is added.</summary>
    private protected void AddBonus(EquipPropVo prop)
    {
        float value = prop.addValue;
        // The cast cuts towards zero for each property, so two properties of 1.6 add 1 + 1 = 2,
        // not 3. The types that use this value have to match those in CountsWhole.
        int whole = (int)value;
        // The discard only lets the switch expression stand as a statement; the work is done by
        // the assignments in its arms. A type without an arm changes no total, though it stays in
        // allPropVos.
        _ = prop.propType switch
        {
            SkillEffectType.ID_1 => attSpeedAdd += value,
            SkillEffectType.ID_2 => attAdd += value,
            SkillEffectType.XueLiang => hpAdd += value,
            SkillEffectType.BaoJi => criticalRateAdd += value,
            SkillEffectType.BaoJiHit => criticalHitRateAdd += value,
            SkillEffectType.ShanBi => missRateAdd += value,
            SkillEffectType.JuLi => attRangeAdd += value,
            SkillEffectType.MuBiaoShu => attNumAdd += whole,
            SkillEffectType.MingZhong => hitRateAdd += whole,
            SkillEffectType.KangBao => unCriticalRateAdd += whole,
            SkillEffectType.Wuli => wuLiAdd += whole,
            SkillEffectType.MoFa => moFaAdd += whole,
            SkillEffectType.Huo => huoAdd += whole,
            SkillEffectType.Dian => dianAdd += whole,
            SkillEffectType.Du => duAdd += whole,
            SkillEffectType.WuKang => wuKang += whole,
            SkillEffectType.MoKang => moKang += whole,
            SkillEffectType.HuoKang => huoKang += whole,
            SkillEffectType.DianKang => dianKang += whole,
            SkillEffectType.DuKang => duKang += whole,
            _ => 0,
        };
    }

    /// <summary>
    /// Adds totals only and leaves allPropVos to the caller, which may want to merge or filter the
    /// entries.
    /// </summary>
    private protected void AddBonuses(CombatBonuses other)
    {
        attSpeedAdd += other.attSpeedAdd;
        attAdd += other.attAdd;
        hpAdd += other.hpAdd;
        criticalRateAdd += other.criticalRateAdd;
        criticalHitRateAdd += other.criticalHitRateAdd;
        missRateAdd += other.missRateAdd;
        attRangeAdd += other.attRangeAdd;
        // Fractions were already dropped property by property, so adding these totals loses
        // nothing more.
        attNumAdd += other.attNumAdd;
        hitRateAdd += other.hitRateAdd;
        unCriticalRateAdd += other.unCriticalRateAdd;
        wuLiAdd += other.wuLiAdd;
        moFaAdd += other.moFaAdd;
        huoAdd += other.huoAdd;
        dianAdd += other.dianAdd;
        duAdd += other.duAdd;
        wuKang += other.wuKang;
        moKang += other.moKang;
        huoKang += other.huoKang;
        dianKang += other.dianKang;
        duKang += other.duKang;
    }
}
