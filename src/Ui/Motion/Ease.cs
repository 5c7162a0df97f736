namespace Varnholt.Ui;

/// <summary>How a movement spends its time.</summary>
public enum Ease
{
    /// <summary>Starts fast and settles.</summary>
    Out,
    In,
    InOut,
    Linear,

    /// <summary>Overshoots a little and comes back.</summary>
    Back,

    /// <summary>Draws back a little, then sets off.</summary>
    BackIn,
}
