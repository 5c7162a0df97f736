namespace GameLogic.Logic;

/// <summary>What a plain attack is, and from where to where it is aimed.</summary>
internal static class AttackAim
{
    public static AttackId PlainAttackOf(IEcsUnitVo attacker) => attacker switch
    {
        EcsFightUnitVo unit => unit.ecsUnitDicVo.AttackId,
        EcsBuildUnitVo building => building.buildVo.levelDicVo.AttackId,
        _ => AttackIds.None,
    };

    /// <summary>A general's archers shoot from the shoulder and his magicians from the tip of the staff.</summary>
    public static (Vector3 Start, Vector3 End) GeneralsAim(IEcsUnitVo attacker) =>
        (UnitType?)attacker.GetGeneralVo()?.generalDicVo.UnitType switch
        {
            UnitTypes.Magician => (new Vector3(-1, 3, 0), Vector3.UnitY),
            UnitTypes.Archer => (Vector3.UnitY, Vector3.UnitY),
            _ => default,
        };

    /// <summary>A unit removed while its effect waited reads as standing at the origin, which is where the hall is.</summary>
    public static Vector3 PositionOr(IEcsUnitVo? unit, Vector3 lastKnown) =>
        unit is null or EcsFightUnitVo { unitSeeker: null } ? lastKnown : unit.GetPosition();
}
