namespace Varnholt.Ui;

/// <summary>How a container lines up the children that have no position of their own.</summary>
internal enum Flow
{
    /// <summary>Not at all: each is centred.</summary>
    None,
    Row,
    Column,

    /// <summary>Rows that wrap at the container's width.</summary>
    Grid,
}
