/*
 * Checks how a Crowd steers its agents round each other and round obstacles, and how it adds and
 * removes them. A test sets each agent's preferred velocity, and Step then moves all agents as
 * near to that as the others allow. Removal takes two stages: an agent is marked, and goes with
 * the next Step or DeleteMarked.
 */
using Varnholt.Engine.Navigation;
using Varnholt.Harness;

namespace Varnholt.Engine.Tests.Navigation;

public sealed class CrowdTests
{
    private readonly Crowd crowd;

    // A crowd belongs to the game that makes it, and a test class is made before its test is given a game.
    public CrowdTests()
    {
        _ = new HeadlessHost();
        crowd = new();
    }

    [Fact]
    public void AgentsOnARingSwapSidesWithoutTouching()
    {
        // Steps of 0.52 radians spread twelve agents over nearly a full circle, and the growing
        // radius keeps them from meeting evenly in the middle.
        Vector2[] starts =
            [.. Enumerable.Range(0, 12).Select(i => new Vector2(MathF.Cos(i * 0.52f), MathF.Sin(i * 0.52f)) * (10f + i))];
        CrowdAgent[] agents = [.. starts.Select(crowd.AddAgent)];

        for (int step = 0; step < 1500; step++)
        {
            foreach (CrowdAgent agent in agents)
                agent.PreferredVelocity = -starts[agent.Id] - agent.Position;
            crowd.Step();
            Assert.All(
                agents, a => Assert.DoesNotContain(agents, b => a != b && Vector2.Distance(a.Position, b.Position) < 0.95f));
        }

        Assert.All(agents, agent => Assert.True(Vector2.Distance(agent.Position, -starts[agent.Id]) < 0.1f));
    }

    [Fact]
    public void TwoBlocksPassThroughEachOtherWithoutOverlapsOrAllocatingAfterTheFirstStep()
    {
        var crossing = new CrowdCrossing(400);
        Action step = crossing.Step;
        // The first step may allocate and is left out of the measurement; the delegate is made
        // once, so that calling it adds nothing.
        step();
        long[] allocated = [.. Enumerable.Range(0, 600).Select(_ => Allocation.Of(step))];

        // Metres: they come through the jam, a quarter of the way that each would walk alone in those ten seconds.
        Assert.Equal((0, 0L), (crossing.CountOverlaps(), allocated.Max()));
        Assert.InRange(crossing.Progress, 10f, float.MaxValue);
    }

    [Fact]
    public void AgentsBornOnOneSpotComeApart()
    {
        // Two agents on the same point have no direction between them to part along, and must
        // still separate.
        CrowdAgent first = crowd.AddAgent(Vector2.One), second = crowd.AddAgent(Vector2.One);
        Step(60);
        Assert.InRange(Vector2.Distance(first.Position, second.Position), 0.95f, 2f);
    }

    [Fact]
    public void AnObstacleHoldsAnAgentBack()
    {
        crowd.AddObstacle([new(5, -9), new(9, -9), new(9, 9), new(5, 9)]);
        CrowdAgent agent = crowd.AddAgent(Vector2.Zero);
        agent.PreferredVelocity = new Vector2(5, 0);
        Step(600);
        // The near face is at 5, so the agent's centre stops between half a unit and one unit
        // before it.
        Assert.InRange(agent.Position.X, 4f, 4.5f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void DeletingAnAgentLeavesTheOthersTheirIdsAndOrder(bool byStepping)
    {
        CrowdAgent[] three = [crowd.AddAgent(Vector2.Zero), crowd.AddAgent(Vector2.One), crowd.AddAgent(new Vector2(5, 0))];
        crowd.MarkForRemoval(three[1]);
        if (byStepping)
            crowd.Step();
        else
            crowd.DeleteMarked();

        Assert.Equal([three[0], three[2]], crowd.Agents);
        Assert.Same(three[2], crowd[three[2].Id]);
        // An id is not handed on to the agents that remain; looking up a removed one throws.
        Assert.Throws<KeyNotFoundException>(() => crowd[three[1].Id]);
    }

    [Fact]
    public void AnAgentThatLeftKeepsItsOwnStateApartFromTheOneThatTakesItsPlace()
    {
        CrowdAgent gone = crowd.AddAgent(new Vector2(1, 2)), stays = crowd.AddAgent(new Vector2(8, 0));
        crowd.MarkForRemoval(gone);
        crowd.Step();
        CrowdAgent newcomer = crowd.AddAgent(new Vector2(-5, 0));

        // The agent that left can still be written to, and the write must not reach the newcomer
        // or the one that stayed.
        gone.Position = new Vector2(40, 40);
        Assert.Equal((new Vector2(-5, 0), new Vector2(8, 0)), (newcomer.Position, stays.Position));
        Assert.Equal(new Vector2(40, 40), gone.Position);
        Assert.True(gone.IsMarkedForRemoval);
        Assert.Equal([stays, newcomer], crowd.Agents);
    }

    private void Step(int count)
    {
        for (int i = 0; i < count; i++)
            crowd.Step();
    }
}
