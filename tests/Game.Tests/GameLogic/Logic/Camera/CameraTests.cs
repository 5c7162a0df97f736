/*
 * Moves the town camera by pointer and by notice and checks where places on the ground end up in
 * the window. Mayor.WindowPoint projects through the camera as it stands at the moment of the
 * call, so a point taken before a drag and one taken after it show how far the view has moved. The
 * last test covers two scene components, an easing mover and a path walker.
 */
using Varnholt.Harness;

namespace Varnholt.Game.Tests.Logic;

public class CameraTests : TownTest
{
    [Theory]
    [InlineData(720, 1280, 1f)]
    [InlineData(1920, 1080, 1.75f)]
    [InlineData(450, 800, 0.5f)]
    public void TheGroundStaysUnderThePointerInASidewaysDrag(int width, int height, float zoom)
    {
        Display.Resize(width, height);
        Zoom(zoom);
        Vector2 press = Mayor.WindowPoint(Hall.Center), release = press + new Vector2(120, 0);

        Player.Drag(press, release);

        // The hall's window point is worked out anew here. It must now lie where the pointer was
        // released, to within half a pixel.
        Assert.InRange(Vector2.Distance(release, Mayor.WindowPoint(Hall.Center)), 0, 0.5f);
    }

    [Theory]
    [InlineData(CameraID.CityId)]
    [InlineData(CameraID.GateId)]
    public void AtTheWidestZoomRaysReachTheGroundAndThePreviewFloatsStraightAboveAFinger(int cameraId)
    {
        Zoom(1.75f);
        CameraManager.Inst.ShowCamera(cameraId);

        // The top and bottom edges of the window are the extremes where a ray could miss the
        // ground.
        foreach (float y in new float[] { 0, Display.Height })
        {
            Player.MoveTo(new Vector2(0, y));
            Assert.Single(WorldPointer.BuildGroundHits(Camera.Main!));
        }

        // Subtracting the window point of the origin turns the world offset into a window
        // direction. Window y grows downwards, so a negative value means above the finger.
        Vector2 lift = Mayor.WindowPoint(CityBuildPreview.touchOffset) - Mayor.WindowPoint(Vector3.Zero);
        Assert.Equal(0, lift.X, tolerance: 0.1);
        Assert.True(lift.Y < 0);
    }

    [Fact]
    public void ShowingAViewUndoesItsDragAndKeepsTheZoom()
    {
        (Vector3 home, float lens) = (Camera.Main!.Owner.Position, Camera.Main.OrthoSize);
        Zoom(1.5f);
        Player.Drag(new Vector2(300, 600), new Vector2(400, 700));

        this.SendNotice(NoticeEvent.ShowGateViewCamera);
        Host.Step();
        Vector3 line = new(50, 0, 130), fieldBeforeIt = new(50, 0, 195);
        Assert.All([line, fieldBeforeIt], place =>
            Assert.InRange(Vector2.Distance(Display.Size / 2, Mayor.WindowPoint(place)), 0, 280));
        this.SendNotice(NoticeEvent.ShowCityViewCamera);
        Host.Step();

        // The position must equal the starting one exactly, so nothing of the drag is left, while
        // the lens keeps its factor of 1.5.
        Assert.Equal((home, lens * 1.5f), (Camera.Main.Owner.Position, Camera.Main.OrthoSize));
    }

    [Fact]
    public void ALossOfFocusEndsADrag()
    {
        Vector3 home = Camera.Main!.Owner.Position;
        Player.Hold(new Vector2(300, 600));

        // The cancel arrives while the pointer is still held, so the move after it must find no
        // drag to continue.
        Input.Push(InputEvent.Cancel());
        Player.MoveTo(new Vector2(500, 600));

        Assert.Equal(home, Camera.Main.Owner.Position);
    }

    [Fact]
    public void TheSceneToolsEaseAndWalkToWhereTheyAreSent()
    {
        CameraMove easer = new SceneObject("easer").Add<CameraMove>(move => move.posOut = Vector3.UnitX);
        SeekPlayer walker = new SceneObject("walker") { Position = new Vector3(-14, 0, 2) }
            .Add<SeekPlayer>(seek => seek.moveSpeed = 8);
        Host.Step();

        this.SendNotice(NoticeEvent.CHANGE_CAMERA_VIEW, 1);
        walker.MoveTo(new Vector3(14, 0, 2));
        // Only the walker is awaited. Its path of 28 units at speed 8 is long enough for the easer
        // to have arrived as well.
        Await(() => walker.reachedEndOfPath);

        Assert.InRange(Vector3.Distance(walker.Owner.Position, new Vector3(14, 0, 2)), 0, 2);
        Assert.Equal(1, easer.Owner.Position.X, tolerance: 0.001);
    }

    private void Zoom(float factor)
    {
        // The factor applies to the original lens size and not to the current one. The two frames
        // let the new size take effect before anything is measured.
        CameraManager.Inst.OrthoSizeScale!(factor);
        Host.Step(2);
    }
}
