/*
 * Lets the data proxies run without a living town. Requests to carriers, caravans, levels and
 * technologies are only added to lists that tests read, while units are kept as a list of homes so
 * that recruiting and resting have people to move. Nothing travels or arrives by itself.
 */
namespace Varnholt.Game.Tests.State;

/// <summary>Stands in for the town and the battle: keeps count of who is alive and notes every request.</summary>
internal sealed class RecordingSimulation : ISimulation
{
    /// <summary>
    /// One entry for each living unit, so a home with three units is listed three times.
    /// </summary>
    public List<BuildVo> UnitHomes { get; } = [];
    public List<ForgeTarget> Carriers { get; } = [];
    public List<StationTarget> Caravans { get; } = [];
    public List<int> StartedLevels { get; } = [];
    public List<TechnologyId> AppliedTechnologies { get; } = [];

    public bool HasTownsperson => UnitHomes.Exists(home => home.buildId == BuildIds.Hall);
    public bool HasHorse => false;
    public bool HasAnimal => false;

    public Vector3 TakeTownsperson()
    {
        // Throws when no townsperson is left, so HasTownsperson must be asked first.
        Remove(UnitHomes.First(home => home.buildId == BuildIds.Hall));
        return Vector3.One;
    }

    public void TakeHorse()
    {
    }

    public void CreateUnit(BuildVo home, UnitId unitId, Vector3 position)
    {
        // Leaves unitNum alone: the proxies count a recruit when training begins, before the unit
        // exists.
        UnitHomes.Add(home);
        BuildDataProxy.Inst.UpdateCurrentPeopleNum();
    }

    public void SendCarrier(BuildVo workshop, UnitId unitId, ForgeTarget target) => Carriers.Add(target);

    public void SendCaravan(StationVo station, StationTarget target) => Caravans.Add(target);

    /// <summary>
    /// There is no journey here, so the caravan counts as home at once.
    /// </summary>
    public void SendNewCaravanHome(StationVo station, Vector3 position) => station.isWaitBackBuild = true;

    public List<Vector3> GetUnitPositions(BuildVo home) => [.. UnitHomes.Where(other => other == home).Select(_ => Vector3.One)];

    /// <summary>
    /// FindAll builds a separate list, so removing from UnitHomes does not disturb the loop.
    /// </summary>
    public void RemoveUnits(BuildVo home) => UnitHomes.FindAll(other => other == home).ForEach(Remove);

    public void RefreshField(BuildVo field)
    {
    }

    public void JoinRallyPoint(BuildVo camp, int index)
    {
    }

    public void LeaveRallyPoint(BuildVo camp)
    {
    }

    public void ApplyTechnology(TechnologyId technologyId) => AppliedTechnologies.Add(technologyId);

    public void StartLevel(LevelDicVo level) => StartedLevels.Add(level.Id);

    public bool IsGeneralFree(int generalId) => true;

    private void Remove(BuildVo home)
    {
        // Takes out one entry only; those of the same home are interchangeable. The home's count
        // must fall with it.
        UnitHomes.Remove(home);
        home.unitNum--;
    }
}
