/*
 * Makes a track for each animated attribute and target of a transition's element and its steps,
 * and hands them to one Transition. The widgets of the component must exist before Build is
 * called, because names in "on" are looked up under the root.
 */
namespace Varnholt.Ui;

/// <summary>Builds a transition from its element, which is a step itself and may hold more.</summary>
internal static class TransitionBuilder
{
    public const string StepTag = "step";

    private const float DefaultSeconds = 0.25f;

    /// <summary>
    /// Attributes that are not animated; any other must be a key of Properties. "style" is among
    /// them because expanding a style leaves that attribute behind, emptied.
    /// </summary>
    private static readonly string[] Timing = ["name", "style", "auto", "loop", "on", "label", "start", "time", "ease"];

    /// <summary>
    /// The setters for a single axis keep the other one, so dx and dy can run on the same widget
    /// without undoing each other.
    /// </summary>
    private static readonly Dictionary<string, Action<Widget, float>> Properties = new()
    {
        ["alpha"] = (widget, alpha) => widget.Alpha = alpha,
        ["scale"] = (widget, scale) => widget.Scale = new Vector2(scale),
        ["scale-x"] = (widget, scale) => widget.Scale = widget.Scale with { X = scale },
        ["scale-y"] = (widget, scale) => widget.Scale = widget.Scale with { Y = scale },
        ["dx"] = (widget, shift) => widget.Shift = widget.Shift with { X = shift },
        ["dy"] = (widget, shift) => widget.Shift = widget.Shift with { Y = shift },
        ["turn"] = (widget, degrees) => widget.Rotation = degrees,
    };

    /// <param name="node">The transition's element.</param>
    /// <param name="holder">The widget it is written in, on which it acts unless it names others.</param>
    /// <param name="root">The component in which names are looked up.</param>
    /// <param name="isTimeline">A movie clip steps through it frame by frame.</param>
    public static Transition Build(LayoutNode node, Widget holder, Panel root, bool isTimeline)
    {
        if (node.Children.FirstOrDefault(child => child.Tag != StepTag) is { } stray)
            throw stray.Place.Error($"a transition holds <{StepTag}>, not <{stray.Tag}>");

        // Steps take over "on" from the transition, but not its time, start or ease. The query is
        // lazy, so errors in its tracks come up only when the sequence is gone through.
        var tracks = node.Children.Prepend(node)
            .SelectMany(step => Tracks(step, Targets(step["on"] ?? node["on"], holder, root)));
        // The element's "time" counts twice, here for the transition and in Tracks for the
        // element's own attributes. With no "auto", only an unnamed transition that is no timeline
        // is automatic.
        return new Transition(node.Name ?? "", tracks, node["time"]?.Number() ?? 0)
        {
            IsAutomatic = node["auto"]?.Flag() ?? (node.Name is null && !isTimeline),
            Loops = node["loop"]?.Flag() ?? false,
        };
    }

    private static Widget[] Targets(LayoutValue? names, Widget holder, Panel root) => names is null
        ? [holder]
        : [.. names.Words().Select(name => root.FindChild(name.Text) ?? throw name.Expected("the name of a child"))];

    private static IEnumerable<Track> Tracks(LayoutNode step, Widget[] targets)
    {
        foreach (var (name, values) in step.Attributes.Where(each => !Timing.Contains(each.Key)))
        {
            var set = Properties.GetValueOrDefault(name) ?? throw values.Place.Error($"<{step.Tag}> has no attribute {name}");
            float[] numbers = values.Numbers() is { Length: > 0 } given ? given : throw values.Expected("numbers");
            // With two targets, alpha="0 1" gives two tracks that share one array of numbers.
            foreach (var target in targets)
            {
                yield return new Track(target, set, numbers)
                {
                    Label = step["label"]?.Text,
                    Start = step["start"]?.Number() ?? 0,
                    Seconds = step["time"]?.Number() ?? DefaultSeconds,
                    Ease = step["ease"]?.Choice<Ease>() ?? Ease.Out,
                };
            }
        }
    }
}
