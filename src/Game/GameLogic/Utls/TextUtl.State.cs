/*
 * Describes the state of generals and equipment as a base value and an addition, and names the
 * card types from the language table.
 */
namespace GameLogic.Core;

public sealed partial class TextUtl
{
    /// <summary>A general's configured value, plus what growth and equipment add.</summary>
    public static string GetGeneralAllPropDesc(GeneralVo generalVo, GeneralPropType generalPropType) => GetPropAdd(
        generalVo.GetGeneralBasePropValue(generalPropType),
        generalVo.GetGeneralAllBasePropAddValue(generalPropType) + generalVo.GetEquipPropAddValue(generalPropType));

    /// <summary>
    /// The two figures stay side by side and are not summed: a base of 12 with intensity 3 reads
    /// 12+3.
    /// </summary>
    public static string GetEquipAllPropDesc(EquipVo equipVo, GeneralPropType generalPropType) =>
        GetPropAdd(equipVo.GetEquipBasePropAddValue(generalPropType), equipVo.intensity);

    /// <summary>
    /// A card type without an arm gives an empty name.
    /// </summary>
    public static string GetCardTypeName(CardType cardType) => cardType switch
    {
        CardType.General => LanguageUtl.GetL(LanIds.GeneralCard),
        CardType.Technology => LanguageUtl.GetL(LanIds.TechnologyCard),
        _ => "",
    };
}
