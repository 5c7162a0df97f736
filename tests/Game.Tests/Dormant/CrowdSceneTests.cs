/*
 * Loads the crowd test scene in a headless host and presses points in its window, to check that a
 * press on the ground sends the units there and any other press does not.
 */
using Varnholt.Engine.Navigation;
using Varnholt.Harness;

namespace Varnholt.Game.Tests.Dormant;

public sealed class CrowdSceneTests
{
    private readonly HeadlessHost host = new();

    public CrowdSceneTests()
    {
        GameApplication.RegisterComponents();
        Scenes.Load("CrowdTest");
        host.Step(3);
    }

    private static World3D World => World3D.Inst!;

    [Fact]
    public void AUnitWalksToThePressedGroundWhateverItsAgentsNumber()
    {
        // The extra agent takes a number first, and the unit before the tested one loses its
        // agent, so a unit's place in itemAgents cannot stand in for its agent's number.
        Crowd.Shared.AddAgent(new Vector2(90, 90));
        World.CreateTestUnit(2);
        Crowd.Shared.MarkForRemoval(World.itemAgents[0].agent);
        var spot = new Vector3(6, 0, 14);

        new ScriptedPlayer(host).TapAt(Mayor.WindowPoint(spot));
        host.Run(8);

        Assert.InRange(Vector3.Distance(spot, World.itemAgents[1].Owner.Position), 0, 0.15f);
        // The unit has come to rest, rather than being caught while passing the spot.
        Assert.Equal(Vector2.Zero, World.itemAgents[1].agent.PreferredVelocity);
    }

    [Fact]
    public void APressOnAnythingElseKeepsTheTarget()
    {
        // Without its tag the ground is still there to be hit but no longer counts as ground. The
        // logged "Hit" proves that the press reached something.
        Scenes.FindByTag(TagName.GROUND)!.Tag = TagName.UNTAGGED;

        new ScriptedPlayer(host).TapAt(new Vector2(100, 100));

        Assert.Equal(Vector2.Zero, World.target);
        Assert.Contains(host.LogLines, line => line.EndsWith("Hit", StringComparison.Ordinal));
    }
}
