namespace Varnholt.Ui;

/// <summary>How content of one shape is put into a widget of another.</summary>
public enum Fit
{
    /// <summary>As large as fits whole, centred.</summary>
    Contain,

    /// <summary>Fills the widget; what sticks out is cut off.</summary>
    Cover,
    Stretch,
}
