/*
 * Maps a layout node's tag to a widget type and a factory. TypeOf lets attributes be checked
 * without building anything, and Create builds. Both go through Find, which turns a tag missing
 * from the table into an error at the node's place.
 */
namespace Varnholt.Ui;

/// <summary>The tags of the layout format and the widgets they stand for.</summary>
internal static class WidgetKinds
{
    private static readonly Dictionary<string, (Type Type, Func<Widget> Create)> Kinds = new()
    {
        ["component"] = Kind<Panel>(),
        ["label"] = Kind<Label>(),
        ["button"] = Kind<Button>(),
        ["bar"] = Kind<ProgressBar>(),
        ["slider"] = Kind<Slider>(),
        ["combo"] = Kind<ComboBox>(),
        ["clip"] = Kind<MovieClip>(),
        ["group"] = Kind<Group>(),
        ["row"] = Kind<Group>(),
        ["col"] = Kind<Group>(),
        ["grid"] = Kind<Group>(),
        ["scroll"] = Kind<ScrollView>(),
        ["list"] = Kind<ListView>(),
        ["text"] = Kind<TextField>(),
        ["input"] = Kind<TextInput>(),
        ["rect"] = Kind<Graph>(),
        ["line"] = Kind<Line>(),
        ["image"] = Kind<Image>(),
        ["loader"] = Kind<Loader>(),
    };

    /// <summary>
    /// Also accepts the two transition tags, which need no entry in Kinds because they are matched
    /// here by name.
    /// </summary>
    public static bool IsKnown(string tag) =>
        Kinds.ContainsKey(tag) || tag is LayoutNode.TransitionTag or TransitionBuilder.StepTag;

    public static Type TypeOf(LayoutNode node) => Find(node).Type;

    public static Widget Create(LayoutNode node) => Find(node).Create();

    /// <summary>
    /// An explicit flow outranks the tag, so a row with flow set to col becomes a column. Without
    /// the attribute, a tag outside these arms gives None; with it, an unmatched word throws.
    /// </summary>
    public static Flow FlowOf(LayoutNode node) => (node["flow"]?.Text ?? node.Tag) switch
    {
        "row" => Flow.Row,
        "col" or "list" => Flow.Column,
        "grid" => Flow.Grid,
        _ => node["flow"] is { } flow ? throw flow.Expected("row, col or grid") : Flow.None,
    };

    private static (Type Type, Func<Widget> Create) Find(LayoutNode node) =>
        Kinds.TryGetValue(node.Tag, out var kind) ? kind : throw node.Place.Error($"<{node.Tag}> cannot stand here");

    private static (Type, Func<Widget>) Kind<T>()
        where T : Widget, new() => (typeof(T), () => new T());
}
