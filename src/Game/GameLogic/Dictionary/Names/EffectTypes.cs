namespace GameLogic.Dictionary;

/// <summary>Readable names of the numbered effects.</summary>
public static class EffectTypes
{
    // Stats
    public const SkillEffectType None = SkillEffectType.ID_0;
    public const SkillEffectType AttackSpeed = SkillEffectType.ID_1;
    public const SkillEffectType Attack = SkillEffectType.ID_2;

    // States left by a hit
    public const SkillEffectType Bleed = SkillEffectType.ID_55;
    public const SkillEffectType Sleep = SkillEffectType.ID_60;
    public const SkillEffectType Frozen = SkillEffectType.ID_66;
    public const SkillEffectType Blocked = SkillEffectType.ID_75;

    // Timed buffs of the player's whole side
    public const SkillEffectType Invulnerable = SkillEffectType.ID_101;
    public const SkillEffectType Heal = SkillEffectType.ID_102;
    public const SkillEffectType AttackSpeedBuff = SkillEffectType.ID_103;
    public const SkillEffectType AttackBuff = SkillEffectType.ID_104;
}
