/*
 * Turns game values into the words of the language table: shortened numbers, property lists, and
 * the names of properties, troops, technologies and general types. Each name method picks a text
 * id with a switch and has LanguageUtl.GetL fetch the text. The switches differ in what an
 * unlisted value gives: some return an empty string, others fall back to a general or last name.
 */
namespace GameLogic.Core;

public sealed partial class TextUtl
{
    /// <summary>
    /// Numbers below this, negative ones included, are written out in full: 99999 stays 99999,
    /// while 100000 becomes 10 ten-thousands.
    /// </summary>
    private const int ShortNumThreshold = 100_000;
    /// <summary>
    /// Integer division by this drops the remainder, so 129999 is shown as 12 ten-thousands.
    /// </summary>
    private const int TenThousand = 10_000;

    /// <summary>Large numbers are counted in whole ten-thousands.</summary>
    public static string GetShortNum(int num) =>
        num < ShortNumThreshold ? $"{num}" : LanguageUtl.GetL(LanIds.TenThousands, num / TenThousand);

    /// <summary>
    /// Nothing is put between two properties here, so they run together; the overload with a
    /// separator calls this once for each bean and joins the results. The plus sign is added
    /// whatever the value, so -5 would read +-5.
    /// </summary>
    public static string GetPropsDesc(IEnumerable<EffectPropBean> effectPropBeans) =>
        string.Concat(effectPropBeans.Select(bean => GetEquipPropName(bean.PropType) + "  " + GetAdd(bean.PropValue)));

    /// <summary>The same, each property set apart from the next, so that a gem's two never read as one.</summary>
    public static string GetPropsDesc(IEnumerable<EffectPropBean> effectPropBeans, string separator) =>
        string.Join(separator, effectPropBeans.Select(bean => GetPropsDesc([bean])));

    /// <summary>
    /// A type without an arm gives an empty name, which leaves GetPropsDesc showing only the spaces
    /// and the value. Add an arm here along with any new type that players should see.
    /// </summary>
    public static string GetEquipPropName(SkillEffectType propType) => propType switch
    {
        SkillEffectType.ID_1 => LanguageUtl.GetL(LanIds.AttackSpeed),
        SkillEffectType.ID_2 => LanguageUtl.GetL(LanIds.Attack),
        SkillEffectType.XueLiang => LanguageUtl.GetL(LanIds.HitPoints),
        SkillEffectType.BaoJi => LanguageUtl.GetL(LanIds.Critical),
        SkillEffectType.BaoJiHit => LanguageUtl.GetL(LanIds.CriticalDamage),
        SkillEffectType.ShanBi => LanguageUtl.GetL(LanIds.Dodge),
        SkillEffectType.JuLi => LanguageUtl.GetL(LanIds.Range),
        SkillEffectType.MuBiaoShu => LanguageUtl.GetL(LanIds.Targets),
        SkillEffectType.MingZhong => LanguageUtl.GetL(LanIds.Accuracy),
        SkillEffectType.KangBao => LanguageUtl.GetL(LanIds.CriticalResistance),
        SkillEffectType.Wuli => LanguageUtl.GetL(LanIds.PhysicalAttack),
        SkillEffectType.MoFa => LanguageUtl.GetL(LanIds.MagicAttack),
        SkillEffectType.Huo => LanguageUtl.GetL(LanIds.FireAttack),
        SkillEffectType.Dian => LanguageUtl.GetL(LanIds.LightningAttack),
        SkillEffectType.Du => LanguageUtl.GetL(LanIds.PoisonAttack),
        SkillEffectType.WuKang => LanguageUtl.GetL(LanIds.PhysicalResistance),
        SkillEffectType.MoKang => LanguageUtl.GetL(LanIds.MagicResistance),
        SkillEffectType.HuoKang => LanguageUtl.GetL(LanIds.FireResistance),
        SkillEffectType.DianKang => LanguageUtl.GetL(LanIds.LightningResistance),
        SkillEffectType.DuKang => LanguageUtl.GetL(LanIds.PoisonResistance),
        _ => "",
    };

    /// <summary>
    /// Intelligence is the fallback, so any value other than COMMAND and FORCE is named as
    /// intelligence too.
    /// </summary>
    public static string GetGeneralPropName(GeneralPropType generalPropType) => LanguageUtl.GetL(generalPropType switch
    {
        GeneralPropType.COMMAND => LanIds.Command,
        GeneralPropType.FORCE => LanIds.Force,
        _ => LanIds.Intelligence,
    });

    /// <summary>
    /// A type outside the five listed reads as any troops rather than as an empty text.
    /// </summary>
    public static string GetUnitKindName(UnitType unitType) => LanguageUtl.GetL(unitType switch
    {
        UnitTypes.Infantry => LanIds.Infantry,
        UnitTypes.Archer => LanIds.Archer,
        UnitTypes.Cavalry => LanIds.Cavalry,
        UnitTypes.Magician => LanIds.Magician,
        UnitTypes.Catapult => LanIds.Catapult,
        _ => LanIds.AnyTroops,
    });

    public static string GetTechnologyTypeName(TechnologyType technologyType) => LanguageUtl.GetL(technologyType switch
    {
        TechnologyType.NeiZheng => LanIds.CivilTechnology,
        TechnologyType.MaoYi => LanIds.TradeTechnology,
        TechnologyType.ZhanDou => LanIds.BattleTechnology,
        _ => LanIds.OtherTechnology,
    });

    /// <summary>
    /// Two lookups: the general type's own text is fetched first, then passed as the replacement
    /// for the placeholder in the surrounding sentence.
    /// </summary>
    public static string GetBuildGeneralEffectType(GeneralType generalType) =>
        LanguageUtl.GetL(LanIds.BuildGeneralEffect, GetGeneralTypeName(generalType));

    /// <summary>
    /// An unlisted type gives an empty string, so the sentence built around it still appears, with
    /// nothing filled in.
    /// </summary>
    private static string GetGeneralTypeName(GeneralType generalType) => generalType switch
    {
        GeneralType.COMMAND => LanguageUtl.GetL(LanIds.BuildCommandEffect),
        GeneralType.FORCE => LanguageUtl.GetL(LanIds.BuildForceEffect),
        GeneralType.INTELLIGENCE => LanguageUtl.GetL(LanIds.BuildIntelligenceEffect),
        _ => "",
    };
}
