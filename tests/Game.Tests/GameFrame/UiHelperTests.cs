/*
 * Checks the interface effects: shakes, rising texts, clips and particles. The tests start an
 * effect on the stage, let the host run past its end, and then look at three things: where the
 * widget is, whether the callback came, and whether the next effect takes the same object from the
 * pool.
 */
using Varnholt.Engine.Assets;
using Varnholt.Engine.Rendering;

namespace Varnholt.Game.Tests.Frame;

public class UiHelperTests
{
    private readonly HeadlessHost host = new();
    private int calls;

    [Theory]
    [InlineData(3, -10)]
    [InlineData(0, 0)]
    [InlineData(-1, 0)]
    public void AShakeSwingsLeftFirstAndAlwaysEndsWhereItBegan(int count, float firstSwing)
    {
        Graph widget = Stage.Root.AddChild(new Graph { X = 100 });
        new ShakeUtl().Shake(widget, 10, 0, 0.1f, count, () => calls++);
        host.Run(0.1f);
        // After one swing of 0.1 seconds the widget is at 100 - 10 = 90. A count of 0 or less does
        // not move it, yet the callback still comes once.
        Assert.Equal(100 + firstSwing, widget.X, 0.1f);
        host.Run(1);
        Assert.Equal((100, 1), (widget.X, calls));
    }

    [Fact]
    public void APopTextRisesAndIsUsedAgain()
    {
        var pops = new PopUtl();
        pops.PopTxt("+1", new Vector2(50, 200), 80, 0.5f, Stage.Root, () => calls++, 24);
        Widget first = Assert.Single(Stage.Root.Children);
        host.Run(1);
        // The text has risen by 80, from 200 to 120, and has left the stage, which frees it for
        // the next call.
        Assert.Equal((new Vector2(50, 120), null, 1), (first.Position, first.Parent, calls));
        pops.PopTxt("+2", Vector2.Zero, 80, 0.5f, Stage.Root, null, 24);
        Assert.Same(first, Assert.Single(Stage.Root.Children));
    }

    [Fact]
    public void AClipCallsBackOnlyWhenItPlaysToItsEndAndItsLoaderIsPooledOnce()
    {
        UiPackages.Add(UiPackages.ThemeFolder);
        Loader stopped = Play();
        UIUtl.StopMcAndReturnPool(stopped);
        // The second stop must not pool the loader again, or the two calls of Play below would
        // share it.
        UIUtl.StopMcAndReturnPool(stopped);
        Assert.Same(stopped, Play());
        Assert.NotSame(stopped, Play());
        host.Run(3);

        // Three clips were started, but the stopped one never calls back.
        Assert.Equal(2, calls);
        Assert.Empty(Stage.Root.Children);

        Loader Play() => UIUtl.PlayMcOnce(100, 100, "Theme", "Sparkle", Stage.Root, () => calls++);
    }

    [Fact]
    public void AParticleEffectIsDrawnInTheInterfaceUntilItEndsAndIsThenReused()
    {
        string explosion = AssetFiles.ReadText(AssetPath.Skill(ModelName.Explosion));
        // The text of the explosion effect is served under a new name as a built-in prefab.
        AssetFiles.Mount(new MemoryAssetSource().Add(AssetPath.BuiltIn + "Prefabs/Burst.prefab", explosion));
        var particles = new ParticalUtl();
        SceneObject? burst = particles.ShowParticalAutoHide("Burst", new Vector2(300), null).particel;
        host.Run(0.2f);
        var list = new UiDrawList();
        Stage.Draw(list);
        // The particles add draw commands to the interface's own list while the effect lasts.
        Assert.NotEqual(0, list.Commands.Length);

        host.Run(5);
        Assert.Empty(Stage.Root.Children);
        // A different kind of effect takes the same object back, so both draw on one pool for a
        // prefab's name.
        Assert.Same(burst, particles.FlyPartical("Burst", Vector2.Zero, new Vector2(90), 0.5f, null, _ => calls++).particel);
        host.Run(1);
        Assert.Equal((1, 0), (calls, Stage.Root.Children.Count));
    }
}
