namespace Varnholt.Engine.Navigation;

/// <summary>A snapshot of a crowd, sorted by cell so that the agents along one row of cells lie side by side in memory.</summary>
internal sealed class NeighbourGrid
{
    private const float SmallestCell = 2f;

    // A thinly spread crowd gets larger cells, so that building the grid stays linear in the number of agents.
    private const int CellsPerAgent = 8;

    // Neighbours move little between steps: a search first tries this much more than it needed last time.
    private const float ReachMargin = 1.06f;

    // When that falls short it widens by this much at a time: in a crush the whole distance would take in dozens.
    private const float ReachStep = 0.75f;

    private int[] cellStarts = [];
    private int[] cellOfAgent = [];
    private float[] xs = [];
    private float[] ys = [];
    private Motion[] motions = [];
    private int[] foundSlots = [];
    private float[] foundDistances = [];
    private Vector2 origin;
    private float cellsPerUnit;
    private int columns = 1;
    private int rows;

    public Body this[int slot] => new(new Vector2(xs[slot], ys[slot]), motions[slot].Velocity, motions[slot].Radius);

    /// <summary>
    /// Sorts the agents into cells, within the corners of the box around them all, and writes each agent's slot back.
    /// </summary>
    public void Build(Span<AgentState> agents, Vector2 min, Vector2 max)
    {
        Fit(agents.Length, min, max);
        int cellCount = columns * rows;
        Array.Clear(cellStarts, 0, cellCount + 1);
        for (int i = 0; i < agents.Length; i++)
        {
            ref readonly AgentState agent = ref agents[i];
            cellOfAgent[i] = IsSolid(agent) ? RowAt(agent.Position.Y) * columns + ColumnAt(agent.Position.X) : -1;
            if (cellOfAgent[i] >= 0)
                cellStarts[cellOfAgent[i]]++;
        }

        // Each entry becomes the end of its cell, and counts back to the start as the cell is filled.
        for (int cell = 1; cell <= cellCount; cell++)
            cellStarts[cell] += cellStarts[cell - 1];
        for (int i = agents.Length - 1; i >= 0; i--)
            Place(ref agents[i], cellOfAgent[i] < 0 ? -1 : --cellStarts[cellOfAgent[i]]);
    }

    /// <summary>The slots of the agent's nearest neighbours, in no order. Valid until the next call.</summary>
    public ReadOnlySpan<int> FindNeighbours(ref AgentState agent, int wanted, float neighbourDistance)
    {
        if (wanted == 0 || rows == 0)
            return [];

        float reach = Math.Min(agent.LastReach * ReachMargin, neighbourDistance);
        int count = Gather(agent, reach);
        while (count < wanted && reach < neighbourDistance)
        {
            reach = Math.Min(reach + ReachStep, neighbourDistance);
            count = Gather(agent, reach);
        }

        count = KeepNearest(count, wanted);
        agent.LastReach = count == wanted ? MathF.Sqrt(foundDistances[Farthest(count)]) : neighbourDistance;
        return foundSlots.AsSpan(0, count);
    }

    private static bool IsSolid(in AgentState agent) => agent.Radius > 0f && !agent.IsMarkedForRemoval;

    private static void Grow<T>(ref T[] array, int length)
    {
        if (array.Length < length)
            array = new T[length * 2];
    }

    private int Gather(in AgentState agent, float reach)
    {
        float x = agent.Position.X, y = agent.Position.Y, limit = reach * reach;
        int firstColumn = ColumnAt(x - reach), lastColumn = ColumnAt(x + reach), lastRow = RowAt(y + reach);
        int self = agent.Slot, count = 0;
        (float[] allX, float[] allY, int[] slots, float[] distances) = (xs, ys, foundSlots, foundDistances);
        for (int row = RowAt(y - reach); row <= lastRow; row++)
        {
            int end = cellStarts[row * columns + lastColumn + 1];
            for (int slot = cellStarts[row * columns + firstColumn]; slot < end; slot++)
            {
                // Always written and kept only when near: a branch here would be mispredicted half the time.
                float dx = allX[slot] - x, dy = allY[slot] - y, distance = dx * dx + dy * dy;
                (slots[count], distances[count]) = (slot, distance);
                count += (distance < limit ? 1 : 0) & (slot != self ? 1 : 0);
            }
        }

        return count;
    }

    /// <summary>Moves the nearest of those found to the front, in one pass over the rest.</summary>
    private int KeepNearest(int count, int wanted)
    {
        if (count <= wanted)
            return count;

        int farthest = Farthest(wanted);
        for (int i = wanted; i < count; i++)
        {
            if (foundDistances[i] < foundDistances[farthest])
            {
                (foundSlots[farthest], foundDistances[farthest]) = (foundSlots[i], foundDistances[i]);
                farthest = Farthest(wanted);
            }
        }

        return wanted;
    }

    private int Farthest(int count)
    {
        // Distances are never negative, so their bits sort as they do; the index rides along in the low half.
        long farthest = 0;
        for (int i = 0; i < count; i++)
        {
            long lead = ((long)BitConverter.SingleToInt32Bits(foundDistances[i]) << 32 | (uint)i) - farthest;
            farthest += lead & ~(lead >> 63);
        }

        return (int)farthest;
    }

    private void Place(ref AgentState agent, int slot)
    {
        agent.Slot = slot;
        if (slot >= 0)
            (xs[slot], ys[slot], motions[slot]) = (agent.Position.X, agent.Position.Y, new Motion(agent.Velocity, agent.Radius));
    }

    private void Fit(int count, Vector2 min, Vector2 max)
    {
        Vector2 size = max - min + new Vector2(SmallestCell);
        origin = min;
        cellsPerUnit = 1f / Math.Max(SmallestCell, MathF.Sqrt(size.X * size.Y / (CellsPerAgent * (count + 1))));
        (columns, rows) = ((int)(size.X * cellsPerUnit) + 1, (int)(size.Y * cellsPerUnit) + 1);
        Grow(ref cellStarts, columns * rows + 1);
        Grow(ref cellOfAgent, count);
        Grow(ref xs, count);
        Grow(ref ys, count);
        Grow(ref motions, count);
        Grow(ref foundSlots, count + 1);
        Grow(ref foundDistances, count + 1);
    }

    private int ColumnAt(float x) => Math.Clamp(float.ConvertToIntegerNative<int>((x - origin.X) * cellsPerUnit), 0, columns - 1);

    private int RowAt(float y) => Math.Clamp(float.ConvertToIntegerNative<int>((y - origin.Y) * cellsPerUnit), 0, rows - 1);

    /// <summary>An agent as the others see it during a step.</summary>
    internal readonly record struct Body(Vector2 Position, Vector2 Velocity, float Radius);

    /// <summary>What a neighbour's avoidance needs of an agent besides its position, which the search has just read.</summary>
    private readonly record struct Motion(Vector2 Velocity, float Radius);
}
