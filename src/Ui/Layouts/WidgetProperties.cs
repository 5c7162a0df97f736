/*
 * Turns a node's attributes into setters for its widget. The static constructor fills All through
 * the Define methods; Compile then picks the entries that suit the node's widget type and rejects
 * an attribute that neither they nor Structural name. Values are parsed while compiling, so a bad
 * one fails there, and the finished setters only assign.
 */
namespace Varnholt.Ui;

/// <summary>Every attribute that sets a property of a widget, in the order in which they are applied.</summary>
internal static partial class WidgetProperties
{
    private const char PagedMark = '@';

    /// <summary>Attributes that the builder and the binding generator read for themselves.</summary>
    private static readonly string[] Structural =
        ["name", "style", "show", "part", "page", "set", "id", "controllers", "bind", "class", "implements"];

    /// <summary>
    /// A list and not a dictionary, because names repeat for different types and the order counts.
    /// </summary>
    private static readonly List<(string Name, Type Kind, Func<LayoutValue, Action<Widget>> Compile)> All = [];

    static WidgetProperties()
    {
        DefinePlacement();
        DefineLooks();
        DefineContainers();
        DefineText();
        DefinePictures();
        DefineControls();
    }

    public static IReadOnlyList<Setting> Compile(LayoutNode node)
    {
        var type = node.WidgetType;
        // FindAll keeps the order of the table, and so do the settings made from it.
        var known = All.FindAll(property => node.Attributes.ContainsKey(property.Name) && type.IsAssignableTo(property.Kind));
        var accepted = known.Select(property => property.Name).Concat(Structural);
        if (node.Attributes.Keys.Except(accepted).FirstOrDefault() is { } unknown)
            throw node.Require(unknown).Place.Error($"<{node.Tag}> at {node.Place} has no attribute {unknown}");

        return [.. known.Select(property => Compile(node.Require(property.Name), property.Compile))];
    }

    private static Setting Compile(LayoutValue value, Func<LayoutValue, Action<Widget>> compile)
    {
        if (!value.Text.StartsWith(PagedMark))
            return new Setting([compile(value)]);

        // Behind the mark stand a controller and its values, one per page, separated by bars.
        // 10|20|30 compiles to three setters in page order, each parsed by itself.
        var (controller, pages) = (value with { Text = value.Text[1..] }).PageReference();
        return new Setting([.. pages.Split('|').Select(compile)], controller);
    }

    private static void Define<TWidget, TValue>(string name, Func<LayoutValue, TValue> read, Action<TWidget, TValue> set)
        where TWidget : Widget
    {
        // The cast holds because Compile admits an entry only where the node's widget type is a
        // TWidget. The value is parsed once, so widgets given the same setter share it, arrays
        // included.
        Action<Widget> Setter(TValue value) => widget => set((TWidget)widget, value);

        All.Add((name, typeof(TWidget), text => Setter(read(text))));
    }

    private static void Number<TWidget>(string name, Action<TWidget, float> set)
        where TWidget : Widget => Define(name, value => value.Number(), set);

    private static void Whole<TWidget>(string name, Action<TWidget, int> set)
        where TWidget : Widget => Define(name, value => value.Whole(), set);

    private static void Flag<TWidget>(string name, Action<TWidget, bool> set)
        where TWidget : Widget => Define(name, value => value.Flag(), set);

    private static void Pair<TWidget>(string name, Action<TWidget, Vector2> set)
        where TWidget : Widget => Define(name, value => value.Pair(), set);

    private static void Words<TWidget>(string name, Action<TWidget, string> set)
        where TWidget : Widget => Define(name, value => value.Lines(), set);

    /// <summary>
    /// An align of (0.5, 0) with (null, 1) given becomes (0.5, 1).
    /// </summary>
    private static Vector2 Realign(Vector2 align, (float? X, float? Y) given) => new(given.X ?? align.X, given.Y ?? align.Y);
}
