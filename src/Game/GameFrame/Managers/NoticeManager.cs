namespace GameFrame;

/// <summary>
/// The notice bus: calls every handler of a name, at once and in the order they registered. A notice that carries values
/// is a <see cref="Notice{T1}"/> or one of its kin, so that its senders and handlers agree on their types.
/// </summary>
public sealed class NoticeManager : Singleton<NoticeManager>
{
    // Each value is an array of one delegate type. It is replaced, never changed, so a send is not disturbed by its handlers.
    private readonly Dictionary<string, Delegate[]> eventTable = [];

    internal int HandlerCount => eventTable.Values.Sum(handlers => handlers.Length);

    public void RegistNotice(bool isRegist, string eventType, Action handler) => Change(isRegist, eventType, handler);

    public void RegistNotice<T1>(bool isRegist, Notice<T1> notice, Action<T1> handler) =>
        Change(isRegist, notice.Name, handler);

    public void RegistNotice<T1, T2>(bool isRegist, Notice<T1, T2> notice, Action<T1, T2> handler) =>
        Change(isRegist, notice.Name, handler);

    public void RegistNotice<T1, T2, T3>(bool isRegist, Notice<T1, T2, T3> notice, Action<T1, T2, T3> handler) =>
        Change(isRegist, notice.Name, handler);

    public void SendNotice(string eventType)
    {
        foreach (var handler in Listeners<Action>(eventType))
            handler();
    }

    public void SendNotice<T1>(Notice<T1> notice, T1 arg1)
    {
        foreach (var handler in Listeners<Action<T1>>(notice.Name))
            handler(arg1);
    }

    public void SendNotice<T1, T2>(Notice<T1, T2> notice, T1 arg1, T2 arg2)
    {
        foreach (var handler in Listeners<Action<T1, T2>>(notice.Name))
            handler(arg1, arg2);
    }

    public void SendNotice<T1, T2, T3>(Notice<T1, T2, T3> notice, T1 arg1, T2 arg2, T3 arg3)
    {
        foreach (var handler in Listeners<Action<T1, T2, T3>>(notice.Name))
            handler(arg1, arg2, arg3);
    }

    /// <summary>Checks that the handler fits the signature the name is bound to, before it is added.</summary>
    private void AddListener<THandler>(string eventType, THandler handler) where THandler : Delegate
    {
        eventTable.TryAdd(eventType, []);
        if (ConflictingSignature<THandler>(eventType) is { } current)
        {
            throw new ListenerException(
                $"Attempting to add listener with inconsistent signature for event type {eventType}. " +
                $"Current listeners have type {current.Name} and listener being added has type {handler.GetType().Name}");
        }
    }

    /// <summary>Checks that the handler fits the signature the name is bound to, before it is removed.</summary>
    private void CheckRemoveListener<THandler>(string eventType, THandler handler) where THandler : Delegate
    {
        if (eventTable.GetValueOrDefault(eventType) is [])
        {
            throw new ListenerException(
                $"Attempting to remove listener with for event type {eventType} but current listener is null.");
        }

        if (ConflictingSignature<THandler>(eventType) is { } current)
        {
            throw new ListenerException(
                $"Attempting to remove listener with inconsistent signature for event type {eventType}. " +
                $"Current listeners have type {current.Name} and listener being removed has type {handler.GetType().Name}");
        }
    }

    private Type? ConflictingSignature<THandler>(string eventType)
    {
        Type? current = eventTable.GetValueOrDefault(eventType) is [_, ..] handlers ? handlers.GetType().GetElementType() : null;
        return current == typeof(THandler) ? null : current;
    }

    /// <summary>
    /// The handlers that a send reaches. Handlers of the name that take other values hear nothing: that is a fault, which
    /// two notices of one name and different types would make.
    /// </summary>
    private THandler[] Listeners<THandler>(string eventType) where THandler : Delegate
    {
        if (!eventTable.TryGetValue(eventType, out Delegate[]? entry))
            return [];
        if (entry is THandler[] handlers)
            return handlers;

        Fault.Report($"The notice {eventType} was sent with {Arguments(typeof(THandler))}, " +
            $"but its listeners take {Arguments(entry.GetType().GetElementType()!)}.");
        return [];
    }

    private static string Arguments(Type handler) => handler.GetGenericArguments() is { Length: > 0 } types
        ? $"({string.Join(", ", types.Select(type => type.Name))})"
        : "no arguments";

    private THandler[] Handlers<THandler>(string eventType) where THandler : Delegate =>
        eventTable.TryGetValue(eventType, out Delegate[]? entry) && entry is THandler[] handlers ? handlers : [];

    private void Change<THandler>(bool isRegist, string eventType, THandler handler) where THandler : Delegate
    {
        if (isRegist)
            AddListener(eventType, handler);
        else
            CheckRemoveListener(eventType, handler);

        THandler[] others = Array.FindAll(Handlers<THandler>(eventType), other => !other.Equals(handler));
        THandler[] handlers = isRegist ? [.. others, handler] : others;
        if (handlers.Length > 0)
            eventTable[eventType] = handlers;
        else
            eventTable.Remove(eventType);
    }

    /// <summary>A handler's signature differs from the one its notice is bound to.</summary>
    public sealed class ListenerException(string message) : Exception(message);
}
