/*
 * Carries out the ISimulation requests by forwarding them to the singleton managers of units,
 * people, town and battle. It keeps no state of its own, so each answer reflects the managers at
 * the moment of the call. Simulation.Current creates it when the game context holds no other
 * simulation.
 */
namespace GameLogic.Data;

/// <summary>Passes the game state's requests on to the managers of the town and the battle.</summary>
internal sealed class LiveSimulation : ISimulation
{
    public bool HasTownsperson => UnitVoManager.Inst.HumanNum > 0;

    public bool HasHorse => UnitVoManager.Inst.HorseNum > 0;

    /// <summary>
    /// The list can hold animals that are no longer alive, so its count alone would not answer
    /// this.
    /// </summary>
    public bool HasAnimal => UnitVoManager.Inst.Animals.Exists(animal => animal.IsAlive());

    public Vector3 TakeTownsperson() => HumanManager.Inst.RemoveOneHuman();

    public void TakeHorse() => HumanManager.Inst.RemoveOneHorse();

    public void CreateUnit(BuildVo home, UnitId unitId, Vector3 position) =>
        HumanManager.Inst.CreateUniter(home, unitId, position, null);

    public void SendCarrier(BuildVo workshop, UnitId unitId, ForgeTarget target) =>
        HumanManager.Inst.CreateForgeToDo(workshop, unitId, workshop.Center, target);

    public void SendCaravan(StationVo station, StationTarget target) => HumanManager.Inst.CreateStationWorker(station, target);

    public void SendNewCaravanHome(StationVo station, Vector3 position) =>
        HumanManager.Inst.CreateStationWorkerBackFromCastle(station, position);

    /// <summary>
    /// ConvertAll builds a new list, so the positions remain usable after RemoveUnits has taken the
    /// units away.
    /// </summary>
    public List<Vector3> GetUnitPositions(BuildVo home) => home.ecsUnitVos.ConvertAll(unit => unit.GetPosition());

    public void RemoveUnits(BuildVo home)
    {
        // Runs from the last unit to the first, so that a unit leaving the list during its removal
        // does not shift those still to be visited.
        for (int i = home.ecsUnitVos.Count - 1; i >= 0; i--)
            EcsFightManager.Inst.RemoveUnit(home.ecsUnitVos[i].forceType, home.ecsUnitVos[i].key, true);
    }

    public void RefreshField(BuildVo field)
    {
        // A field with no unit in the entity world has no model to replace.
        if (UnitVoManager.Inst.GetEcsBuildVoByBuildKey(field.buildKey) is not { } unit)
            return;
        // The old unit goes first, then a new one is built from the field's present state; without
        // this step the field would have two.
        TownManager.Inst.RemoveEcsBuild(unit);
        TownManager.Inst.CreateEcsBuild(field, ForceType.None, true);
    }

    /// <summary>
    /// Reaches just the units the camp has now; one created later has to be added separately.
    /// </summary>
    public void JoinRallyPoint(BuildVo camp, int index) =>
        camp.ecsUnitVos.ForEach(unit => UnitVoManager.Inst.AddUnitToRallyPoint(index, unit));

    public void LeaveRallyPoint(BuildVo camp) => camp.ecsUnitVos.ForEach(UnitVoManager.Inst.RemoveUnitFromRallyPoint);

    public void StartLevel(LevelDicVo level) => EcsFightManager.Inst.StartLevel(level, true);

    public bool IsGeneralFree(int generalId) => EcsFightManager.Inst.Formation.IsGeneralFree(generalId);

    public void ApplyTechnology(TechnologyId technologyId)
    {
        UnitVoManager units = UnitVoManager.Inst;
        // Paired ids share an arm because the refresh covers a whole unit type or building group:
        // InfantryAttack and HeavyInfantryAttack both refresh the attack of UnitTypes.Infantry. An
        // id without an arm yields null, and nothing is refreshed.
        Action? refresh = technologyId switch
        {
            TechIds.WoodDefenceHp => units.UpdateWoodBuildHp,
            TechIds.StoneDefenceHp => units.UpdateStoneBuildHp,
            TechIds.WoodTowerAttack or TechIds.WoodTowerRange => units.UpdateWoodTowerProp,
            TechIds.StoneTowerAttack or TechIds.StoneTowerRange => units.UpdateStoneTowerProp,
            TechIds.InfantryAttack or TechIds.HeavyInfantryAttack => () => units.UpdateRedUnitAttack(UnitTypes.Infantry),
            TechIds.ArcherAttack or TechIds.CrossbowAttack => () => units.UpdateRedUnitAttack(UnitTypes.Archer),
            TechIds.CavalryAttack or TechIds.HeavyCavalryAttack => () => units.UpdateRedUnitAttack(UnitTypes.Cavalry),
            TechIds.InfantryHp or TechIds.HeavyInfantryHp => () => units.UpdateRedUnitMaxHp(UnitTypes.Infantry),
            TechIds.ArcherHp or TechIds.CrossbowHp => () => units.UpdateRedUnitMaxHp(UnitTypes.Archer),
            TechIds.CavalryHp or TechIds.HeavyCavalryHp => () => units.UpdateRedUnitMaxHp(UnitTypes.Cavalry),
            _ => null,
        };
        refresh?.Invoke();
    }
}
