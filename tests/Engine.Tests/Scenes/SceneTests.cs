/*
 * Checks the scene's life cycle and its camera: the order in which components' handlers run, when
 * destruction takes effect, how a scene loads across frames, and whether screen and world points
 * agree. Probe components write "name handler" into the list shared by a test, and the joined list
 * is compared after the host has stepped. Loads and destruction also take effect only as the host
 * steps, so tests look at the state before and after a step.
 */
using Varnholt.Engine.Assets;

namespace Varnholt.Engine.Tests;

public sealed class SceneTests
{
    private readonly HeadlessHost host = new();
    private readonly List<string> calls = [];

    [Fact]
    public void HandlersRunInTheirDeclaredOrderAndDestructionWaitsForTheEndOfTheFrame()
    {
        // Makes a frame as long as one fixed step, so OnFixedStep runs exactly once per Step.
        host.FrameTime = Clock.FixedStep;
        Probe late = new SceneObject("b").Add<LateProbe>(probe => probe.Calls = calls);
        new SceneObject("a").Add<Probe>(probe => probe.Calls = calls);
        // Destroyed before its first frame, yet b still gets all the handlers of that frame before
        // its destroy.
        late.Owner.Destroy();
        Assert.True(late.IsAlive);

        host.Step();

        // Wake and first follow creation, so b leads; fixed and update follow UpdateOrder, so b,
        // with its 1, comes after a.
        Assert.Equal("b wake,a wake,b first,a first,a fixed,b fixed,a update,b update,b destroy", string.Join(',', calls));
        Assert.Null(Scenes.Find<LateProbe>());
    }

    [Fact]
    public void AnObjectMadeAheadRunsOnceRenewedWhereOneMadeThenWould()
    {
        host.FrameTime = Clock.FixedStep;
        var ahead = new SceneObject("ahead") { IsActive = false };
        ahead.Add<Probe>(probe => probe.Calls = calls);
        ahead.HoldBack();
        new SceneObject("older").Add<Probe>(probe => probe.Calls = calls);
        host.Step();
        // Drops what the first step noted. No wake of "ahead" appears afterwards, so activating it
        // doesn't bring one.
        calls.Clear();

        ahead.RenewOrder();
        ahead.IsActive = true;
        host.Step();

        // Though made first, "ahead" now runs after "older", because RenewOrder moves it to the
        // end.
        Assert.Equal("ahead first,older fixed,ahead fixed,older update,ahead update", string.Join(',', calls));
    }

    [Fact]
    public void AnAsynchronousLoadWaitsToBeAllowedAndSparesSurvivors()
    {
        AssetFiles.Mount(new MemoryAssetSource().Add(
            "Assets/AssetBundles/Scenes/Field.scene",
            """{ "children": [{ "name": "Eye", "tag": "MainCamera", "components": { "Camera": { "orthoSize": 9 } } }] }"""));
        SceneObject doomed = new("doomed"), survivor = new("survivor") { SurvivesSceneChange = true };
        SceneLoad load = Scenes.LoadAsync("Scenes/Field");
        // Holds the load at ReadyProgress: even after five steps the old scene is still there.
        // Once allowed, a single step swaps the scenes.
        load.AllowActivation = false;

        host.Step(5);
        Assert.Equal((SceneLoad.ReadyProgress, true), (load.Progress, doomed.IsAlive));
        load.AllowActivation = true;
        host.Step();

        Assert.Equal((true, "Field", false, true), (load.IsDone, Scenes.ActiveName, doomed.IsAlive, survivor.IsAlive));
        Assert.Equal(9f, Camera.Main!.OrthoSize);
    }

    [Fact]
    public void ARayThroughAProjectedPointHitsTheGroundThere()
    {
        // The box is 2 high and centred at y = -1, so its top is the plane y = 0 on which the
        // point lies.
        new SceneObject("Ground") { Position = new Vector3(0, -1, 0) }.Add<BoxCollider>().Size = new Vector3(400, 2, 400);
        Camera camera =
            new SceneObject("Eye") { Position = new Vector3(30, 80, -60), Rotation = Rotations.Euler(50, -26, 0) }.Add<Camera>();
        var point = new Vector3(12, 0, 7);

        // The camera is about 106 units from the point, well within the ray's 200.
        RayHit hit = Physics.Cast(camera.ScreenToRay(camera.WorldToScreen(point)), 200f)!.Value;

        Assert.True(Vector3.Distance(point, hit.Point) < 0.01f);
        // A step along X has to go right on the screen; a mirrored projection could still pass the
        // check above.
        Assert.True(camera.WorldToScreen(point + Vector3.UnitX).X > camera.WorldToScreen(point).X);
    }

    private class Probe : SceneComponent
    {
        /// <summary>
        /// Set in the callback of Add, which runs before OnWake; otherwise the wake would go into
        /// the probe's own list.
        /// </summary>
        public List<string> Calls { get; set; } = [];

        protected internal override void OnWake() => Note("wake");

        protected internal override void OnFirstFrame() => Note("first");

        protected internal override void OnFixedStep() => Note("fixed");

        protected internal override void OnUpdate() => Note("update");

        protected internal override void OnDestroy() => Note("destroy");

        private void Note(string call) => Calls.Add($"{Owner.Name} {call}");
    }

    private sealed class LateProbe : Probe
    {
        protected internal override int UpdateOrder => 1;
    }
}
