namespace GameLogic.Logic;

/// <summary>Who stands on the battlefield and where: as much of the battle as finding a target needs.</summary>
public interface IBattleField
{
    /// <summary>The player's units that are alive and can attack, as of the last count.</summary>
    Roster<IEcsUnitVo> RedAlive { get; }

    /// <summary>The enemies that are alive, as of the last count.</summary>
    Roster<IEcsUnitVo> BlueAlive { get; }

    /// <summary>The units filed by where they stand.</summary>
    EcsFightGridContainer Grid { get; }
}
