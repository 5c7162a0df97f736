namespace Varnholt.Ui;

/// <summary>How a widget's width or height is decided.</summary>
internal readonly record struct Extent(ExtentKind Kind, float Amount = 0)
{
    public static readonly Extent Content = new(ExtentKind.Content);
    public static readonly Extent Stretch = new(ExtentKind.Stretch, 1);

    public static Extent Fixed(float units) => new(ExtentKind.Fixed, units);
}
