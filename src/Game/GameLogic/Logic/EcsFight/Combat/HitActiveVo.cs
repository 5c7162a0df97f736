namespace GameLogic.Logic;

/// <summary>An attack that has been launched and lands when its delay is over.</summary>
public record struct HitActiveVo(IEcsUnitVo attacker, IEcsUnitVo defender, float hitDelayTime);
