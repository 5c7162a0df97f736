using System.Globalization;
using System.Text.RegularExpressions;

namespace Varnholt.Ui;

/// <summary>A picture or a component of a package, named after its file.</summary>
public sealed partial class PackageItem
{
    private readonly LayoutNode? source;
    private Vector2? pictureSize;

    internal PackageItem(UiPackage package, string path, LayoutNode? source)
    {
        (Package, Path, this.source) = (package, path, source);
        Name = System.IO.Path.GetFileNameWithoutExtension(path);
        Id = source?["id"]?.Text ?? Name;
        Url = UiPackages.UrlScheme + package.Id + Id;
    }

    public UiPackage Package { get; }

    public string Path { get; }

    public string Name { get; }

    public string Id { get; }

    public string Url { get; }

    public bool IsPicture => source is null;

    /// <summary>A component's description with every style worked in.</summary>
    public LayoutNode Layout => field ??=
        LayoutExpander.ExpandRoot(source ?? throw new InvalidOperationException($"{Path} is a picture and has no layout."));

    internal Vector2 PictureSize => pictureSize ??= ViewBox().Match(Package.ReadText(Path)) is { Success: true } box
        ? new Vector2(Number(box.Groups[1]), Number(box.Groups[2]))
        : Vector2.One;

    /// <summary>An instance of the bound class, or of the plain kind while the item is not bound.</summary>
    public Widget CreateWidget()
    {
        if (IsPicture)
            return new Image { Picture = this, Size = PictureSize, Source = this };

        var panel = (Panel)(UiPackages.NewBound(Url) ?? WidgetKinds.Create(Layout));
        panel.Source = this;
        panel.Construct(Layout);
        return panel;
    }

    private static float Number(Capture text) => float.Parse(text.ValueSpan, CultureInfo.InvariantCulture);

    [GeneratedRegex("""viewBox=["']\s*[-\d.]+[\s,]+[-\d.]+[\s,]+([\d.]+)[\s,]+([\d.]+)""")]
    private static partial Regex ViewBox();
}
