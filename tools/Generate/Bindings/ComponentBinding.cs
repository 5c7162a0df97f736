/*
 * Builds the source of one component's partial class, with a field for each controller, named node
 * and transition of its layout. Write collects the fields once and uses them twice, for the
 * declarations and for the assignments in ConstructFromXML that fill them by name. IsBound decides
 * which items get a class, and TypeOf asks it again, so that a field has a generated type only
 * where one is written.
 */
using System.Text.RegularExpressions;
using Varnholt.Ui;

namespace Varnholt.Generate.Bindings;

/// <summary>The generated half of one component's class: a field for everything its layout names.</summary>
internal static partial class ComponentBinding
{
    /// <summary>
    /// Pictures are ruled out before the layout is read. An item without a "bind" attribute yields
    /// null, which is not false, so it counts as bound; only an explicit false opts out.
    /// </summary>
    public static bool IsBound(PackageItem item) =>
        !item.IsPicture
        && BindingTarget.Of(item.Package) is not null
        && item.Layout.WidgetType != typeof(MovieClip)
        && item.Layout["bind"]?.Flag() != false;

    public static string ClassName(PackageItem item) => item.Layout["class"]?.Text ?? $"UI_{item.Name}";

    public static string Write(PackageItem item)
    {
        string name = ClassName(item);
        var fields = Fields(item).ToList();
        string declarations = string.Concat(fields.Select(field => $"    public {field.Type} {field.Name} = null!;\n"));
        string assignments = string.Concat(fields.Select(field => $"        {field.Name} = {field.Getter}(\"{field.Name}\");\n"));
        return $$"""
            public partial class {{name}} : {{string.Join(", ", Bases(item.Layout))}}
            {
            {{declarations}}    public const string URL = "{{item.Url}}";

                public static {{name}} CreateInstance() => ({{name}})UiPackages.Create("{{item.Package.Name}}", "{{item.Name}}")!;

                protected override void ConstructFromXML(LayoutNode description)
                {
                    base.ConstructFromXML(description);
            {{assignments}}    }
            }
            """;
    }

    private static IEnumerable<string> Bases(LayoutNode layout) =>
    [
        layout.WidgetType.Name,
        .. layout.WidgetType == typeof(Panel) ? (string[])["INotice", "IListener"] : [],
        .. layout["implements"]?.Words().Select(word => word.Text) ?? [],
    ];

    private static IEnumerable<(string Type, string Name, string Getter)> Fields(PackageItem item)
    {
        foreach (var controller in item.Layout.Controllers)
            yield return (nameof(Controller), controller.Name, nameof(Panel.GetController));

        var named = item.Layout.Descendants().Where(node => node.Name is not null);
        // False sorts before true and the sort is stable, so transitions come last and the other
        // nodes keep their layout order.
        foreach (var node in named.OrderBy(node => node.Tag == LayoutNode.TransitionTag))
        {
            // The name goes unchanged into C# source: "btn_Go" passes, while "2nd" or "a-b" stops
            // the generator with the place in the layout.
            if (!Identifier().IsMatch(node.Name!))
                throw node.Place.Error($"\"{node.Name}\" cannot be the name of a field");

            yield return node.Tag == LayoutNode.TransitionTag
                ? (nameof(Transition), node.Name!, nameof(Panel.GetTransition))
                : (TypeOf(node, item.Package), node.Name!, $"{nameof(Panel.GetChild)}<{TypeOf(node, item.Package)}>");
        }
    }

    /// <summary>
    /// A bound component of the same package shares the namespace, so its bare class name will do;
    /// one from another package needs its full name. Anything else falls back to the widget's own
    /// type.
    /// </summary>
    private static string TypeOf(LayoutNode node, UiPackage package) => node.Component switch
    {
        { } item when IsBound(item) && item.Package == package => ClassName(item),
        { } item when IsBound(item) => $"global::{BindingTarget.Of(item.Package)!.Namespace}.{ClassName(item)}",
        _ => node.WidgetType.Name,
    };

    [GeneratedRegex(@"^[A-Za-z_]\w*$")]
    private static partial Regex Identifier();
}
