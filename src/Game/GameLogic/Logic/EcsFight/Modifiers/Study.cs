namespace GameLogic.Logic;

/// <summary>
/// An in-battle technology's number within its group, the last digits of its id, where every group means the same by it.
/// From 21 on each class numbers its own technologies, which go by their ids.
/// </summary>
internal enum Study
{
    AttackSpeed = 1,
    Attack = 2,
    AttackRaise = 3,
    FlatAttack = 4,
    AttackPercent = 5,
    Hp = 6,
    HpRaise = 7,
    CriticalRate = 8,
    CriticalHit = 9,
    Dodge = 10,
    Range = 11,
    Targets = 12,
    Bleed = 15,
    BleedDamage = 16,
    BleedRaise = 17,
    Sleep = 18,
    SleepRate = 19,
    SleepTime = 20,

    InfantryMultiple = 13,
    InfantryMultipleRaise = 14,
}
