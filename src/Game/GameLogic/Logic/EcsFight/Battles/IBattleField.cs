namespace GameLogic.Logic;

/// <summary>Who stands on the battlefield and where: as much of the battle as finding and counting units needs.</summary>
public interface IBattleField
{
    /// <summary>All the player's units, the dying included.</summary>
    Roster<IEcsUnitVo> RedUnits { get; }

    Roster<IEcsUnitVo> BlueUnits { get; }

    /// <summary>The player's units that are alive and can attack, as of the last count.</summary>
    Roster<IEcsUnitVo> RedAlive { get; }

    /// <summary>The enemies that are alive, as of the last count.</summary>
    Roster<IEcsUnitVo> BlueAlive { get; }

    /// <summary>The units filed by where they stand.</summary>
    EcsFightGridContainer Grid { get; }
}
