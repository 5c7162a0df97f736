using System.Reflection;

namespace Varnholt.Engine;

/// <summary>The components that override one per-frame handler, in the order in which they run.</summary>
internal sealed class ComponentPhase(string handlerName, Action<SceneComponent> call)
{
    private readonly Dictionary<Type, bool> overrides = [];
    private readonly List<(int Order, SceneComponent Component)> members = [];
    private readonly List<SceneComponent> newcomers = [];
    private readonly HashSet<SceneComponent> renewed = [];

    public void Offer(SceneComponent component)
    {
        if (Overrides(component.GetType()))
            newcomers.Add(component);
    }

    /// <summary>
    /// Queues it again as though it were new. It leaves its place at the next run, since this one may be going through
    /// the members; it has not started, so it is not called there meanwhile.
    /// </summary>
    public void Renew(SceneComponent component)
    {
        if (newcomers.Remove(component))
        {
            newcomers.Add(component);
        }
        else if (Overrides(component.GetType()))
        {
            renewed.Add(component);
            newcomers.Add(component);
        }
    }

    public void Run()
    {
        DropRenewed();
        AdmitNewcomers();
        bool anyDead = false;
        foreach ((_, SceneComponent component) in members)
        {
            if (component.HasStarted && component.IsRunning)
                Application.Guard(component, call);
            anyDead |= !component.IsAlive;
        }

        if (anyDead)
            members.RemoveAll(static member => !member.Component.IsAlive);
    }

    private void DropRenewed()
    {
        if (renewed.Count == 0)
            return;

        int kept = 0;
        for (int i = 0; i < members.Count; i++)
        {
            if (!renewed.Contains(members[i].Component))
                members[kept++] = members[i];
        }

        members.RemoveRange(kept, members.Count - kept);
        renewed.Clear();
    }

    private void AdmitNewcomers()
    {
        foreach (SceneComponent component in newcomers)
        {
            int order = component.UpdateOrder;
            int index = members.Count;
            while (index > 0 && members[index - 1].Order > order)
                index--;
            members.Insert(index, (order, component));
        }

        newcomers.Clear();
    }

    private bool Overrides(Type type)
    {
        if (!overrides.TryGetValue(type, out bool found))
        {
            MethodInfo handler = type.GetMethod(handlerName, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!;
            overrides[type] = found = handler.DeclaringType != typeof(SceneComponent);
        }

        return found;
    }
}
