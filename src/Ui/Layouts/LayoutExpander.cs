/*
 * Rewrites a layout tree into new nodes whose tags are components or known kinds. Expand drops
 * elements by their "if", unrolls "each" and passes the rest to ExpandElement, which works off one
 * style at a time through NextStyle and Apply and calls itself until none is left. Only then does
 * it spread shorthands and expand the children, so elements that a style brought in are expanded
 * as well. ExpandRoot starts this at the top, then checks the root's kind and looks for names used
 * twice.
 */
namespace Varnholt.Ui;

/// <summary>Works styles, repetitions and shorthands into a layout, leaving only plain kinds with plain attributes.</summary>
internal static class LayoutExpander
{
    private const string Slot = "slot";
    /// <summary>
    /// Counts style steps and nested elements alike, so both together may go 64 deep.
    /// </summary>
    private const int DeepestNesting = 64;

    private static readonly string[] OwnToStyle = ["name", "is", "params"];

    public static LayoutNode ExpandRoot(LayoutNode source)
    {
        var root = ExpandElement(source, 0);
        if (root.Component is not null || !root.WidgetType.IsAssignableTo(typeof(Panel)))
            throw root.Place.Error($"a file holds a component, label, button, bar, slider, combo or clip, not <{root.Tag}>");

        // Controllers and named elements share one set of names, so a button cannot be called the
        // same as a controller.
        var names = root.Controllers.Select(controller => controller.Name).ToHashSet();
        if (root.Descendants().FirstOrDefault(node => node.Name is { } name && !names.Add(name)) is { } twin)
            throw twin.Require("name").Place.Error($"{source.Place.File} has two things named {twin.Name}");
        return root;
    }

    private static IEnumerable<LayoutNode> Expand(LayoutNode node, int depth)
    {
        // A parameter without a value is filled in as "", so if="{icon}" leaves the element out
        // when no icon is given.
        if (node["if"] is { Text: "" or "0" })
            return [];

        return node.Tag == "each" ? Repeat(node).SelectMany(copy => Expand(copy, depth)) : [ExpandElement(node, depth)];
    }

    private static IEnumerable<LayoutNode> Repeat(LayoutNode each)
    {
        string[] fields = [.. each["as"]?.Words().Select(word => word.Text) ?? ["it"]];
        foreach (var (index, entry) in each.Require("of").Split('|').Index())
        {
            // A single field takes the entry whole, spaces included; as="id label" needs exactly
            // two words in each entry.
            var values = fields.Length == 1 ? [entry] : entry.Words();
            if (values.Length != fields.Length)
                throw entry.Expected($"a value for each of {string.Join(' ', fields)}");

            var arguments = fields.Zip(values).ToDictionary();
            arguments.TryAdd("i", entry with { Text = $"{index}" });
            arguments.TryAdd("n", entry with { Text = $"{index + 1}" });
            // The copy is filled all the way down, so {i} inside a nested each gets the index of
            // the outer one.
            foreach (var child in each.Children)
                yield return child.Substitute(arguments);
        }
    }

    private static LayoutNode ExpandElement(LayoutNode node, int depth)
    {
        if (depth > DeepestNesting)
            throw node.Place.Error("a style is made of itself");

        if (NextStyle(node) is var (style, plain))
            return ExpandElement(Apply(style, plain), depth + 1);

        var attributes = Shorthands.Expand(node.Attributes);
        attributes.Remove("if");
        return new LayoutNode(node.Tag, node.Place, attributes, [.. node.Children.SelectMany(child => Expand(child, depth + 1))]);
    }

    /// <summary>The element's nearest style (the last one listed, then the tag), and the element without it.</summary>
    private static (LayoutNode Style, LayoutNode Plain)? NextStyle(LayoutNode node)
    {
        if (node["style"]?.Words() is [.. var earlier, var last])
        {
            var listed = last.Place.Package.ResolveStyle(last.Text) ?? throw last.Place.Error($"there is no style {last.Text}");
            var others = earlier.Select(word => word.Text);

            // On a plain kind a style brings the styles it is made of; a tag that is a style has its own.
            if (IsKind(node.Tag) && listed["is"] is { } basis && !IsKind(basis.Text))
                others = others.Append(basis.Text);
            // What is left is read from the end again: style="a b" on a label, with b made of a
            // style c, leaves "a c", so b overrides c and c overrides a.
            var attributes = node.Attributes.ToDictionary();
            attributes["style"] = last with { Text = string.Join(' ', others) };
            return (listed, new LayoutNode(node.Tag, node.Place, attributes, node.Children));
        }

        if (IsKind(node.Tag))
            return null;

        var style = node.Place.Package.ResolveStyle(node.Tag)
            ?? throw node.Place.Error($"there is no kind or style <{node.Tag}>");
        return (style, new LayoutNode(style.Require("is").Text, node.Place, node.Attributes, node.Children));
    }

    private static bool IsKind(string tag) => char.IsUpper(tag[0]) || WidgetKinds.IsKnown(tag);

    private static LayoutNode Apply(LayoutNode style, LayoutNode node)
    {
        var own = new Dictionary<string, LayoutValue>(node.Attributes);
        var arguments = new Dictionary<string, LayoutValue>();
        foreach (var parameter in style["params"]?.Words() ?? [])
        {
            // Taking an argument out of the element's attributes keeps it from being set as one.
            // With params="gap=4 title", an element that gives neither gets 4 and an empty title.
            var parts = parameter.Split('=');
            arguments[parts[0].Text] = own.Remove(parts[0].Text, out var given)
                ? given
                : parts.ElementAtOrDefault(1) ?? parameter with { Text = "" };
        }

        style = style.Substitute(arguments);
        var attributes = Shorthands.Merge(style.Attributes.Where(each => !OwnToStyle.Contains(each.Key)), own);
        // The element's remaining styles stay last in the list, so they are applied before the
        // inherited one and win over it.
        if (style["style"] is { } inherited)
            attributes["style"] = inherited with { Text = $"{inherited.Text} {node["style"]?.Text}" };

        // Without a slot the element's children follow the style's own.
        var children = style.Descendants().Any(each => each.Tag == Slot)
            ? FillSlot(style.Children, node.Children)
            : [.. style.Children, .. node.Children];
        return new LayoutNode(node.Tag, node.Place, attributes, children);
    }

    private static List<LayoutNode> FillSlot(IReadOnlyList<LayoutNode> frame, IReadOnlyList<LayoutNode> content) =>
    [
        .. frame.SelectMany(node => node.Tag == Slot
            ? content
            : [new LayoutNode(node.Tag, node.Place, node.Attributes, FillSlot(node.Children, content))]),
    ];
}
