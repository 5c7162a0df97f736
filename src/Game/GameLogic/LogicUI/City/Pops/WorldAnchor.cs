namespace GameLogic.LogicUI.City;

/// <summary>Places widgets over points of the world.</summary>
internal static class WorldAnchor
{
    /// <summary>How far a pop usually floats above its point.</summary>
    public const float Lift = 60;

    // Wide enough for any pop and the numbers rising from it, so that none vanishes while partly in view.
    private static readonly Vector2 Margin = new(100, 180);

    /// <summary>Null while the scene has no camera.</summary>
    public static Vector2? StagePoint(Vector3 worldPoint) =>
        Camera.Main is { } camera ? Display.Flip(camera.WorldToScreen(worldPoint)) / Stage.Scale : null;

    /// <summary>
    /// Moves the pop over the point, or hides it while that is off screen or behind the screens' buttons and bars,
    /// some of which let the town show through.
    /// </summary>
    public static void FloatOver(this Widget pop, Vector3 worldPoint, float offsetY)
    {
        if (pop.Parent is not { } layer || StagePoint(worldPoint) is not { } point)
            return;

        point.Y -= offsetY;
        pop.Visible = Vector2.Clamp(point, -Margin, Stage.Size + Margin) == point && !IsScreenAt(point, layer);
        if (pop.Visible)
            pop.Position = layer.FromStage(point);
    }

    private static bool IsScreenAt(Vector2 point, Container layer) => layer is UI_PopContainer { Screens: { } screens }
        ? WorldPointer.IsScreenAt(point, screens)
        : WorldPointer.IsScreenAt(point, layer);

    /// <summary>A dead unit has no position any more, so its pop stays where it was.</summary>
    public static void FloatOver(this Widget pop, IEcsUnitVo? unit, float offsetY)
    {
        if (unit is not null && unit.IsAlive())
            pop.FloatOver(unit.GetPosition(), offsetY);
    }
}
