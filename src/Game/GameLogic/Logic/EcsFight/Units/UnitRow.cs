namespace GameLogic.Logic;

/// <summary>What attackers read of a moving unit every frame, and the passes over its force; and the record it belongs to.</summary>
internal struct UnitRow
{
    public Vector3 Position;
    public float Hp;

    /// <summary>Whether the unit walks a path; one that stands is passed over by the pass that walks the walkers.</summary>
    public bool Moving;

    public bool Asleep;

    public bool Frozen;

    /// <summary>Whether the unit picks targets and attacks them, which its behaviour settles before it is filed.</summary>
    public bool Fighter;

    /// <summary>The force, which a record keeps from its making.</summary>
    public ForceType Side;

    /// <summary>The record that holds the row; another, or none, once that record has left its force.</summary>
    public EcsFightUnitVo? Owner;
}
