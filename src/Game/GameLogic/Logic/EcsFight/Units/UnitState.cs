namespace GameLogic.Logic;

/// <summary>How far the entity world has got with showing a moving unit's life.</summary>
public enum UnitState
{
    Alive,
    AttackAni,
    DeadthAni,
    Deadth,
}
