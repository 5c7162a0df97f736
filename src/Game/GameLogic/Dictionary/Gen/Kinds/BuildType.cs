namespace GameLogic.Dictionary;

/// <summary>A building's category: civil, workshop, defence, military, special or resource field.</summary>
public enum BuildType
{
    NEI_ZHENG = 1,
    FORGE = 2,
    CEHNG_FANG = 3,
    JUN_SHI = 4,
    SPECIAL = 5,
    ZI_YUAN = 6,
}
