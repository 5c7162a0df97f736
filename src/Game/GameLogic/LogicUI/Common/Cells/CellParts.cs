namespace GameLogic.LogicUI.Common;

/// <summary>What the cells of items, generals and equipment have in common.</summary>
public static class CellParts
{
    /// <summary>Qualities count from 1, pages from 0.</summary>
    public static void ShowQuality(this Controller controller, int quality) => controller.Page = quality - 1;

    /// <summary>"+3", or nothing for what has not been improved yet.</summary>
    public static string Improvement(int steps) => steps > 0 ? TextUtl.GetAdd(steps) : "";

    private static readonly GeneralPropType[] AttributeTypes =
        [GeneralPropType.COMMAND, GeneralPropType.FORCE, GeneralPropType.INTELLIGENCE];

    /// <summary>What a piece adds to its wearer's attributes, upgrades included: the one line every screen shows.</summary>
    public static string AttributesOf(EquipVo piece) => string.Join("  ", AttributeTypes.Select(type =>
        TextUtl.GetGeneralPropName(type) + TextUtl.GetAdd(piece.GetEquipAllPropValue(type))));

    public static bool CanPayUpgrade(EquipVo piece) => ItemDataProxy.Inst.HasEnoughItems(piece.GetUpgradeCost(), false);

    public static void ShowProp(this UI_ComEquipProp row, EquipPropVo prop) =>
        row.ShowProp(TextUtl.GetEquipPropName(prop.propType), PropValue(prop));

    public static void ShowProp(this UI_ComEquipProp row, string name, string value) =>
        (row.txt_PropName.Text, row.txt_PropValue.Text) = (name, value);

    /// <summary>
    /// Everything a general's worn pieces add, in one list: the attributes and hit points first, then the other
    /// properties. What adds nothing is left out.
    /// </summary>
    public static List<(string Name, string Value)> BonusesOf(GeneralVo general)
    {
        List<(string Name, string Value)> rows = [];
        foreach (GeneralPropType type in AttributeTypes)
        {
            if (general.GetEquipPropAddValue(type) is int added and not 0)
                rows.Add((TextUtl.GetGeneralPropName(type), $"{added}"));
        }

        if ((int)general.hpAdd is int hitPoints and not 0)
            rows.Add((TextUtl.GetEquipPropName(SkillEffectType.XueLiang), $"{hitPoints}"));
        rows.AddRange(general.allPropVos.Select(prop => (TextUtl.GetEquipPropName(prop.propType), PropValue(prop))));
        return rows;
    }

    /// <summary>Hit points and the properties that count in whole numbers read whole, as they are counted.</summary>
    public static string PropValue(EquipPropVo prop) => CombatBonuses.CountsWhole(prop.propType) || prop.propType == SkillEffectType.XueLiang
        ? $"{(int)prop.addValue}"
        : FormattableString.Invariant($"{prop.addValue:F1}");

    /// <summary>Adds a handler only once, however often a pooled cell is filled.</summary>
    public static void AddOnce<T>(ref Action<T>? handlers, Action<T> handler) => handlers = handlers - handler + handler;
}
