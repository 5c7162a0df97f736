namespace GameLogic.Logic;

// The table that mirrors the moving units' hot fields, and each force's rows in it.
public sealed partial class UnitVoManager
{
    // What attackers read of their targets, apart from the scattered records.
    private readonly UnitTable table = new();

    // Each force's table rows, in the order of its list; -1 for a unit without one.
    private readonly List<int> redRows = [];
    private readonly List<int> blueRows = [];
    private readonly List<int> otherRows = [];

    // A moving unit can always be attacked, so its row's hit points decide.
    private static void CountAlive(Roster<IEcsUnitVo> units, List<IEcsUnitVo> alive, bool mustBeTargetable)
    {
        var records = units.AsSpan();
        var rows = units.Rows;
        alive.Clear();
        for (var i = 0; i < records.Length; i++)
        {
            if (rows.Has(i) ? rows[i].Hp > 0 : records[i].IsAlive() && (!mustBeTargetable || records[i].CanAttack()))
                alive.Add(records[i]);
        }
    }

    private static void Unfile(IEcsUnitVo unit)
    {
        if (unit is not EcsUnitVo record)
            return;

        record.IsFiled = false;
        (record as EcsFightUnitVo)?.LeaveTable();
    }
}
