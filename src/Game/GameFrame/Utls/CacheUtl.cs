namespace GameFrame;

/// <summary>The game's store of idle objects by type.</summary>
public sealed class CacheUtl
{
    private static Dictionary<Type, List<object>> Idle => GameContext.Current.Get<State>().Idle;

    public object GetObject(Type type)
    {
        if (!Idle.TryGetValue(type, out List<object>? idle) || idle.Count == 0)
            return Activator.CreateInstance(type)!;

        object first = idle[0];
        idle.RemoveAt(0);
        return first;
    }

    /// <summary>Takes an object back and calls its public <c>Clear</c> method, if it has one.</summary>
    public void Recover(object render)
    {
        Type type = render.GetType();
        if (!Idle.TryGetValue(type, out List<object>? idle))
            Idle[type] = idle = [];
        if (idle.Contains(render))
            return;

        idle.Add(render);
        type.GetMethod("Clear", Type.EmptyTypes)?.Invoke(render, null);
    }

    private sealed class State
    {
        public readonly Dictionary<Type, List<object>> Idle = [];
    }
}
