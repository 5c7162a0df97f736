namespace Varnholt.Engine;

/// <summary>A named node of the scene: a place in the world with components and children.</summary>
public sealed partial class SceneObject
{
    private readonly List<SceneComponent> components = [];
    private readonly List<SceneObject> children = [];

    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        SetParent(parent);
    }

    private SceneObject() => Name = "";

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>False from the end of the frame in which it was destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    public bool IsActive
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Whether it and all its ancestors are active.</summary>
    public bool IsActiveInScene { get; private set; } = true;

    /// <summary>Counts only on an object without a parent.</summary>
    public bool SurvivesSceneChange { get; set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<SceneComponent> Components => components;

    // The parent, or the hidden root for an object that has none.
    private SceneObject? Holder { get; set; }

    /// <summary>Moves it under another object, or to the top with null. Its local placement stays as it is.</summary>
    public void SetParent(SceneObject? parent)
    {
        if (!IsAlive)
            return;

        Holder?.RemoveChild(this);
        (Parent, Holder) = (parent, parent ?? Scenes.Root);
        Holder.children.Add(this);
        RefreshActivity();
    }

    /// <summary>Attaches a new component and wakes it. <paramref name="beforeWake"/> may store or set it up first.</summary>
    public T Add<T>(Action<T>? beforeWake = null)
        where T : SceneComponent, new()
    {
        var component = new T();
        Attach(component);
        beforeWake?.Invoke(component);
        component.OnWake();
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (SceneComponent component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The components of a type on this object and everything below it, active or not.</summary>
    public IEnumerable<T> GetInTree<T>() => Tree().SelectMany(node => node.components.OfType<T>());

    /// <summary>This object and everything below it, parents first.</summary>
    public IEnumerable<SceneObject> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>
    /// Keeps an object made ahead of need, which has not yet run, from being looked at each frame until
    /// <see cref="RenewOrder"/>: it does not start before then, even when active.
    /// </summary>
    public void HoldBack()
    {
        foreach (SceneComponent component in components)
            Scenes.Components.HoldBack(component);
        foreach (SceneObject child in children)
            child.HoldBack();
    }

    /// <summary>
    /// Puts its components, and those of the objects below it, behind all others in the order in which components run and
    /// show, as though it had just been made: a pooled object made ahead of need then behaves, once taken, as a new one
    /// made at that moment would. Only for an object that has not yet run.
    /// </summary>
    public void RenewOrder()
    {
        foreach (SceneComponent component in components)
            Scenes.Components.Renew(component);
        foreach (SceneObject child in children)
            child.RenewOrder();
    }

    /// <summary>Destroys it with its children at the end of the frame.</summary>
    public void Destroy() => Scenes.DestroyLater(this);

    internal static SceneObject CreateRoot() => new();

    internal void Attach(SceneComponent component)
    {
        (component.Owner, component.IsAlive) = (this, true);
        components.Add(component);
        Scenes.Components.Add(component);
    }

    internal void DestroyNow()
    {
        if (!IsAlive)
            return;

        for (int i = 0; i < components.Count; i++)
            Application.Guard(components[i], static component => component.OnDestroy());
        MarkDead();
        Holder?.RemoveChild(this);
        while (children.Count > 0)
            children[^1].DestroyNow();
    }

    internal void MarkDead()
    {
        (IsAlive, IsActiveInScene) = (false, false);
        foreach (SceneComponent component in components)
            component.IsAlive = false;
    }

    // From the back: the youngest children, such as effects, come and go most.
    private void RemoveChild(SceneObject child)
    {
        if (children.LastIndexOf(child) is >= 0 and int index)
            children.RemoveAt(index);
    }

    private void RefreshActivity()
    {
        IsActiveInScene = IsAlive && IsActive && Parent is not { IsActiveInScene: false };
        foreach (SceneObject child in children)
            child.RefreshActivity();
    }
}
