/*
 * Gathers the pieces a sitter names, groups them by layer from back to front, poses each group and
 * expands the shorthand elements inside. The resulting markup then goes through the sitter's
 * paints, which fill in the colours and collect the gradients for the header. An unknown piece or
 * layer ends in an error that names the sitter.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Varnholt.Generate.Portraits;

/// <summary>Stacks one sitter's pieces and expands their shorthand into plain SVG.</summary>
internal sealed partial class Portrait(Sitter sitter)
{
    private const string Ink = "#2a1714";
    private const float Outline = 1.5f;

    private readonly Paints paints = new(sitter);

    public string Draw(ILookup<string, XElement> pieces)
    {
        // One name can stand for several elements in different layers. Within a layer the sitter's
        // own order is kept, so later pieces cover earlier ones.
        var layers = sitter.Pieces
            .SelectMany(name => pieces.Contains(name) ? pieces[name] : throw Fault($"there is no piece \"{name}\""))
            .GroupBy(LayerOf)
            .OrderBy(layer => layer.Key)
            .Select(layer => new XElement("g", Pose(layer.Key), layer.Elements().SelectMany(Expand)));
        // Joining runs the lazy query above. Apply must come before the template below, which
        // reads the gradients it collects.
        var body = paints.Apply(string.Join('\n', layers));
        return FormattableString.Invariant($"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 256 256">
            <defs>
            {paints.Gradients}
            </defs>
            <g transform="translate(128)" fill="none" stroke="{Ink}" stroke-width="{Outline}" stroke-linejoin="round" stroke-linecap="round">
            {body}
            </g>
            </svg>

            """);
    }

    private Layer LayerOf(XElement piece) => Enum.TryParse((string?)piece.Attribute("layer"), ignoreCase: true, out Layer layer)
        ? layer
        : throw Fault($"the piece {piece.Attribute("name")} has no known layer");

    private InvalidDataException Fault(string problem) => new($"Portrait of {sitter["name"]}: {problem}.");

    // Sliding the features across the face reads as a slight turn of the head.
    private XAttribute? Pose(Layer layer)
    {
        // SVG applies transforms from right to left, so features are slid first, then widened and
        // tilted with the rest of the head.
        var head = $"rotate({sitter["tilt"]} 0 165) scale({sitter["width"]} 1)";
        return layer switch
        {
            Layer.Features or Layer.Beard => new("transform", $"{head} translate({sitter["turn"]})"),
            Layer.Nape or Layer.Ears or Layer.Face or Layer.Skin or Layer.Hair or Layer.Hat => new("transform", head),
            Layer.Neck or Layer.Dress or Layer.Mantle => new("transform", $"scale({sitter["build"]} 1)"),
            _ => null,
        };
    }

    private static IEnumerable<XElement> Expand(XElement source)
    {
        // The attributes are copied because they already have a parent. The changes below
        // therefore leave the shared piece intact for the next sitter.
        var shape = new XElement(source.Name, source.Attributes(), source.Elements().SelectMany(Expand));
        if (shape.Attribute("both") is { } half)
        {
            half.Remove();
            // The half "M10,20 L30,40" becomes "M10,20 L30,40 M-10,20 L-30,40".
            shape.SetAttributeValue("d", $"{half.Value} {Mirror(half.Value)}");
        }

        return shape.Name.LocalName switch
        {
            "shade" => [Wash(shape, "#3a1024", 0.22f)],
            "light" => [Wash(shape, "#fffaf0", 0.3f)],
            "band" => [Edge(shape), new XElement("path", shape.Attributes())],
            _ => [shape],
        };
    }

    /// <summary>
    /// A number counts as x only when a comma follows it directly, so paths must write points as
    /// "x,y" with spaces between them.
    /// </summary>
    private static string Mirror(string path) =>
        PointX().Replace(path, x => x.Value.StartsWith('-') ? x.Value[1..] : "-" + x.Value);

    private static XElement Wash(XElement shape, string colour, float opacity)
    {
        // The shape must not bring its own fill or stroke, as a duplicate attribute throws.
        var wash = new XElement("path", shape.Attributes(), new XAttribute("fill", colour), new XAttribute("stroke", "none"));
        wash.SetAttributeValue("opacity", (float?)shape.Attribute("opacity") ?? opacity);
        return wash;
    }

    private static XElement Edge(XElement band)
    {
        var edge = new XElement("path", band.Attributes());
        edge.SetAttributeValue("stroke", Ink);
        // A band of width 4 gets an edge of 4 + 2 * 1.5 = 7, drawn beneath it, so 1.5 of ink shows
        // on each side.
        edge.SetAttributeValue("stroke-width", ((float?)band.Attribute("stroke-width") ?? Outline) + 2 * Outline);
        return edge;
    }

    [GeneratedRegex(@"-?[\d.]+(?=,)")]
    private static partial Regex PointX();
}
