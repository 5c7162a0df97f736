namespace GameLogic.Dictionary;

/// <summary>Troop classes; <see cref="UnitTypes"/> gives them readable names.</summary>
public enum UnitType
{
    TYPE_1 = 1,
    TYPE_2 = 2,
    TYPE_3 = 3,
    TYPE_4 = 4,
    TYPE_5 = 5,
    TYPE_6 = 6,
    TYPE_7 = 7,
    TYPE_8 = 8,
    TYPE_11 = 11,
    TYPE_100 = 100,
    TYPE_101 = 101,
    TYPE_1001 = 1001,
}
