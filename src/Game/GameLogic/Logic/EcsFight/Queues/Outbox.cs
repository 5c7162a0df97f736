using System.Runtime.InteropServices;

namespace GameLogic.Logic;

/// <summary>
/// Records that the battle hands to the entity world. The battle adds; the entity world takes everything at once. Two lists
/// take turns, so what was taken stays readable while new records arrive, and neither is ever made again.
/// </summary>
public sealed class Outbox<T>
{
    private List<T> waiting = [];
    private List<T> taken = [];

    public int Count => waiting.Count;

    /// <summary>How many records it takes without growing.</summary>
    public int Capacity => Math.Min(waiting.Capacity, taken.Capacity);

    /// <summary>What waits, for a look that takes nothing.</summary>
    public ReadOnlySpan<T> Waiting => CollectionsMarshal.AsSpan(waiting);

    public void Add(T record) => waiting.Add(record);

    /// <summary>Makes room for as many records on both sides, so that neither grows later.</summary>
    public void MakeRoom(int records)
    {
        waiting.EnsureCapacity(records);
        taken.EnsureCapacity(records);
    }

    /// <summary>Empties the queue and hands out what it held, which lasts until the next take.</summary>
    public ReadOnlySpan<T> TakeAll()
    {
        (waiting, taken) = (taken, waiting);
        waiting.Clear();
        return CollectionsMarshal.AsSpan(taken);
    }

    public void Clear()
    {
        waiting.Clear();
        taken.Clear();
    }
}
