namespace Varnholt.Ui;

/// <summary>What a click does to a button's selection.</summary>
public enum ButtonMode
{
    Push,
    Toggle,

    /// <summary>A click selects; only a list, a controller or code deselects.</summary>
    Radio,
}
