/*
 * Turns a weapon's element into its localized name. No piece, or an element not listed, gives a
 * blank text, so a reused cell drops the name it had.
 */
namespace GameLogic.LogicUI.Common;

/// <summary>The name of a weapon's element.</summary>
public partial class UI_ComWeaponProp
{
    public void ShowWeaponType(EquipVo? equipVo) => txt_Prop.Text = equipVo?.weaponProp switch
    {
        WeaponProp.WuLi => LanguageUtl.GetL(LanIds.PhysicalWeapon),
        WeaponProp.MoFa => LanguageUtl.GetL(LanIds.MagicWeapon),
        WeaponProp.Huo => LanguageUtl.GetL(LanIds.FireWeapon),
        WeaponProp.Dian => LanguageUtl.GetL(LanIds.LightningWeapon),
        WeaponProp.Du => LanguageUtl.GetL(LanIds.PoisonWeapon),
        _ => "",
    };
}
