namespace Varnholt.Harness;

public sealed partial class ScriptedPlayer
{
    private const float PatienceSeconds = 2;
    private const float StillPixels = 0.5f;

    // The middle first; a backdrop is only free at its rim.
    private static readonly float[] Shares = [0.5f, 0.25f, 0.75f, 0.03f, 0.97f];

    public bool Sees(string path) => WidgetPath.Find(path).Any(widget => widget.IsOnScreen);

    /// <summary>Whether a text on screen holds these words, wherever it stands, such as a heading or a gauge's readout.</summary>
    public bool SeesText(string words) => WidgetPath.Descendants(Stage.Root)
        .OfType<TextField>()
        .Any(field => field.IsOnScreen && field.Text.Contains(words, StringComparison.Ordinal));

    /// <summary>The frontmost widget of this kind on screen that the path names.</summary>
    public T Find<T>(string path)
        where T : Widget => WidgetPath.Find(path).OfType<T>().FirstOrDefault(widget => widget.IsOnScreen)
            ?? throw new ScriptException($"No {typeof(T).Name} {path} is on screen.");

    public string Read(string path) => Find<Widget>(path) switch
    {
        TextField field => field.Text,
        Label label => label.Title,
        var other => throw new ScriptException($"{other} has no text."),
    };

    /// <summary>A point at which a press lands on the widget, after scrolling it into view.</summary>
    public Vector2 PointOf(string path) => Reach(path, () => WidgetPath.Find(path)).Point;

    public Vector2 PointOf(Widget widget) => Reach<Widget>(widget.ToString(), () => [widget]).Point;

    private static Vector2? FreePoint(Widget widget)
    {
        if (!widget.IsOnScreen || !widget.IsOperable)
            return null;

        foreach (var view in widget.SelfAndAncestors().Skip(1).OfType<ScrollView>())
            view.Reveal(widget);

        var stage = Rect.FromCorners(Vector2.Zero, Stage.Size);
        foreach (var point in Shares.SelectMany(y => Shares.Select(x => widget.ToStage(widget.Size * new Vector2(x, y)))))
        {
            if (stage.Contains(point) && Stage.WidgetAt(point) is { IsOperable: true } hit && BelongsTo(hit, widget))
                return point * Stage.Scale;
        }

        return null;
    }

    /// <summary>A press on a button within a cell is meant for that button, not for the cell.</summary>
    private static bool BelongsTo(Widget hit, Widget target) => target == hit.SelfAndAncestors()
        .FirstOrDefault(widget => widget == target || (widget is Button && target is not ScrollView));

    private static string Obstacle(IEnumerable<Widget> candidates) => candidates.MaxBy(widget => widget.IsOnScreen) switch
    {
        null => "there is no such widget",
        { IsOnScreen: false } widget => $"{widget} is hidden",
        { IsOperable: false } widget => $"{widget} is disabled",
        var widget => Stage.WidgetAt(widget.ToStage(widget.Size / 2)) is { } cover
            ? $"a press on {widget} lands on {cover}"
            : $"{widget} lets the pointer through or lies outside the window",
    };

    private (T Widget, Vector2 Point) Reach<T>(string description, Func<IEnumerable<T>> find)
        where T : Widget
    {
        (T? Widget, Vector2? Point) seen = default;
        bool IsAtRest()
        {
            var before = seen;
            seen = find().Select(widget => (Widget: widget, Point: FreePoint(widget)))
                .FirstOrDefault(each => each.Point is not null);
            return seen.Widget == before.Widget && (seen.Point - before.Point)?.Length() < StillPixels;
        }

        // Something that never stops moving is tapped where it was last seen.
        host.RunUntil(IsAtRest, PatienceSeconds);
        return seen is ({ } found, { } point)
            ? (found, point)
            : throw new ScriptException($"Cannot reach {description}: {Obstacle(find())}.");
    }
}
