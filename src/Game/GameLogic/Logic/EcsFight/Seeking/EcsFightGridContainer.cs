namespace GameLogic.Logic;

/// <summary>
/// Answers who is near a point. The map is cut into square cells, the units are filed by cell once a frame, and a search walks
/// outwards from the point's cell ring by ring.
/// </summary>
public sealed class EcsFightGridContainer
{
    public Vector4 activeRect { get; }
    public int offsetX { get; }
    public int offsetZ { get; }
    public int gridSize { get; } = 5;
    public int columnNum { get; }
    public int rowNum { get; }
    public int maxIndex { get; }

    private readonly CellIndex[] forces;
    private readonly List<IEcsUnitVo> prepareEnemyList = [];

    public EcsFightGridContainer(Vector4 activeRect)
    {
        this.activeRect = activeRect;
        offsetX = Math.Max(0, (int)-activeRect.X);
        offsetZ = Math.Max(0, (int)-activeRect.Y);
        columnNum = (int)MathF.Ceiling((activeRect.Z + offsetX) / gridSize);
        rowNum = (int)MathF.Ceiling((activeRect.W + offsetZ) / gridSize);
        maxIndex = rowNum * columnNum - 1;
        forces = [.. Enum.GetValues<ForceType>().Select(_ => new CellIndex(maxIndex + 1))];
    }

    public int GetIndex(Vector3 position) =>
        Line(position.Z, activeRect.Y, activeRect.W, offsetZ) * columnNum + Line(position.X, activeRect.X, activeRect.Z, offsetX);

    /// <summary>Fills the list with the cells on the edge of a square of <paramref name="X"/> cells a side.</summary>
    public void GetGridIndexListXxXOutside(int gridIndex, int X, ref List<int> list)
    {
        list.Clear();
        foreach (var (first, count) in RingAround(gridIndex, X / 2))
            list.AddRange(Enumerable.Range(first, count));
    }

    public void ClearGridInfo()
    {
        foreach (var force in forces)
            force.Clear();
    }

    public void Clear() => ClearGridInfo();

    public void UpdateGridInfo(Roster<IEcsUnitVo> units)
    {
        // Room for a search that gathers a whole side, made as the side grows rather than in the search.
        prepareEnemyList.EnsureCapacity(units.Count);
        var rows = units.Rows;
        var records = units.AsSpan();
        for (var i = 0; i < records.Length; i++)
        {
            // A moving unit can always be attacked; no search ever returns the others.
            if (rows.Has(i))
            {
                ref var row = ref rows[i];
                if (row.Hp > 0)
                    forces[(int)row.Side].Add(GetIndex(row.Position), records[i]);
            }
            else if (records[i].IsAlive() && records[i].CanAttack())
            {
                forces[(int)records[i].GetForceType()].Add(GetIndex(records[i].GetPosition()), records[i]);
            }
        }
    }

    public IEcsUnitVo? GetNearestEnemyInRange(IEcsUnitVo unit, float range) =>
        GetNearestEnemyInRange(unit.GetForceType(), unit.GetPosition(), range);

    /// <summary>The nearest enemy of the first ring that holds one in range.</summary>
    public IEcsUnitVo? GetNearestEnemyInRange(ForceType selfForceType, Vector3 position, float range)
    {
        var enemies = forces[(int)(selfForceType == ForceType.Red ? ForceType.Blue : ForceType.Red)];
        var centre = GetIndex(position);
        var lastRing = LastRing(range);
        IEcsUnitVo? best = null;
        var bestDistanceSqr = float.MaxValue;
        for (var ring = 0; ring <= lastRing && best is null; ring++)
        {
            foreach (var (first, count) in RingAround(centre, ring))
            {
                foreach (var enemy in enemies.In(first, count))
                {
                    var distanceSqr = Vector3.DistanceSquared(position, enemy.GetPosition());
                    if (distanceSqr <= range * range && distanceSqr < bestDistanceSqr && enemy.IsAlive())
                        (best, bestDistanceSqr) = (enemy, distanceSqr);
                }
            }
        }

        return best;
    }

    /// <summary>
    /// The selected unit, if any, then up to <paramref name="targetNum"/> others in range, at random when there are more.
    /// </summary>
    public List<IEcsUnitVo> GetEnemysInRange(
        ForceType targetForceType, Vector3 position, float range, int targetNum, IEcsUnitVo? selectUnitVo)
    {
        var result = new List<IEcsUnitVo>();
        GetEnemysInRange(targetForceType, position, range, targetNum, selectUnitVo, result);
        return result;
    }

    /// <summary>The same search into a list of the caller's, for those who search at every blow.</summary>
    public void GetEnemysInRange(
        ForceType targetForceType,
        Vector3 position,
        float range,
        int targetNum,
        IEcsUnitVo? selectUnitVo,
        List<IEcsUnitVo> result)
    {
        result.Clear();
        if (selectUnitVo is not null)
            result.Add(selectUnitVo);

        GatherCandidates(forces[(int)targetForceType], position, range, targetNum, selectUnitVo);
        if (prepareEnemyList.Count <= targetNum)
        {
            result.AddRange(prepareEnemyList);
            return;
        }

        for (var i = 0; i < targetNum; i++)
        {
            var drawn = Dice.Range(0, prepareEnemyList.Count);
            result.Add(prepareEnemyList[drawn]);
            prepareEnemyList.RemoveAt(drawn);
        }
    }

    /// <summary>Takes whole cells until there are enough, and no ring beyond one that held a unit out of range.</summary>
    private void GatherCandidates(CellIndex units, Vector3 position, float range, int wanted, IEcsUnitVo? except)
    {
        prepareEnemyList.Clear();
        var centre = GetIndex(position);
        var lastRing = LastRing(range);
        var reachedBeyond = false;
        for (var ring = 0; ring <= lastRing && !reachedBeyond; ring++)
        {
            foreach (var (first, count) in RingAround(centre, ring))
            {
                for (var cell = first; cell < first + count; cell++)
                {
                    if (prepareEnemyList.Count >= wanted)
                        return;

                    reachedBeyond |= GatherCell(units.In(cell, 1), position, range, except);
                }
            }
        }
    }

    /// <summary>Returns whether any of the cell's units stood out of range.</summary>
    private bool GatherCell(ReadOnlySpan<IEcsUnitVo> units, Vector3 position, float range, IEcsUnitVo? except)
    {
        var reachedBeyond = false;
        foreach (var unit in units)
        {
            if (unit == except || !unit.IsAlive())
                continue;

            if (Vector3.DistanceSquared(position, unit.GetPosition()) > range * range)
                reachedBeyond = true;
            else
                prepareEnemyList.Add(unit);
        }

        return reachedBeyond;
    }

    /// <summary>
    /// The row or column of a coordinate. A boundary belongs to the lower cell, and the map's outside to its edge.
    /// </summary>
    private int Line(float coordinate, float min, float max, int offset) =>
        Math.Max(0, (int)MathF.Ceiling((Math.Clamp(coordinate, min, max) + offset) / gridSize) - 1);

    private int LastRing(float range) => (int)MathF.Ceiling((range - gridSize / 2f) / gridSize);

    private GridRing RingAround(int centre, int radius) => new(columnNum, rowNum, centre, radius);
}
