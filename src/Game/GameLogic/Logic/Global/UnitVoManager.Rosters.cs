namespace GameLogic.Logic;

// The registry's lists as others see them: read, never changed, from outside.
public sealed partial class UnitVoManager
{
    public Roster<EcsFightUnitVo> RedInfantry => new(redInfantryUnitVos);

    public Roster<EcsFightUnitVo> RedArchers => new(redArcherUnitVos);

    public Roster<EcsFightUnitVo> RedCavalry => new(redCavalryUnitVos);

    public Roster<EcsFightUnitVo> Humans => new(humanUnitVos);

    public Roster<EcsFightUnitVo> Workers => new(workerUnitVos);

    /// <summary>The forges' carriers.</summary>
    public Roster<EcsFightUnitVo> Carriers => new(forgeUnitVos);

    public Roster<EcsFightUnitVo> Animals => new(animalUnitVos);

    /// <summary>The trade station's workers.</summary>
    public Roster<EcsFightUnitVo> StationWorkers => new(stationUnitVos);

    public Roster<EcsFightUnitVo> Soldiers => new(armyUnitVos);

    public Roster<EcsBuildUnitVo> Buildings => new(buildUnitVos);
}
