namespace Varnholt.Ui;

/// <summary>A picture over a painted shape; either may be absent.</summary>
public sealed class Image : Graph
{
    public PackageItem? Picture { get; set; }

    public Fit Fit { get; set; }

    /// <summary>Margins of the picture that keep their size while its middle is stretched.</summary>
    public Insets Slice { get; set; }

    private protected override void DrawContent(Canvas canvas)
    {
        base.DrawContent(canvas);
        if (Picture is null)
            return;

        if (Fit == Fit.Cover)
            canvas.ClipTo(Size);
        var shown = Slice == default ? Picture.PictureSize * Fit.Scale(Picture.PictureSize, Size) : Size;
        canvas.Picture(Rect.FromCorners((Size - shown) / 2, (Size + shown) / 2), Picture.Path, Slice, Fill);
    }
}
