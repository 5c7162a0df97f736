/*
 * Names six attack ids as compile-time constants, so that they can serve as switch patterns as
 * well as plain values.
 */
namespace GameLogic.Logic;

/// <summary>What each attack id stands for.</summary>
public static class AttackKind
{
    public const AttackId None = AttackId.ID_0;
    public const AttackId Melee = AttackId.ID_1;
    public const AttackId Arrow = AttackId.ID_2;
    public const AttackId Boulder = AttackId.ID_3;
    public const AttackId Magic = AttackId.ID_4;
    public const AttackId Skill = AttackId.ID_5;
}
