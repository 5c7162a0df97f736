namespace Varnholt.Ui;

/// <summary>The ways to size a widget along one axis.</summary>
internal enum ExtentKind
{
    Fixed,

    /// <summary>A share of the parent, 1 being all of it.</summary>
    Fraction,

    /// <summary>The room between the margins; along a row or column, a weighted share of what the others leave.</summary>
    Stretch,

    /// <summary>Just enough for the text or the children.</summary>
    Content,
}
