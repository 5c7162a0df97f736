namespace GameLogic.Logic;

/// <summary>What the pointer is over, as the town and its cameras ask it.</summary>
public static class WorldPointer
{
    private const string BuildGroundTag = "BuildGround";
    private const float Reach = 200;

    public static bool IsOverUi => Varnholt.Ui.Stage.IsPointerOverUi;

    /// <summary>Whether the pointer went down in this frame on the world rather than on a screen.</summary>
    public static bool WasPressed => Input.WasPointerPressed && !IsOverUi;

    /// <summary>The points of building ground under the pointer, nearest first.</summary>
    public static IEnumerable<Vector3> BuildGroundHits(Camera camera) =>
        Physics.CastAll(camera.ScreenToRay(Input.PointerPosition), Reach)
            .Where(hit => hit.Target.Tag == BuildGroundTag)
            .Select(hit => hit.Point);
}
