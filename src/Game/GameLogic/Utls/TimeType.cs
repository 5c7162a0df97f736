namespace GameLogic.Core;

/// <summary>The fields that a clock text shows: days, hours, minutes, seconds.</summary>
public enum TimeType
{
    D_H_M_S,
    H_M_S,
    M_S,
    S,
}
