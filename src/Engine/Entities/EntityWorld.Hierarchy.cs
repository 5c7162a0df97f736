namespace Varnholt.Engine.Entities;

public sealed partial class EntityWorld
{
    /// <summary>Makes an entity the last child of another.</summary>
    public Entity CreateChild(Entity parent)
    {
        Entity child = Create();
        slots[child.Index].Parent = parent;
        LinkTo(default, parent) = child;
        return child;
    }

    public Entity? ParentOf(Entity entity) => Exists(slots[entity.Index].Parent) ? slots[entity.Index].Parent : null;

    public Children ChildrenOf(Entity entity) => new(this, slots[entity.Index].FirstChild);

    private void Unlink(Entity entity)
    {
        if (ParentOf(entity) is { } parent)
            LinkTo(entity, parent) = slots[entity.Index].NextSibling;
    }

    /// <summary>The link in a parent's chain of children that leads to one of them; the default handle finds its end.</summary>
    private ref Entity LinkTo(Entity child, Entity parent)
    {
        ref Entity link = ref slots[parent.Index].FirstChild;
        while (link != child)
            link = ref slots[link.Index].NextSibling;
        return ref link;
    }

    /// <summary>Walks the direct children of an entity without allocating.</summary>
    public struct Children(EntityWorld world, Entity next)
    {
        public Entity Current { get; private set; }

        public readonly Children GetEnumerator() => this;

        public bool MoveNext()
        {
            (Current, next) = (next, world.slots[next.Index].NextSibling);
            return world.Exists(Current);
        }
    }
}
