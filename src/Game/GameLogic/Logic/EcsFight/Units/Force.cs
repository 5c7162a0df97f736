namespace GameLogic.Logic;

/// <summary>
/// One side of the battle: its unit records in order of arrival, found by key, each moving one with its row in the battle's
/// table, and those that were alive at the last count.
/// </summary>
public sealed class Force
{
    private readonly List<IEcsUnitVo> units = [];

    // The table rows, in the order of the units; -1 for a unit without one.
    private readonly List<int> rows = [];
    private readonly List<IEcsUnitVo> alive = [];
    private readonly Dictionary<int, IEcsUnitVo> byKey = [];
    private readonly UnitTable table;
    private readonly bool countsOnlyAttackers;

    internal Force(UnitTable table, bool countsOnlyAttackers) => (this.table, this.countsOnlyAttackers) = (table, countsOnlyAttackers);

    /// <summary>All the side's units, the dying included.</summary>
    public Roster<IEcsUnitVo> Units => new(units, rows, table);

    /// <summary>The side's units that were alive, and for the player's side could attack, at the last count.</summary>
    public Roster<IEcsUnitVo> Alive => new(alive);

    public IEcsUnitVo? Find(int key) => byKey.GetValueOrDefault(key);

    internal void Add(IEcsUnitVo unit)
    {
        units.Add(unit);
        rows.Add(-1);
        if (!byKey.TryAdd(unit.GetKey(), unit) || unit is not EcsUnitVo record)
            return;

        record.IsFiled = true;
        if (record is EcsFightUnitVo walker)
            rows[^1] = walker.EnterTable(table);
    }

    /// <summary>Takes the unit of the key off the side, cleared, and returns it; none when the side has no such unit.</summary>
    internal IEcsUnitVo? Remove(int key)
    {
        if (!byKey.Remove(key, out var removed))
            return null;

        // Whoever still aims at the record must see that it is gone.
        removed.Clear();
        Unfile(removed);
        if (units.IndexOfSame(removed) is var at and >= 0)
        {
            units.RemoveAt(at);
            rows.RemoveAt(at);
        }

        return removed;
    }

    // A moving unit can always be attacked, so its row's hit points decide.
    internal void CountAlive()
    {
        var records = Units.AsSpan();
        var unitRows = Units.Rows;
        alive.Clear();
        for (var i = 0; i < records.Length; i++)
        {
            if (unitRows.Has(i) ? unitRows[i].Hp > 0 : records[i].IsAlive() && (!countsOnlyAttackers || records[i].CanAttack()))
                alive.Add(records[i]);
        }
    }

    internal void Clear()
    {
        foreach (var unit in units)
        {
            unit.Clear();
            Unfile(unit);
        }

        units.Clear();
        rows.Clear();
        alive.Clear();
        byKey.Clear();
    }

    private static void Unfile(IEcsUnitVo unit)
    {
        if (unit is not EcsUnitVo record)
            return;

        record.IsFiled = false;
        (record as EcsFightUnitVo)?.LeaveTable();
    }
}
