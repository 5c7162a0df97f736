/*
 * Collects the shared pieces from their XML files into a lookup by name, then makes a sitter of
 * each cast entry and draws its portrait from that lookup. The portraits are drawn lazily, so a
 * fault in an entry surfaces when the caller enumerates the result.
 */
using System.Xml.Linq;

namespace Varnholt.Generate.Portraits;

/// <summary>Composes a bust for everyone in the cast from the shared pieces; docs/portraits.md gives the format.</summary>
internal sealed class PortraitGenerator : IGenerator
{
    private const string Source = "tools/Generate/Portraits";
    private const string Output = "Assets/AssetBundles/UIExport/Common/Pictures/Heads";

    public IEnumerable<string> ExistingFiles(Repository repository) => repository.Files(Output, "head_*.svg");

    public IEnumerable<GeneratedFile> Generate(Repository repository)
    {
        // A lookup accepts repeated names, which lets one piece consist of several elements.
        var pieces = repository.Files($"{Source}/Pieces", "*.xml")
            .SelectMany(file => XElement.Load(repository.FullPath(file)).Elements())
            .ToLookup(piece => (string?)piece.Attribute("name") ?? "");
        return XElement.Load(repository.FullPath($"{Source}/cast.xml")).Elements()
            .Select(entry => new Sitter(entry))
            .Select(sitter => new GeneratedFile($"{Output}/head_{sitter["name"]}.svg", new Portrait(sitter).Draw(pieces)));
    }
}
