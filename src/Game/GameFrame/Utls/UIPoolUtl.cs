namespace GameFrame;

/// <summary>The shared pool of UI components that come and go, by URL.</summary>
public sealed class UIPoolUtl : MonoSingleton<UIPoolUtl>
{
    private readonly WidgetPool pool = new();

    /// <summary>A free component or a new one; null when the item is not a <typeparamref name="T"/>.</summary>
    public T? GetObject<T>(string uiUrl) where T : Widget => pool.Take(uiUrl) as T;

    public void ReturnObject(Widget component) => pool.Return(component);
}
