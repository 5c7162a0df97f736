/*
 * Makes the units a building sends out and takes single ones away again. CreateUniter chooses a
 * maker by the building's row; the makers share NewUnit and differ in the behaviour they attach.
 * The finished unit is registered with UnitVoManager and then queued in EcsManager for its model.
 * The caravan methods pick a birthplace and go through CreateUniter too, while RemoveOneHuman and
 * RemoveOneHorse end a living unit through Consume.
 */
namespace GameLogic.Logic;

public sealed partial class HumanManager
{
    /// <param name="args">A caravan's <see cref="StationTarget"/> or a carrier's <see cref="ForgeTarget"/>.</param>
    public void CreateUniter(BuildVo buildVo, UnitId unitId, Vector3 birthPosition, object? args)
    {
        // The cases run from the top, so a building named by its Id gets that maker whatever its
        // BuildType is. An args value that is null or of another type falls back to SELL for a
        // caravan and TAKE for a carrier. A building that matches no case makes no unit.
        var unit = buildVo.dicVo switch
        {
            { Id: BuildIds.Hall } => CreateEcsHuman(buildVo, unitId),
            { Id: BuildIds.CattlePen or BuildIds.Stable } => CreateEcsAnimal(buildVo, unitId),
            { Id: BuildIds.TradeStation } => CreateEcsStation(buildVo, unitId, args as StationTarget? ?? StationTarget.SELL),
            { BuildType: BuildType.FORGE } => CreateEcsForge(buildVo, unitId, args as ForgeTarget? ?? ForgeTarget.TAKE),
            { BuildType: BuildType.NEI_ZHENG } => CreateEcsWorker(buildVo, unitId),
            { BuildType: BuildType.JUN_SHI } => CreateEcsArmy(buildVo, unitId),
            _ => null,
        };

        BuildDataProxy.Inst.UpdateCurrentPeopleNum();
        if (unit is not null)
        {
            // The behaviour must be attached by now, because UnitVoManager picks a moving unit's
            // list by which behaviour field is set.
            Units.AddUnit(unit, birthPosition);
            EcsManager.Inst.CreatedModel(unit, birthPosition);
            // Does nothing for units other than CreateEcsWorker's, whose workAi is null.
            unit.workAi?.BackToBuild();
        }
    }

    public void CreateStationWorker(StationVo stationVo, StationTarget stationTarget)
    {
        var town = TownManager.Inst;
        // A returning caravan appears at the town's event position, any other at the middle of its
        // station.
        var birthPosition =
            stationTarget == StationTarget.BACK ? town.stationEventPosition : town.GetBuildCenterPosition(stationVo.buildVo);
        CreateUniter(stationVo.buildVo, UnitIds.Caravan, birthPosition, stationTarget);
    }

    public void CreateStationWorkerBackFromCastle(StationVo stationVo, Vector3 birthPosition)
    {
        // Init looks for this flag and sends a caravan home again for a station that still has it.
        stationVo.isWaitBackBuild = true;
        CreateUniter(stationVo.buildVo, UnitIds.Caravan, birthPosition, StationTarget.BACK);
    }

    /// <summary>Takes a townsperson out of the town and tells where they stood; the origin when there is none.</summary>
    public Vector3 RemoveOneHuman()
    {
        if (FirstLiving(Units.Humans, UnitIds.Townsperson) is not { } human)
            return Vector3.Zero;

        // Read before Consume, while the unit is still registered.
        var position = human.GetPosition();
        Consume(human);
        return position;
    }

    public bool RemoveOneHorse()
    {
        if (FirstLiving(Units.Animals, UnitIds.Horse) is not { } horse)
            return false;

        Consume(horse);
        return true;
    }

    /// <summary>
    /// Takes the first match in roster order; one that is dying is passed over, so it cannot be
    /// used up a second time.
    /// </summary>
    private static EcsFightUnitVo? FirstLiving(Roster<EcsFightUnitVo> units, UnitId unitId) =>
        units.Find(unit => unit.ecsUnitDicVo.Id == unitId && unit.IsAlive());

    /// <summary>
    /// Passes removeFromBuild as true, unlike RemoveFinished, which ends carriers and caravans with
    /// false.
    /// </summary>
    private static void Consume(EcsFightUnitVo unit) =>
        EcsFightManager.Inst.RemoveUnit(unit.forceType, unit.key, removeFromBuild: true);

    /// <summary>
    /// As in the makers below, the behaviour is stored on the unit before RegistInfo runs, so
    /// RegistInfo can already find it there.
    /// </summary>
    private static EcsFightUnitVo CreateEcsHuman(BuildVo buildVo, UnitId unitId) =>
        NewUnit(buildVo, unitId, unit => (unit.humanAi = new()).RegistInfo(unit));

    private static EcsFightUnitVo CreateEcsAnimal(BuildVo buildVo, UnitId unitId) =>
        NewUnit(buildVo, unitId, unit => (unit.animalAi = new()).RegistInfo(unit));

    private static EcsFightUnitVo CreateEcsStation(BuildVo buildVo, UnitId unitId, StationTarget target) =>
        NewUnit(buildVo, unitId, unit => (unit.workStationAi = new()).RegistInfo(unit, target));

    private static EcsFightUnitVo CreateEcsForge(BuildVo buildVo, UnitId unitId, ForgeTarget target) =>
        NewUnit(buildVo, unitId, unit => (unit.forgeAi = new()).RegistInfo(unit, target));

    private static EcsFightUnitVo CreateEcsWorker(BuildVo buildVo, UnitId unitId) =>
        NewUnit(buildVo, unitId, unit => (unit.workAi = new()).RegistInfo(unit));

    private static EcsFightUnitVo CreateEcsArmy(BuildVo buildVo, UnitId unitId) =>
        NewUnit(buildVo, unitId, unit => (unit.armyAi = new()).RegistInfo(unit));

    /// <summary>
    /// Key, force, building and row are filled in before giveBehaviour is called, so the behaviour
    /// registers with a complete unit. The units made here are Red, and unitId must have a row in
    /// the table.
    /// </summary>
    private static EcsFightUnitVo NewUnit(BuildVo buildVo, UnitId unitId, Action<EcsFightUnitVo> giveBehaviour)
    {
        var unit = new EcsFightUnitVo
        {
            key = EcsFightManager.Inst.BattleKeys.NextUnitKey(),
            forceType = ForceType.Red,
            buildVo = buildVo,
            ecsUnitDicVo = DicManager.Inst.EcsUnitDicTable.GetEcsUnitDicVoById(unitId)!,
        };
        giveBehaviour(unit);
        return unit;
    }
}
