namespace GameLogic.Logic;

/// <summary>An in-battle technology's number within its group: the last digits of its id.</summary>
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
    InfantryCleave = 21,
    InfantryParry = 22,
    InfantryParryRate = 23,

    // Archers and magicians.
    Frost = 21,
    FrostRate = 22,
    FrostTime = 23,

    ArcherWound = 24,
    ArcherWoundRate = 25,

    CavalryTread = 21,
    CavalryTreadTargets = 22,
    CavalryTreadDamage = 23,
    CavalryTreadPercent = 24,
    CavalryThump = 25,
    CavalryThumpRate = 26,

    MagicianChain = 24,
    MagicianChainTargets = 25,
    MagicianChainDamage = 26,
    MagicianChainPercent = 27,
    MagicianThunder = 28,
    MagicianThunderRate = 29,
}
