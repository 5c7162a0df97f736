namespace GameLogic.Logic;

// The registry's lists as others see them: read, never changed, from outside.
public sealed partial class UnitVoManager
{
    /// <summary>All the player's units, the dying included, and the player's buildings.</summary>
    public Roster<IEcsUnitVo> RedUnits => new(redUnitVos, redRows, table);

    public Roster<EcsFightUnitVo> RedInfantry => new(redInfantryUnitVos);

    public Roster<EcsFightUnitVo> RedArchers => new(redArcherUnitVos);

    public Roster<EcsFightUnitVo> RedCavalry => new(redCavalryUnitVos);

    /// <summary>The player's units that are alive and can attack, as of the last count.</summary>
    public Roster<IEcsUnitVo> RedAlive => new(redAliveUnitVos);

    public Roster<IEcsUnitVo> BlueUnits => new(blueUnitVos, blueRows, table);

    /// <summary>The enemies that are alive, as of the last count.</summary>
    public Roster<IEcsUnitVo> BlueAlive => new(blueAliveUnitVos);

    /// <summary>The records of neither force.</summary>
    public Roster<IEcsUnitVo> OtherUnits => new(otherUnitVos);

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
