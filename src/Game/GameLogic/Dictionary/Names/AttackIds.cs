/*
 * Gives six AttackId enum members, ID_0 to ID_5, readable names as compile-time constants, which
 * also work as case labels.
 */
namespace GameLogic.Dictionary;

/// <summary>Readable names of the attack kinds.</summary>
public static class AttackIds
{
    public const AttackId None = AttackId.ID_0;
    public const AttackId Melee = AttackId.ID_1;
    public const AttackId Arrow = AttackId.ID_2;
    public const AttackId Boulder = AttackId.ID_3;
    public const AttackId Magic = AttackId.ID_4;
    public const AttackId Skill = AttackId.ID_5;
}
