namespace GameLogic.Logic;

/// <summary>The hit points, attack values and countdowns that moving units and buildings have in common.</summary>
public abstract class EcsUnitVo
{
    public ForceType forceType { get; init; }
    public int key { get; set; }
    public float attack { get; set; } = 1;
    public float speed { get; set; }

    /// <summary>Kept in the moving unit's table row while it is filed, and in the record otherwise.</summary>
    public float hp
    {
        get => rows is { } units ? units[row].Hp : field;
        set
        {
            if (rows is { } units)
                units[row].Hp = value;
            else
                field = value;
        }
    }

    public float maxHp { get; set; }
    public float attackCd { get; set; }
    public float attackResetCd { get; set; }
    public float searchCd { get; set; }
    public int baseAttackNum { get; set; } = 1;
    public int attackNumAdd { get; set; }
    public float baseAttackRange { get; set; }
    public float attackRangeAdd { get; set; }
    public IEcsUnitVo? targetUnitVo { get; set; }

    /// <summary>
    /// A moving unit's place, which its seeker copies here because every attacker reads it several times a frame. Like the
    /// hit points, which are read with it, it is kept in the table row while the unit is filed.
    /// </summary>
    internal Vector3 position
    {
        get => rows is { } units ? units[row].Position : field;
        set
        {
            if (rows is { } units)
                units[row].Position = value;
            else
                field = value;
        }
    }

    /// <summary>
    /// The moving unit's row in its battle's table, the table, and the table's rows, which the table hands on when it grows;
    /// null while the record is not filed.
    /// </summary>
    private protected UnitRow[]? rows;
    private protected int row = -1;
    private protected UnitTable? table;

    // The target's row in the table, when the target is a moving unit that had one; beside the target, which is read with it.
    private protected int targetRow = -1;

    /// <summary>Whether a force has the record under its key, so that a model that shows it can find it.</summary>
    public bool IsFiled { get; internal set; }

    public ForceType GetForceType() => forceType;

    public int GetKey() => key;

    public float GetAttack() => attack;

    public float GetDefend() => 0;

    public float GetHp() => hp;

    public float GetMaxHp() => maxHp;

    public void SetHp(float value) => hp = value;

    public void SetMaxHp(float value) => maxHp = value;

    public float GetMoveSpeed() => speed;

    public float GetAttackCD() => attackCd;

    public float GetAttackResetCd() => attackResetCd;

    public void SetAttackCD(float value) => attackCd = value;

    public bool IsBlue() => forceType == ForceType.Blue;

    public bool IsRed() => forceType == ForceType.Red;

    public bool IsAlive() => hp > 0;

    public IEcsUnitVo? GetTargetVo() => targetUnitVo;

    public void ReduceResearchCD(float value) => searchCd -= value;

    public void ResetAttackCd(float value)
    {
        attackResetCd = value;
        attackCd += value;
    }

    // Attackers and shots in flight may still hold the record, and they only let go of the dead.
    public virtual void Clear() => hp = MathF.Min(hp, 0);

    protected static bool IsWithin(Vector3 from, Vector3 to, float range) => Vector3.DistanceSquared(from, to) < range * range;
}
