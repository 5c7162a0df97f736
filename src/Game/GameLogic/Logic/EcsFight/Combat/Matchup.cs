/*
 * Works out two independent factors for a hit, one from the attacker's element against the
 * defender's matching resistance, the other from the classes of the two units. Both give 1 where
 * no rule applies, which leaves a product unchanged.
 */
namespace GameLogic.Logic;

/// <summary>How much more or less a hit is worth because of who strikes whom.</summary>
internal static class Matchup
{
    private const float Weak = 0.3f;
    private const float CatapultOnBuilding = 5;
    private const float RamOnBuilding = 3;

    public static float ElementFactor(IEcsUnitVo attacker, IEcsUnitVo defender)
    {
        if (attacker is not EcsFightUnitVo fighter || fighter.GetAttPropType() == SkillEffectType.WuShuXing)
            return 1;

        var element = fighter.GetAttPropType();
        // A defender that is not a moving unit has no resistance and counts as 0.
        var resistance = (defender as EcsFightUnitVo)?.GetDefendPropValue(ResistanceTo(element)) ?? 0;
        // Equals (attack + 2) / (resistance + 1): attack 1 against resistance 1 gives 1.5, and
        // against resistance 0 gives 3. Even with both at 0 the factor is 2, not 1.
        return (fighter.GetAttackPropValue(element) - resistance + 1) / (resistance + 1) + 1;
    }

    public static float ClassFactor(IEcsUnitVo attacker, IEcsUnitVo defender) => (attacker, defender) switch
    {
        (EcsFightUnitVo { IsArcher: true }, EcsBuildUnitVo or EcsFightUnitVo { IsChongChe: true }) => Weak,
        (EcsFightUnitVo { IsTouShiChe: true }, EcsBuildUnitVo) => CatapultOnBuilding,
        (EcsFightUnitVo { IsChongChe: true }, EcsBuildUnitVo) => RamOnBuilding,
        (EcsBuildUnitVo { isTower: true }, EcsFightUnitVo { IsChongChe: true }) => Weak,
        _ => 1,
    };

    private static SkillEffectType ResistanceTo(SkillEffectType element) => element switch
    {
        SkillEffectType.MoFa => SkillEffectType.MoKang,
        SkillEffectType.Huo => SkillEffectType.HuoKang,
        SkillEffectType.Dian => SkillEffectType.DianKang,
        SkillEffectType.Du => SkillEffectType.DuKang,
        _ => SkillEffectType.WuKang,
    };
}
