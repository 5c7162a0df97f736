namespace GameLogic.Dictionary;

/// <summary>How a plain attack is shown and resolved; <see cref="AttackIds"/> gives readable names.</summary>
public enum AttackId
{
    ID_0 = 0,
    ID_1 = 1,
    ID_2 = 2,
    ID_3 = 3,
    ID_4 = 4,
    ID_5 = 5,
}
