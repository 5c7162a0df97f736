/*
 * Loads a package folder whole, in the constructor: the manifest first, then pictures from .svg
 * files and components, styles and colours from .xml files. A malformed or duplicate entry throws,
 * so no half-loaded package comes out. Afterwards the Resolve methods look names up in this
 * package and then in the shared ones.
 */
using System.Xml;
using System.Xml.Linq;

namespace Varnholt.Ui;

/// <summary>A folder of layouts, pictures and styles. Every file in it, at any depth, counts without being listed.</summary>
public sealed class UiPackage
{
    public const string ManifestFile = "package.xml";

    private readonly Dictionary<string, PackageItem> items = [];
    private readonly Dictionary<string, LayoutNode> styles = [];
    private readonly Dictionary<string, LayoutValue> colours = [];

    internal UiPackage(string folder, Func<string, string> readText)
    {
        (Name, ReadText) = (Path.GetFileName(folder), readText);
        string manifestPath = $"{folder}/{ManifestFile}";
        // ReadText must be set by now, because Parse reads through it.
        var manifest = Parse(manifestPath);
        Id = manifest.Require("id").Text;
        IsShared = manifest["shared"]?.Flag() ?? false;

        // The manifest is left out, or it would become a component itself. Files with other
        // endings are passed over, and the case of the ending counts.
        foreach (string path in AssetFiles.List(folder).Where(path => path != manifestPath))
        {
            if (path.EndsWith(".svg", StringComparison.Ordinal))
                Add(new PackageItem(this, path, null));
            else if (path.EndsWith(".xml", StringComparison.Ordinal))
                AddXml(path, Parse(path));
        }
    }

    public string Name { get; }

    public string Id { get; }

    public IReadOnlyCollection<PackageItem> Items => items.Values;

    /// <summary>Other packages may use its items, styles and colours by their bare names.</summary>
    internal bool IsShared { get; }

    internal Func<string, string> ReadText { get; }

    /// <summary>
    /// The package itself comes first, so its own style or colour hides a shared one of the same
    /// name. The shared ones are asked for anew at each search, so packages loaded later count too.
    /// </summary>
    private IEnumerable<UiPackage> SearchOrder => UiPackages.Shared.Prepend(this);

    public PackageItem? FindItem(string name) => items.GetValueOrDefault(name);

    /// <summary>The item that a layout of this package means by a bare name or by "Package.Item".</summary>
    internal PackageItem? ResolveItem(string name) => name.Split('.') is [var package, var item]
        ? UiPackages.Find(package)?.FindItem(item)
        : Search(package => package.FindItem(name));

    internal LayoutNode? ResolveStyle(string name) => Search(package => package.styles.GetValueOrDefault(name));

    internal LayoutValue? ResolveColour(string name) => Search(package => package.colours.GetValueOrDefault(name));

    /// <summary>
    /// Stops at the first package that has the name; null means that none has.
    /// </summary>
    private T? Search<T>(Func<UiPackage, T?> find)
        where T : class => SearchOrder.Select(find).FirstOrDefault(found => found is not null);

    private LayoutNode Parse(string path)
    {
        try
        {
            // Line information has to be asked for here, or the parsed elements would carry no
            // line numbers.
            return LayoutNode.From(XElement.Parse(ReadText(path), LoadOptions.SetLineInfo), this, path);
        }
        catch (XmlException error)
        {
            // Turns the parser's error into a layout error that names the file and line.
            throw new LayoutPlace(this, path, error.LineNumber).Error(error.Message);
        }
    }

    private void AddXml(string path, LayoutNode root)
    {
        if (root.Tag != "styles")
        {
            Add(new PackageItem(this, path, root));
            return;
        }

        // The styles of all files in the package share one dictionary, so a name repeated in
        // another file throws as well.
        foreach (var entry in root.Children)
        {
            if (entry.Tag == "palette")
                AddColours(entry);
            else if (entry.Tag != "style")
                throw entry.Place.Error($"<styles> holds <palette> and <style>, not <{entry.Tag}>");
            else if (!styles.TryAdd(entry.Require("name").Text, entry))
                throw entry.Place.Error($"the style {entry.Require("name").Text} is defined twice");
        }
    }

    private void AddColours(LayoutNode palette)
    {
        // Each attribute of a palette is one colour: its name is the colour's name. The value
        // stays unparsed here.
        foreach (var (name, value) in palette.Attributes)
        {
            if (!colours.TryAdd(name, value))
                throw value.Place.Error($"the colour {name} is defined twice");
        }
    }

    private void Add(PackageItem item)
    {
        // Neither folder nor ending is part of a name, so icons/ok.svg and dialogs/ok.xml clash.
        // Ids must differ too, because an item's Url is built from its id.
        var twin = FindItem(item.Name) ?? Items.FirstOrDefault(other => other.Id == item.Id);
        if (twin is not null)
            throw new AssetException(item.Path, $"it has the same name or id as {twin.Path}");
        items.Add(item.Name, item);
    }
}
