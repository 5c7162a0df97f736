/*
 * Checks path finding on a navigation grid 120 units square, together with the crowd agents that
 * walk on it. A test lays rectangular obstacles, then either asks for a path through Ask or drives
 * seekers, the grid's bytes or an agent directly. A PathSeeker's request is answered over the
 * frames that the host runs, so a test runs the host before it reads the corners or counts the
 * answers. Points are flat here, with Vector2.Y standing for the world's Z.
 */
using Varnholt.Engine.Navigation;

namespace Varnholt.Engine.Tests.Navigation;

public sealed class PathFinderTests
{
    /// <summary>
    /// Spans x from -4 to 4, exactly the gap that the two upper wall pieces in WallTheTown leave
    /// open, so whoever it blocks finds a closed ring.
    /// </summary>
    private static readonly Rect Gate = new(-4, 16, 8, 4);

    private readonly HeadlessHost host = new();
    private readonly NavGrid grid = new(new Rect(-60, -60, 120, 120));
    private readonly PathFinder finder;

    public PathFinderTests()
    {
        // Field initialisers run before this body, so the host already exists when the scene
        // object is made.
        finder = new SceneObject("Paths").Add<PathFinder>();
        finder.Grid = grid;
    }

    [Fact]
    public void PathsThroughRandomTownsNeverCrossAnObstacle()
    {
        for (int i = 0; i < 150; i++)
            grid.AddObstacle(
                new Rect(Dice.Range(-15, 15) * 4, Dice.Range(-15, 15) * 4, Dice.Range(1, 3) * 4, Dice.Range(1, 3) * 4));

        for (int i = 0; i < 300; i++)
        {
            Vector2[] path = Ask(RandomPoint(), RandomPoint());
            // A random start may lie inside an obstacle. The leg that leads out of it has to cross
            // that obstacle, so checking begins one corner later.
            int firstOpen = grid.IsOpen(path[0], Walker.Resident) ? 0 : 1;
            for (int leg = firstOpen; leg + 1 < path.Length; leg++)
                Assert.True(grid.IsClear(path[leg], path[leg + 1], Walker.Resident), $"{path[leg]} to {path[leg + 1]}");
        }

        static Vector2 RandomPoint() => new(Dice.Range(-70f, 70f), Dice.Range(-70f, 70f));
    }

    [Fact]
    public void AGateAdmitsResidentsAndLeavesIntrudersAtTheWall()
    {
        WallTheTown();

        Assert.Equal(Vector2.Zero, Ask(new Vector2(30, 50), Vector2.Zero)[^1]);
        Vector2 stop = Ask(new Vector2(0, 50), Vector2.Zero, Walker.Intruder)[^1];
        // The gate's outer face is at 16 + 4 = 20, so the intruder's path ends within one unit
        // outside it.
        Assert.InRange(stop.Y, 20f, 21f);
    }

    [Fact]
    public void ABuildingIsLeftAndReachedByItsNearSide()
    {
        grid.AddObstacle(new Rect(-24, -4, 8, 8));
        grid.AddObstacle(new Rect(16, -4, 8, 8));

        Vector2[] path = Ask(new Vector2(-20, 0), new Vector2(20, 0));

        // Both ends lie inside buildings. The first spans x from -24 to -16 and is left at -16,
        // towards the goal; the second begins at 16 and is reached there.
        Assert.InRange(path[1].X, -16f, -15f);
        Assert.InRange(path[^1].X, 15f, 16f);
    }

    [Fact]
    public void APathGoesOutOfDateWhenItsWayIsBuiltOn()
    {
        var seeker = new PathSeeker(_ => { });
        seeker.Request(Vector3.Zero, new Vector3(40, 0, 0));
        host.Run(1f);
        Assert.False(seeker.IsOutdated(Vector3.UnitX, 1));

        // Lies across the straight way from x = 0 to 40, ahead of the walker at x = 2.
        grid.AddObstacle(new Rect(20, -4, 4, 8));
        host.Run(1f);
        Assert.True(seeker.IsOutdated(Vector3.UnitX * 2, 1));
    }

    [Fact]
    public void RequestsAreSpreadOverFramesAndCancelledOnesStaySilent()
    {
        WallTheTown();
        finder.WorkPerFrame = 200;
        int answers = 0;
        PathSeeker[] seekers = [.. Enumerable.Range(0, 20).Select(_ => new PathSeeker(_ => answers++))];
        foreach (PathSeeker seeker in seekers)
            seeker.Request(new Vector3(0, 0, -50), Vector3.Zero);
        seekers[^1].Cancel();

        host.Step();
        // The small work limit must let some of the 20 requests through in one frame, but not more
        // than half.
        Assert.InRange(answers, 1, 10);
        host.Run(5f);
        Assert.Equal(19, answers);
    }

    [Fact]
    public void AGraphSurvivesItsFileAndABrokenFileIsRefused()
    {
        WallTheTown();
        byte[] bytes = grid.ToBytes();

        Assert.Equal(bytes, NavGrid.FromBytes(bytes).ToBytes());
        Assert.Throws<InvalidDataException>(() => NavGrid.FromBytes(bytes[..^9]));
    }

    [Fact]
    public void AWalkerNeitherOvershootsNorEntersAWall()
    {
        grid.AddObstacle(new Rect(4, -20, 4, 40));
        CrowdAgent agent = Crowd.Walkers.AddAgent(Vector2.Zero);

        Assert.Equal(Vector2.UnitY, Crowd.Walkers.MoveTowards(agent, Vector2.UnitY, 50f, 0.5f, Walker.Resident));
        // The goal lies beyond the wall, which begins at x = 4, so the step must end short of it.
        Assert.True(Crowd.Walkers.MoveTowards(agent, new Vector2(20, 3), 50f, 0.5f, Walker.Resident).X < 4f);
    }

    private void WallTheTown()
    {
        foreach (Rect wall in (Rect[])[new(-20, -20, 40, 4), new(-20, -20, 4, 40), new(16, -20, 4, 40), new(-20, 16, 16, 4), new(
            4, 16, 16, 4)])
            grid.AddObstacle(wall);
        grid.AddObstacle(Gate, Walker.Intruder);
    }

    private Vector2[] Ask(Vector2 from, Vector2 to, Walker walker = Walker.Resident)
    {
        // Assert.True is itself the callback, so a search reported as failed fails the test.
        var seeker = new PathSeeker(Assert.True) { Walker = walker };
        seeker.Request(from.InWorld(), to.InWorld());
        Assert.True(host.RunUntil(() => !seeker.IsPending));
        return [.. seeker.Corners.Select(GroundPlane.OnGround)];
    }
}
