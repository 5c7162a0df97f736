namespace Varnholt.Ui;

/// <summary>A widget with children, drawn in order over an optional painted background.</summary>
public abstract partial class Container : Widget
{
    private readonly List<Widget> children = [];

    /// <summary>The widgets directly inside, back to front.</summary>
    public IReadOnlyList<Widget> Children => children;

    /// <summary>
    /// A copy of the children in which groups, rows, inline buttons and the like are followed by their own children:
    /// everything one layout file placed, plus what code added, but nothing from inside another component or a list.
    /// </summary>
    public IReadOnlyList<Widget> Members
    {
        get
        {
            var members = new List<Widget>();
            CollectMembers(members);
            return members;
        }
    }

    /// <summary>Children are cut off at the container's edges.</summary>
    public bool Clips { get; set; }

    /// <summary>Written inside another component's layout, whose members its children are.</summary>
    internal bool IsInline { get; set; }

    /// <summary>How far the children are scrolled.</summary>
    internal virtual Vector2 ContentOffset => Vector2.Zero;

    /// <summary>Adds a child in front of the others; one that is already here moves to the front.</summary>
    public T AddChild<T>(T child)
        where T : Widget => InsertChild(child, children.Count);

    /// <summary>Adds a child at an index, or moves it there.</summary>
    public T InsertChild<T>(T child, int index)
        where T : Widget
    {
        ObjectDisposedException.ThrowIf(child.IsDisposed, child);
        child.RemoveFromParent();
        children.Insert(Math.Clamp(index, 0, children.Count), child);
        child.Parent = this;
        ChildChanged(child);
        return child;
    }

    public void RemoveChild(Widget child)
    {
        if (child.Parent != this)
            return;

        children.Remove(child);
        child.Parent = null;
        if (DependsOnChildren)
            Rearrange();
    }

    public int IndexOf(Widget child) => children.IndexOf(child);

    /// <summary>The first of the <see cref="Members"/> with this name.</summary>
    public Widget? FindChild(string name)
    {
        foreach (var child in children)
        {
            if (child.Name == name)
                return child;
            if (child is Container { IsInline: true } inline && inline.FindChild(name) is { } nested)
                return nested;
        }

        return null;
    }

    /// <exception cref="KeyNotFoundException">No member has this name.</exception>
    /// <exception cref="InvalidCastException">The member is of another kind.</exception>
    public T GetChild<T>(string name)
        where T : Widget => FindChild(name) switch
        {
            T child => child,
            null => throw new KeyNotFoundException($"{this} has no child named {name}."),
            var other => throw new InvalidCastException($"{other} is a {other.GetType().Name}, not a {typeof(T).Name}."),
        };

    internal override void Advance(float seconds)
    {
        base.Advance(seconds);

        // By index: a movie clip that ends may take itself off the stage.
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].IsShown)
                children[i].Advance(seconds);
        }
    }

    private protected override void DrawContent(Canvas canvas)
    {
        canvas.Box(Size, Paint);
        if (Clips)
            canvas.ClipTo(Size, Paint.Ink.EdgeWidth);
        foreach (var child in children)
            child.Draw(canvas);
    }

    private protected override Widget? PickInside(Vector2 point, Widget? passedOver)
    {
        if (Clips && !Contains(point))
            return null;

        for (int i = children.Count - 1; i >= 0; i--)
        {
            if (children[i].Pick(point, passedOver) is { } hit)
                return hit;
        }

        return base.PickInside(point, passedOver);
    }

    private protected override void ReleaseParts()
    {
        foreach (var child in children.ToList())
            child.Dispose();
    }

    private void CollectMembers(List<Widget> members)
    {
        foreach (var child in children)
        {
            members.Add(child);
            if (child is Container { IsInline: true } inline)
                inline.CollectMembers(members);
        }
    }
}
