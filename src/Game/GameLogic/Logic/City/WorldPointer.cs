using Varnholt.Ui;

namespace GameLogic.Logic;

/// <summary>What the pointer is over, as the town and its cameras ask it.</summary>
public static class WorldPointer
{
    private const string BuildGroundTag = "BuildGround";
    private const float Reach = 200;

    public static bool IsOverUi => Stage.IsPointerOverUi;

    /// <summary>Whether the pointer went down in this frame on the world rather than on a screen.</summary>
    public static bool WasPressed => Input.WasPointerPressed && !IsOverUi;

    /// <summary>Whether a screen, not a marker of the town, is under the pointer.</summary>
    public static bool IsOverScreen => IsScreenAt(Stage.Pointer);

    /// <summary>Whether the pointer is over a widget of that kind, or over one inside it.</summary>
    public static bool IsOver<T>() => Stage.WidgetAt(Stage.Pointer)?.SelfAndAncestors().Any(widget => widget is T) == true;

    /// <summary>Whether a screen covers the spot where a point of the world is drawn.</summary>
    public static bool IsScreenOver(Camera camera, Vector3 worldPoint) =>
        IsScreenAt(Display.Flip(camera.WorldToScreen(worldPoint)) / Stage.Scale);

    /// <summary>The points of building ground under the pointer, nearest first.</summary>
    public static IEnumerable<Vector3> BuildGroundHits(Camera camera) =>
        Physics.CastAll(camera.ScreenToRay(Input.PointerPosition), Reach)
            .Where(hit => hit.Target.Tag == BuildGroundTag)
            .Select(hit => hit.Point);

    /// <summary>
    /// Whether a screen, not a marker of the town, covers a stage point. The markers of the layer given, if any, are looked
    /// past: one of them asking this of its own point is not covered by the others.
    /// </summary>
    public static bool IsScreenAt(Vector2 stagePoint, Widget? markers = null) => IsScreen(Stage.WidgetAt(stagePoint, markers));

    /// <summary>The same, asked of the stage as it was taken.</summary>
    public static bool IsScreenAt(Vector2 stagePoint, PointerSnapshot stage) => IsScreen(stage.WidgetAt(stagePoint));

    private static bool IsScreen(Widget? widget)
    {
        for (Widget? layer = widget; layer is not null; layer = layer.Parent)
        {
            if (layer is IWorldOverlay)
                return false;
        }

        return widget is not null;
    }
}
