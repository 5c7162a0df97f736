namespace GameLogic.Data;

/// <summary>Everything the game state asks of the living town and the battle, so that its rules also run without them.</summary>
internal interface ISimulation
{
    bool HasTownsperson { get; }

    bool HasHorse { get; }

    bool HasAnimal { get; }

    /// <summary>Takes a townsperson off the street and returns where they stood.</summary>
    Vector3 TakeTownsperson();

    void TakeHorse();

    void CreateUnit(BuildVo home, UnitId unitId, Vector3 position);

    void SendCarrier(BuildVo workshop, UnitId unitId, ForgeTarget target);

    void SendCaravan(StationVo station, StationTarget target);

    void SendNewCaravanHome(StationVo station, Vector3 position);

    List<Vector3> GetUnitPositions(BuildVo home);

    void RemoveUnits(BuildVo home);

    /// <summary>Shows the model of the field's present growth step.</summary>
    void RefreshField(BuildVo field);

    void JoinRallyPoint(BuildVo camp, int index);

    void LeaveRallyPoint(BuildVo camp);

    /// <summary>Gives living units the bonus of a technology that was just unlocked.</summary>
    void ApplyTechnology(TechnologyId technologyId);

    void StartLevel(LevelDicVo level);

    bool IsGeneralFree(int generalId);
}
