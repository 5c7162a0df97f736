/*
 * Numbers the equipment slots from 1, so the enum's default matches none.
 */
namespace GameLogic.Dictionary;

/// <summary>Equipment slots.</summary>
public enum EquipType
{
    WEAPON = 1,
    CLOTH = 2,
    HAT = 3,
    SHOE = 4,
}
