namespace Varnholt.Ui;

/// <summary>An attribute made ready to apply: one value, or one for each page of a controller.</summary>
internal sealed record Setting(Action<Widget>[] Values, LayoutValue? Controller = null);
