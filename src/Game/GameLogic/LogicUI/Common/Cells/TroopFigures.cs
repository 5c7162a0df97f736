namespace GameLogic.LogicUI.Common;

/// <summary>A general's troops as the screens print them. There are none when the unit table lacks the general's unit.</summary>
internal sealed record TroopFigures(string Size, string Hp, string Attack, string AttackSpeed)
{
    private const float BaseAttackSpeed = 100;

    public static TroopFigures Blank { get; } = new("", "", "", "");

    /// <summary>At the present level, with what is worn.</summary>
    public static TroopFigures? Equipped(GeneralVo general) =>
        Of(general.unitId, general.generalLevelDicVo, general.hpAdd, general.attAdd, general.attSpeedAdd);

    public static TroopFigures? Bare(GeneralVo general, GeneralLevelDicVo level) => Bare(general.unitId, level);

    public static TroopFigures? Bare(UnitId unitId, GeneralLevelDicVo level) => Of(unitId, level, 0, 0, 0);

    private static TroopFigures? Of(UnitId unitId, GeneralLevelDicVo level, float hpAdd, float attackAdd, float speedAdd) =>
        DicManager.Inst.EcsUnitDicTable.GetEcsUnitDicVoById(unitId) is { } unit
            ? new TroopFigures(
                $"{level.Leader}",
                $"{(int)(hpAdd + unit.Hp * level.HpAdd)}",
                $"{(int)(attackAdd + unit.Attack * level.AttAdd)}",
                FormattableString.Invariant($"{speedAdd + BaseAttackSpeed:F1}"))
            : null;
}
