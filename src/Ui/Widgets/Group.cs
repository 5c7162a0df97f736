namespace Varnholt.Ui;

/// <summary>Children of one component that are placed, shown and animated together.</summary>
public sealed class Group : Container;
