/*
 * Gives names to the effect types that mark damage reports and buffs, as constants that can stand
 * in switch patterns. Each is an alias of a SkillEffectType member, so two names set to the same
 * member could not be told apart.
 */
namespace GameLogic.Logic;

/// <summary>The effect types that name a kind of damage report or a buff.</summary>
public static class EffectKind
{
    public const SkillEffectType Plain = SkillEffectType.ID_0;
    public const SkillEffectType Critical = SkillEffectType.BaoJiHit;
    public const SkillEffectType Dodged = SkillEffectType.ShanBi;
    public const SkillEffectType Bleed = SkillEffectType.ID_55;
    public const SkillEffectType Sleep = SkillEffectType.ID_60;
    public const SkillEffectType Frost = SkillEffectType.ID_66;
    public const SkillEffectType Blocked = SkillEffectType.ID_75;
    public const SkillEffectType Shield = SkillEffectType.ID_101;
    public const SkillEffectType Heal = SkillEffectType.ID_102;
    public const SkillEffectType Haste = SkillEffectType.ID_103;
    public const SkillEffectType Might = SkillEffectType.ID_104;
}
