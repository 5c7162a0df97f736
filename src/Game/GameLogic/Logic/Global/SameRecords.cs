using System.Runtime.InteropServices;

namespace GameLogic.Logic;

/// <summary>Finds and drops a record in a list by its address.</summary>
internal static class SameRecords
{
    /// <summary>Drops the first place that holds the record, if any.</summary>
    public static void RemoveSame<T>(this List<T>? list, T record)
        where T : class
    {
        if (list.IndexOfSame(record) is var at and >= 0)
            list!.RemoveAt(at);
    }

    // Compares addresses only, where List.IndexOf would make a virtual call on each of thousands of records.
    public static int IndexOfSame<T>(this List<T>? list, T record)
        where T : class
    {
        var records = CollectionsMarshal.AsSpan(list);
        for (var i = 0; i < records.Length; i++)
        {
            if (ReferenceEquals(records[i], record))
                return i;
        }

        return -1;
    }
}
