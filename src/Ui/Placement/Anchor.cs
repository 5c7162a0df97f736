namespace Varnholt.Ui;

/// <summary>Where a widget sits in its parent along one axis, and how long it is.</summary>
/// <param name="Start">Distance from the parent's left or top edge.</param>
/// <param name="End">Distance from the parent's right or bottom edge.</param>
/// <param name="Middle">Offset from the parent's middle.</param>
/// <param name="IsLoose">Code decides the position; arranging leaves it alone.</param>
internal readonly record struct Anchor(
    Extent Extent, float? Start = null, float? End = null, float? Middle = null, bool IsLoose = false)
{
    public static readonly Anchor Loose = new(Extent.Fixed(0), IsLoose: true);
    public static readonly Anchor Filling = new(Extent.Stretch, 0, 0);

    public bool IsPinned => Start is not null || End is not null || Middle is not null;

    public float Margins => (Start ?? 0) + (End ?? 0);

    /// <summary>The length inside a parent that has this much room, or null when the content decides.</summary>
    public float? Length(float room) => Extent.Kind switch
    {
        ExtentKind.Fixed => Extent.Amount,
        ExtentKind.Fraction => Extent.Amount * room,
        ExtentKind.Stretch => MathF.Max(0, room - Margins),
        _ => null,
    };

    /// <summary>The near edge; an anchor that is not pinned takes the share <paramref name="align"/> of the spare room.</summary>
    public float Offset(float room, float length, float align) =>
        Start ?? room - End - length ?? (room - length) / 2 + Middle ?? (room - length) * align;
}
