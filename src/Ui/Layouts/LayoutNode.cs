using System.Xml;
using System.Xml.Linq;

namespace Varnholt.Ui;

/// <summary>One element of a layout.</summary>
public sealed class LayoutNode(
    string tag, LayoutPlace place, IReadOnlyDictionary<string, LayoutValue> attributes, IReadOnlyList<LayoutNode> children)
{
    public const string TransitionTag = "transition";

    /// <summary>The attribute that stands for the text between an element's tags.</summary>
    internal const string InnerText = "text";

    public string Tag { get; } = tag;

    public LayoutPlace Place { get; } = place;

    public IReadOnlyDictionary<string, LayoutValue> Attributes { get; } = attributes;

    public IReadOnlyList<LayoutNode> Children { get; } = children;

    public string? Name => this["name"]?.Text is { Length: > 0 } name ? name : null;

    /// <summary>The component this element is an instance of: a tag with a capital names one.</summary>
    public PackageItem? Component => char.IsUpper(Tag[0]) ? field ??= new LayoutValue(Tag, Place).Component() : null;

    /// <summary>The toolkit's class for this element.</summary>
    public Type WidgetType => Component?.Layout.WidgetType ?? WidgetKinds.TypeOf(this);

    /// <summary>The root's "name:pages" and "name:pages=first" entries.</summary>
    public IReadOnlyList<ControllerDeclaration> Controllers =>
        field ??= [.. (this["controllers"]?.Words() ?? []).Select(ControllerDeclaration.Read)];

    internal IReadOnlyList<Setting> Settings => field ??= WidgetProperties.Compile(this);

    public LayoutValue? this[string attribute] => Attributes.GetValueOrDefault(attribute);

    public IEnumerable<LayoutNode> Descendants() => Children.SelectMany(child => child.Descendants().Prepend(child));

    internal static LayoutNode From(XElement element, UiPackage package, string file)
    {
        LayoutPlace At(IXmlLineInfo info) => new(package, file, info.LineNumber);

        var attributes = element.Attributes()
            .ToDictionary(each => each.Name.LocalName, each => new LayoutValue(each.Value, At(each)));
        if (string.Concat(element.Nodes().OfType<XText>().Select(text => text.Value)).Trim() is { Length: > 0 } inner)
            attributes[InnerText] = new LayoutValue(inner, At(element));
        return new LayoutNode(
            element.Name.LocalName, At(element), attributes, [.. element.Elements().Select(child => From(child, package, file))]);
    }

    internal LayoutValue Require(string attribute) => this[attribute] ?? throw Place.Error($"<{Tag}> needs {attribute}=\"...\"");

    /// <summary>A copy of the subtree with each {name} replaced. A value that is just one {name} becomes the argument.</summary>
    internal LayoutNode Substitute(IReadOnlyDictionary<string, LayoutValue> arguments)
    {
        string Replace(string text) =>
            arguments.Aggregate(text, (filled, each) => filled.Replace($"{{{each.Key}}}", each.Value.Text));

        LayoutValue Fill(LayoutValue value) => value.Text is ['{', .. var name, '}'] && arguments.TryGetValue(name, out var whole)
            ? whole
            : value with { Text = Replace(value.Text) };

        return arguments.Count == 0
            ? this
            : new LayoutNode(
                Tag,
                Place,
                Attributes.ToDictionary(each => each.Key, each => Fill(each.Value)),
                [.. Children.Select(child => child.Substitute(arguments))]);
    }
}
