namespace Varnholt.Ui;

/// <summary>The line that a piece of a layout was written on, and the package in which its names are looked up.</summary>
public readonly record struct LayoutPlace(UiPackage Package, string File, int Line)
{
    public AssetException Error(string problem) => new(ToString(), problem);

    public override string ToString() => $"{File}:{Line}";
}
