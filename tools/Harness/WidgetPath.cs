namespace Varnholt.Harness;

/// <summary>
/// Finds widgets on the stage by a path such as "AlertPanel/btn_Sure" or "list_Card/2/img_Bg". Each step looks at any depth
/// for a child's name, a component's item name or a button's title; a number is a row of the list before it.
/// </summary>
internal static class WidgetPath
{
    /// <summary>Every match, hidden ones too, the frontmost first.</summary>
    public static IReadOnlyList<Widget> Find(string path) =>
    [
        .. path.Split('/')
            .Aggregate((IEnumerable<Widget>)[Stage.Root], (found, step) => [.. found.SelectMany(from => Follow(from, step))])
            .Distinct()
            .Reverse(),
    ];

    private static IEnumerable<Widget> Follow(Widget from, string step)
    {
        if (from is not ListView list || !int.TryParse(step, out int row))
            return Descendants(from).Where(widget => IsCalled(widget, step));

        if (list.CellAt(row) is null)
            list.ScrollTo(row);
        return list.CellAt(row) is { } cell ? [cell] : [];
    }

    private static bool IsCalled(Widget widget, string name) =>
        widget.Name == name || widget.Source?.Name == name || (widget as Label)?.Title == name;

    public static IEnumerable<Widget> Descendants(Widget widget) =>
        (widget as Container)?.Children.SelectMany(child => Descendants(child).Prepend(child)) ?? [];
}
