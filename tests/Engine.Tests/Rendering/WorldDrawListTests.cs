/*
 * Checks what a WorldDrawList gathers from the scene: batches of model copies, and the loose
 * vertices of particles and trails. Tests put renderers into the scene with Show or directly, run
 * the host where time matters, and call Drawn, which starts the list afresh around the origin and
 * collects the scene. Drawn returns the same list each time, so a result has to be read before the
 * next call.
 */
using Varnholt.Engine.Assets;
using Varnholt.Engine.Rendering;

namespace Varnholt.Engine.Tests.Rendering;

public sealed class WorldDrawListTests
{
    /// <summary>
    /// A particle is drawn as two triangles of three corners.
    /// </summary>
    private const int VerticesPerQuad = 6;

    private readonly HeadlessHost host = new();
    private readonly WorldDrawList list = new();

    [Fact]
    public void CopiesShareABatchAndThoseOutOfSightAreDropped()
    {
        Show("Parts/crate", Vector3.Zero);
        Show("Parts/crate", Vector3.One);
        Show("Parts/crate", Vector3.One).Tint = new Rgba(1, 1, 1, 0.5f);
        Show("Parts/crate", Vector3.One).Owner.IsActive = false;
        Show("Parts/crate", Vector3.UnitX * 100);

        ModelBatch batch = Assert.Single(Drawn().Batches);
        // Of the five crates, one is switched off and one stands 100 units away, out of view. The
        // half-transparent one is kept in the same batch, but apart from the two solid ones.
        Assert.Equal((2, 1), (batch.Solid.Count, batch.Translucent.Count));
    }

    [Fact]
    public void ARenewedObjectDrawsAfterThoseMadeBeforeItsRenewal()
    {
        ModelRenderer ahead = Show("Parts/crate", Vector3.One);
        Show("Parts/crate", Vector3.Zero);

        ahead.Owner.RenewOrder();

        Assert.Equal([Vector3.Zero, Vector3.One], Assert.Single(Drawn().Batches).Solid.Select(instance => instance.Position));
    }

    [Fact]
    public void BrokenModelsAreReportedOnceAndHideNothingElse()
    {
        // Lets the host collect errors, so that the test can count them and drawing goes on.
        host.ThrowsErrors = false;
        AssetFiles.Mount(new MemoryAssetSource().Add(Model.PathOf("Others/broken"), """{ "parts": ["bax"] }"""));
        foreach (string model in (string[])["Others/broken", "Others/absent", "Parts/crate"])
            Show(model, Vector3.Zero);

        Drawn();
        // The second pass must still show the crate and must not report the two bad models again.
        Assert.Single(Assert.Single(Drawn().Batches).Solid);
        Assert.Equal(2, host.Errors.Count);
    }

    [Theory]
    [InlineData(false, 0.55f, 6)]
    [InlineData(false, 3.55f, 0)]
    [InlineData(true, 3.55f, 20)]
    public void ParticlesOutliveTheirRoundAndStartAfreshWhenPlayed(bool loop, float seconds, int alive)
    {
        ParticleEmitter emitter = new SceneObject("Effect").Add<ParticleEmitter>();
        (emitter.Loop, emitter.Layers) = (loop, [new ParticleLayer { Count = 10, Over = 1, Life = 2 }]);
        host.Run(seconds);
        // Ten particles over one second are born 0.1 apart and live for two. At 0.55 those of 0 to
        // 0.5 make 6; by 3.55 the last one, born at 0.9, is gone; a loop keeps 2 × 10 = 20 alive.
        Assert.Equal(alive * VerticesPerQuad, Drawn().Effects.Count);

        emitter.Play();
        // Play drops the old particles, leaving the one born at time 0.
        Assert.Equal(VerticesPerQuad, Drawn().Effects.Count);
    }

    [Fact]
    public void ATrailKeepsOnlyTheRecentWay()
    {
        TrailRenderer trail = new SceneObject("Arrow").Add<TrailRenderer>();
        for (int i = 0; i < 60; i++)
        {
            trail.Owner.Position = Vector3.UnitX * i;
            host.Step();
        }

        // The arrow ends at x = 59, one unit per frame, so the trail reaches back 16 to 19 frames.
        Assert.InRange(Drawn().Effects.Min(vertex => vertex.Position.X), 40, 43);
        trail.Clear();
        Assert.Empty(Drawn().Effects);
    }

    private static ModelRenderer Show(string model, Vector3 position) =>
        new SceneObject(model) { Position = position }.Add<ModelRenderer>(renderer => renderer.Model = model);

    private WorldDrawList Drawn()
    {
        list.Begin(WorldView.LookingAt(Vector3.Zero, WorldView.TownAngle, new Vector2(20)));
        list.AddScene();
        return list;
    }
}
