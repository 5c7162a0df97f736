namespace GameLogic.LogicUI.Common;

/// <summary>How the damage pop-ups of the city screen and of the battle screen present each effect.</summary>
public static class HitStyle
{
    public static int PageOf(SkillEffectType effect) => effect switch
    {
        SkillEffectType.BaoJiHit => 1,
        SkillEffectType.ShanBi => 2,
        EffectTypes.Bleed => 3,
        EffectTypes.Heal => 4,
        EffectTypes.Frozen => 5,
        EffectTypes.Invulnerable => 6,
        EffectTypes.AttackSpeedBuff => 8,
        EffectTypes.AttackBuff => 9,
        EffectTypes.Blocked => 10,
        _ => 0,
    };

    public static bool StandsOut(SkillEffectType effect) =>
        effect is SkillEffectType.BaoJiHit or SkillEffectType.ShanBi or EffectTypes.Frozen;
}
