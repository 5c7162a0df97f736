namespace GameLogic.Dictionary;

/// <summary>A weapon's element: physical, magic, fire, lightning or poison.</summary>
public enum WeaponProp
{
    None = 0,
    WuLi = 1,
    MoFa = 2,
    Huo = 3,
    Dian = 4,
    Du = 5,
}
