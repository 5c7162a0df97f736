namespace GameLogic.Dictionary;

/// <summary>A footprint: cells along x, then cells along z.</summary>
public enum BuildGridType
{
    TYPE_11 = 11,
    TYPE_21 = 21,
    TYPE_22 = 22,
    TYPE_31 = 31,
    TYPE_33 = 33,
    TYPE_43 = 43,
    TYPE_44 = 44,
    TYPE_84 = 84,
    TYPE_63 = 63,
}
