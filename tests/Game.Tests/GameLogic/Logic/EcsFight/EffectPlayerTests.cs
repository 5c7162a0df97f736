/*
 * Effect players are driven by the headless host with small assets mounted from memory: particles,
 * a line, a trail and a flown model. Each test gets an effect from the pool helpers, advances
 * frames, and checks its shape along the way, its single completion and its return for reuse. The
 * test class is built anew for each case, so the completion count starts at zero.
 */
using Varnholt.Engine.Assets;
using Varnholt.Engine.Rendering;

namespace Varnholt.Game.Tests.Battle;

public sealed class EffectPlayerTests
{
    private readonly HeadlessHost host = new();
    private readonly SceneObject parent = new("Effects");
    private int completions;

    public EffectPlayerTests() => AssetFiles.Mount(new MemoryAssetSource()
        .Add(AssetPath.Skill("Burst"), """{ "components": { "ParticleEmitter": { "duration": 1.5 } } }""")
        .Add(AssetPath.Skill("Glow"), """{ "components": { "ParticleEmitter": { "duration": 1, "loop": true } } }""")
        .Add(AssetPath.Skill("Bolt"), """{ "components": { "LineRenderer": {} } }""")
        .Add(AssetPath.Skill("Streak"), """{ "components": { "TrailRenderer": {} } }"""));

    [Theory]
    [InlineData("Burst", 0, 1.5f)]
    [InlineData("Glow", 0.5f, 0.5f)]
    [InlineData("Glow", 0, null)]
    public void AParticleEffectRunsItsTimeAndIsReused(string name, float requested, float? lasts)
    {
        var player = SkillUtl.GetSkill(name, Vector3.One, Quaternion.Identity, parent, _ => completions++, requested);
        host.Run((lasts ?? 5) - 0.05f);
        Assert.True(player.IsRunning);

        host.Run(0.5f);

        Assert.Equal(lasts is null ? 0 : 1, completions);
        // Asking again for the same name returns the same player only if the first has finished;
        // one still running must not be handed out twice.
        Assert.Equal(lasts is not null, player == SkillUtl.GetSkill(name, Vector3.One, Quaternion.Identity, parent, null, 0));
    }

    [Fact]
    public void ALineGrowsAPointAtATime()
    {
        List<Vector3> points = [.. Enumerable.Range(0, 10).Select(x => new Vector3(x, 0, 0))];
        var line = SkillUtl.GetLineRender("Bolt", points, 1, parent, _ => completions++).Owner.Get<LineRenderer>()!;
        Assert.Equal(points[..2], line.Points);

        host.FrameTime = 0.1f;
        host.Step(3);
        // The line starts with two points, and three frames of 0.1 seconds add one each.
        Assert.Equal(points[..5], line.Points);

        host.Run(2);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void ATrailFollowsItsCurveAndEndsOnce()
    {
        host.FrameTime = 0.0625f;
        host.Step();
        var trail =
            SkillUtl.GetTrailRender("Streak", Vector3.Zero, new(5, 4, 0), new(10, 0, 0), 0.5f, parent, _ => completions++);

        host.Step(3);
        // This is the middle of the quadratic curve: half of (5, 4) plus a quarter of (10, 0)
        // gives (5, 2). It is due after 0.25 seconds, four frames of 0.0625, yet three steps
        // suffice, so the trail is already a frame along when it is made.
        Assert.Equal(new Vector3(5, 2, 0), trail.Owner.Position);

        host.Run(2);
        Assert.Equal((1, false), (completions, trail.Owner.IsActive));
    }

    [Fact]
    public void AFlownModelArrivesAndGoesBackToItsPool()
    {
        var model = new SceneObject("Stone");
        model.Add<FlyControl>().Fly("Stone", Vector3.Zero, Vector3.UnitX, 0.05f);
        host.Step(4);
        // Halfway the stone is well above the straight line between its ends, so the flight is an
        // arc.
        Assert.True(model.Position.Y > 0.5f);

        host.Step(4);

        Assert.Equal(Vector3.UnitX, model.Position);
        Assert.Same(model, ResUtl.GetOtherModel("Stone"));
    }
}
