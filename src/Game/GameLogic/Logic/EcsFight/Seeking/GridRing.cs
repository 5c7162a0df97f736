/*
 * Lets a search loop over one ring of cells with foreach and no heap allocation, since the
 * enumerator is a copy of the struct itself. Rows are taken in rising order: the bottom and top
 * edges come as one run, the rows between as a left and a right cell. With 5 columns, centre 12
 * and radius 1 the runs are (6, 3), (11, 1), (13, 1) and (16, 3).
 */
namespace GameLogic.Logic;

/// <summary>
/// Walks the edge of a square of cells in index order, as runs of neighbouring cells. Cells off the grid are left out.
/// </summary>
internal struct GridRing
{
    private readonly int columns;
    private readonly int left;
    private readonly int right;
    private readonly int bottom;
    private readonly int top;
    private readonly int lastRow;
    private int row;
    private bool isLeftDone;

    public GridRing(int columns, int rows, int centre, int radius)
    {
        var (centreRow, centreColumn) = Math.DivRem(centre, columns);
        this.columns = columns;
        (left, right) = (centreColumn - radius, centreColumn + radius);
        (bottom, top) = (centreRow - radius, centreRow + radius);
        (row, lastRow) = (Math.Max(bottom, 0), Math.Min(top, rows - 1));
    }

    public (int First, int Count) Current { get; private set; }

    public readonly GridRing GetEnumerator() => this;

    public bool MoveNext()
    {
        while (row <= lastRow)
        {
            var rowStart = row * columns;
            // The edges are compared unclamped: with bottom at -1, row 0 is a side row and yields
            // just its two end cells. Radius 0 gives a single cell.
            if (row == bottom || row == top)
            {
                var first = Math.Max(left, 0);
                Current = (rowStart + first, Math.Min(right, columns - 1) - first + 1);
                row++;
                return true;
            }

            // The row advances after its right cell, even when either cell is off the grid.
            var column = isLeftDone ? right : left;
            row += isLeftDone ? 1 : 0;
            isLeftDone = !isLeftDone;
            if (column >= 0 && column < columns)
            {
                Current = (rowStart + column, 1);
                return true;
            }
        }

        return false;
    }
}
