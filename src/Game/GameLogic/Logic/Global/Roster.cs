using System.Collections;
using System.Runtime.InteropServices;

namespace GameLogic.Logic;

/// <summary>
/// One of the lists of unit records, seen from outside: it can be read but not changed. A <c>foreach</c> over it allocates
/// nothing, where a LINQ call would box it, so code that runs every frame loops or uses the helpers here.
/// </summary>
public readonly struct Roster<T> : IReadOnlyList<T>
    where T : class
{
    private readonly List<T> units;

    // A force's units have rows in the battle's table, one for one; other lists have none.
    private readonly List<int>? rows;
    private readonly UnitTable? table;

    internal Roster(List<T> units) => this.units = units;

    internal Roster(List<T> units, List<int> rows, UnitTable table) => (this.units, this.rows, this.table) = (units, rows, table);

    public int Count => units.Count;

    public T this[int index] => units[index];

    /// <summary>The units' table rows, by their places in the roster; none for a roster that is not a force's.</summary>
    internal ListRows Rows => new(CollectionsMarshal.AsSpan(rows), table);

    /// <summary>The units as they stand; it must not outlive a change to the roster.</summary>
    public ReadOnlySpan<T> AsSpan() => CollectionsMarshal.AsSpan(units);

    public bool Exists(Predicate<T> match) => units.Exists(match);

    public T? Find(Predicate<T> match) => units.Find(match);

    public List<T> FindAll(Predicate<T> match) => units.FindAll(match);

    public Enumerator GetEnumerator() => new(units);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => units.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => units.GetEnumerator();

    /// <summary>The list's own enumerator, so that a roster changed during a loop fails the same way a list does.</summary>
    public struct Enumerator
    {
        private List<T>.Enumerator inner;

        internal Enumerator(List<T> units) => inner = units.GetEnumerator();

        public T Current => inner.Current;

        public bool MoveNext() => inner.MoveNext();
    }
}
