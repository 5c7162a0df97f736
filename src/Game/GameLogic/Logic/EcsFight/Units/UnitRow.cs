namespace GameLogic.Logic;

/// <summary>What an attacker reads of its target every frame, and the record that the row belongs to.</summary>
internal struct UnitRow
{
    public Vector3 Position;
    public float Hp;

    /// <summary>The record that holds the row; another, or none, once that record has left the registry.</summary>
    public EcsFightUnitVo? Owner;
}
