namespace Varnholt.Ui;

/// <summary>Keeps widgets that come and go, by the URL of their package item.</summary>
public sealed class WidgetPool
{
    private readonly Dictionary<PackageItem, Queue<Widget>> free = [];
    private readonly HashSet<Widget> held = [];

    /// <summary>The widget that has waited longest, or a new one; null when the URL names no item.</summary>
    public Widget? Take(string url)
    {
        if (UiPackages.FindItem(url) is not { } item)
            return null;

        while (free.TryGetValue(item, out var queue) && queue.TryDequeue(out var widget))
        {
            held.Remove(widget);
            if (!widget.IsDisposed)
                return widget;
        }

        return item.CreateWidget();
    }

    /// <summary>Returning a widget twice keeps it once, so that it can never be handed to two users.</summary>
    public void Return(Widget widget)
    {
        if (widget.Source is not { } item || !held.Add(widget))
            return;

        if (!free.TryGetValue(item, out var queue))
            free[item] = queue = [];
        queue.Enqueue(widget);
    }
}
