namespace GameLogic.Logic;

/// <summary>Empties a list into another, so that a loop over the entries may put some of them back.</summary>
internal static class ListMoves
{
    public static void MoveAllTo<T>(this List<T> from, List<T> to)
    {
        to.Clear();
        to.AddRange(from);
        from.Clear();
    }
}
