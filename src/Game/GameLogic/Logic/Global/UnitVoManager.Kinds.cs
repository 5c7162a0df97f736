/*
 * Enters a moving unit in the lists for its behaviour, arm, building and rally point, and takes it
 * out again. Both ways choose the list from the unit's current fields, so its behaviour, force,
 * type and building must not change while it is filed, or it would stay behind in the old list.
 */
namespace GameLogic.Logic;

// The lists of moving units by what they do and, for the player's, by arm.
public sealed partial class UnitVoManager
{
    private void FileMovingUnit(EcsFightUnitVo unit)
    {
        KindListOf(unit)?.Add(unit);
        TypeListOf(unit)?.Add(unit);
        unit.buildVo?.ecsUnitVos.Add(unit);
        if (unit.IsRed() && unit.buildVo?.rallyPointVo is { } rallyPoint)
            AddUnitToRallyPoint(rallyPoint.index, unit);
    }

    private void UnfileMovingUnit(EcsFightUnitVo unit)
    {
        // KindListOf and TypeListOf may give null; RemoveSame treats that as an empty list.
        KindListOf(unit).RemoveSame(unit);
        TypeListOf(unit).RemoveSame(unit);
        unit.buildVo?.ecsUnitVos.RemoveSame(unit);
        // Soldiers leave their rally list through CloseRanksBehind, and the rest regather after
        // the delay.
        if (unit.armyAi is not null)
        {
            CloseRanksBehind(unit);
            HumanManager.Inst.ArmyRefreshRallyPoint(HumanManager.RegatherDelay);
        }
    }

    private List<EcsFightUnitVo>? KindListOf(EcsFightUnitVo unit) => unit switch
    {
        { humanAi: not null } => humanUnitVos,
        { workAi: not null } => workerUnitVos,
        { animalAi: not null } => animalUnitVos,
        { forgeAi: not null } => forgeUnitVos,
        { workStationAi: not null } => stationUnitVos,
        { armyAi: not null } => armyUnitVos,
        _ => null,
    };

    /// <summary>
    /// Units of other forces or types have no list by arm and get null.
    /// </summary>
    private List<EcsFightUnitVo>? TypeListOf(EcsFightUnitVo unit) => (unit.forceType, unit.ecsUnitDicVo.UnitType) switch
    {
        (ForceType.Red, UnitType.TYPE_1) => redInfantryUnitVos,
        (ForceType.Red, UnitType.TYPE_2) => redArcherUnitVos,
        (ForceType.Red, UnitType.TYPE_3) => redCavalryUnitVos,
        _ => null,
    };
}
