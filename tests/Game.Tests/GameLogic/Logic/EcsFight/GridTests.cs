/*
 * The fight grid is tested by itself: how points map to cells, which cells form a ring, and how
 * searches widen ring by ring. Its area of 220 by 320 is cut into cells of 5, giving 44 columns
 * and 64 rows, numbered row by row from 0 to 2815. Searches use the units last passed to
 * UpdateGridInfo, so moving or adding units takes another call.
 */
using Varnholt.Harness;

namespace Varnholt.Game.Tests.Battle;

public sealed class GridTests : BattleTest
{
    private readonly EcsFightGridContainer grid = new(new Vector4(-20, -20, 200, 300));

    [Theory]
    [InlineData(-15, -20, 0)]
    [InlineData(-14.99f, -20, 1)]
    [InlineData(-999, -14, 44)]
    [InlineData(999, 999, 2815)]
    public void ABoundaryBelongsToTheLowerCellAndTheOutsideToTheEdge(float x, float z, int index) =>
        Assert.Equal(index, grid.GetIndex(new Vector3(x, 0, z)));

    [Fact]
    public void ARingIsTheCellsAtItsDistanceInIndexOrder()
    {
        // The same list is passed for every ring, so leftovers from the ring before would show.
        // Radius 70 exceeds the grid and must give an empty list.
        var ring = new List<int>();
        foreach (var centre in new[] { 0, 43, 500, grid.maxIndex })
        {
            foreach (var radius in new[] { 0, 1, 7, 50, 70 })
            {
                grid.GetGridIndexListXxXOutside(centre, 2 * radius + 1, ref ring);
                Assert.Equal(Enumerable.Range(0, grid.maxIndex + 1).Where(cell => CellsApart(cell, centre) == radius), ring);
            }
        }
    }

    [Fact]
    public void TheNearestEnemyComesFromTheFirstRingThatHoldsOne()
    {
        _ = Field;
        var (dead, sameCell, tied, nextCell) = (Blue(Dummy, 4.8f, 2), Blue(Dummy, 1, 1), Blue(Dummy, 1, 3), Blue(Dummy, 5.1f, 2));
        grid.UpdateGridInfo(new([Red(Dummy, 4.7f, 2), dead, sameCell, tied, nextCell]));
        // Killed after the grid is filled, so the search itself has to pass over the dead unit,
        // which is the nearest at 0.1.
        dead.hp = 0;

        // The own cell is searched first, so a unit 4.03 away wins over one 0.2 away across the
        // border. Of the two equally far, the one listed first is taken.
        Assert.Same(sameCell, grid.GetNearestEnemyInRange(ForceType.Red, At(4.9f, 2), 150));
        Assert.Same(nextCell, grid.GetNearestEnemyInRange(ForceType.Red, At(4.9f, 2), 3));
        Assert.Null(grid.GetNearestEnemyInRange(ForceType.Red, At(4.9f, 2), 2.5f));
    }

    [Fact]
    public void ARangeSearchDrawsFromItsCandidatesAndEndsAtTheRingThatReachesBeyond()
    {
        _ = Field;
        List<IEcsUnitVo> huddle = [.. Enumerable.Range(0, 5).Select(i => Blue(Dummy, 4 + 0.1f * i, 4))];
        var nextRing = Blue(Dummy, 6, 4);
        grid.UpdateGridInfo(new([.. huddle, nextRing]));

        var drawn = grid.GetEnemysInRange(ForceType.Blue, At(4, 4), 3, 3, huddle[2]);
        Assert.Same(huddle[2], drawn[0]);
        // The requested unit comes first and three more are drawn from the same cell, making four
        // different ones.
        Assert.Equal(4, drawn.Intersect(huddle).Count());
        Assert.Equal([.. huddle, nextRing], grid.GetEnemysInRange(ForceType.Blue, At(4, 4), 3, 99, null));

        grid.UpdateGridInfo(new([Blue(Dummy, 0.5f, 0.5f)]));
        // The added unit shares the cell but is 4.95 away, beyond the range of 3. Its ring
        // therefore ends the search, and the unit in the next cell is left out though it is only 2
        // away. The huddle is still found, so this second update added to the grid.
        Assert.Equal(huddle, grid.GetEnemysInRange(ForceType.Blue, At(4, 4), 3, 99, null));
    }

    /// <summary>
    /// The larger of the row and column distances: cells 0 and 45 are one row and one column apart,
    /// so the result is 1.
    /// </summary>
    private int CellsApart(int a, int b) =>
        Math.Max(Math.Abs(a / grid.columnNum - b / grid.columnNum), Math.Abs(a % grid.columnNum - b % grid.columnNum));
}
