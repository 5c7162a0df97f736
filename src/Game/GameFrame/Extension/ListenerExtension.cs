namespace GameFrame;

/// <summary>Adds or removes a UI callback by flag, so that one method wires and unwires a panel.</summary>
public static class ListenerExtension
{
    public static void RegistListener(this IListener _, bool isRegist, UiEvent listener, Action callback)
    {
        if (isRegist)
            listener.Add(callback);
        else
            listener.Remove(callback);
    }

    public static void RegistListener(this IListener _, bool isRegist, UiEvent listener, Action<UiEventArgs> callback)
    {
        if (isRegist)
            listener.Add(callback);
        else
            listener.Remove(callback);
    }
}
