namespace GameLogic.Logic;

/// <summary>
/// The places, hit points and flags of the filed moving units, side by side. Every attacker looks at its target several
/// times a frame, and every pass over a force at each of its units; read from here, a large battle's looks stay in the
/// cache, where the records would not.
/// </summary>
internal sealed class UnitTable
{
    private const int FirstCapacity = 256;

    private UnitRow[] rows = new UnitRow[FirstCapacity];

    // Never longer than the rows, so that a frame that frees rows allocates nothing.
    private int[] freeRows = new int[FirstCapacity];
    private int freeCount;
    private int used;

    public ref UnitRow this[int row] => ref rows[row];

    /// <summary>The rows as they stand; the owners are handed the new ones when the table grows.</summary>
    public UnitRow[] Rows => rows;

    /// <summary>Gives the record a row of its own, filled with its values.</summary>
    public int Take(EcsFightUnitVo owner)
    {
        int row;
        if (freeCount > 0)
        {
            row = freeRows[--freeCount];
        }
        else
        {
            if (used == rows.Length)
                Grow();

            row = used++;
        }

        rows[row] = new UnitRow
        {
            Position = owner.position,
            Hp = owner.hp,
            Moving = owner.isMove,
            Asleep = owner.isSleep,
            Frozen = owner.isFrozen,
            Fighter = owner.IsFightUnit(),
            Side = owner.forceType,
            Owner = owner,
        };
        return row;
    }

    public void Release(int row)
    {
        rows[row] = default;
        freeRows[freeCount++] = row;
    }

    public void Clear()
    {
        Array.Clear(rows, 0, used);
        used = 0;
        freeCount = 0;
    }

    private void Grow()
    {
        Array.Resize(ref rows, rows.Length * 2);
        Array.Resize(ref freeRows, rows.Length);
        foreach (ref readonly var row in rows.AsSpan(0, used))
            row.Owner?.MoveTo(rows);
    }
}
