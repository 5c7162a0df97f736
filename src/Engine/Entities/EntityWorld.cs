using System.Runtime.CompilerServices;

namespace Varnholt.Engine.Entities;

/// <summary>
/// Entities, their components in flat arrays, and the systems that pass over them. A system that walks entities changes
/// their make-up through <see cref="Commands"/>, which keeps the arrays still until the next update begins.
/// </summary>
public sealed partial class EntityWorld
{
    private const int FirstSlots = 64;

    private readonly IEntitySystem[] systems;

    // As large as the slots, so that destroying never grows it.
    private readonly Stack<int> freeSlots = new(FirstSlots);
    private ComponentPool?[] pools = [];
    private Slot[] slots = new Slot[FirstSlots];
    private int slotCount;

    /// <param name="systems">In the order in which they run.</param>
    public EntityWorld(params IEntitySystem[] systems)
    {
        this.systems = systems;
        Commands = new CommandList(this);
    }

    public CommandList Commands { get; }

    public int Count => slotCount - freeSlots.Count;

    /// <summary>The scaled seconds that the running update covers.</summary>
    public float DeltaTime { get; private set; }

    public void Update(float deltaTime)
    {
        DeltaTime = deltaTime;
        Commands.Play();
        LoadRequestedScenes();
        foreach (IEntitySystem system in systems)
            system.OnUpdate(this);
    }

    public Entity Create()
    {
        if (!freeSlots.TryPop(out int index))
            index = slotCount++;
        if (index == slots.Length)
        {
            Array.Resize(ref slots, index * 2);
            freeSlots.EnsureCapacity(slots.Length);
        }

        return new Entity(index, ++slots[index].Version);
    }

    // A slot's version is odd while it is held.
    public bool Exists(Entity entity) => int.IsOddInteger(entity.Version) && slots[entity.Index].Version == entity.Version;

    /// <summary>Destroys it and everything below it, at once. Does nothing if it is already gone.</summary>
    public void Destroy(Entity entity)
    {
        if (!Exists(entity))
            return;

        while (Exists(slots[entity.Index].FirstChild))
            Destroy(slots[entity.Index].FirstChild);
        Unlink(entity);
        foreach (ComponentPool? pool in pools)
            pool?.Remove(entity);
        slots[entity.Index] = new Slot { Version = entity.Version + 1 };
        freeSlots.Push(entity.Index);
    }

    /// <summary>Destroys every entity that has a component, at once.</summary>
    public void DestroyAll<T>()
        where T : struct
    {
        while (With<T>() is [.., Entity last])
            Destroy(last);
    }

    public bool Has<T>(Entity entity)
        where T : struct => Pool<T>().Has(entity);

    /// <exception cref="InvalidOperationException">The entity has no such component.</exception>
    public ref T Get<T>(Entity entity)
        where T : struct => ref Pool<T>().Get(entity);

    /// <summary>Adds the component, or overwrites the one it has.</summary>
    public void Set<T>(Entity entity, in T value)
        where T : struct
    {
        if (Exists(entity))
            Pool<T>().Set(entity, value);
    }

    /// <summary>The entities that have a component, in the same order as <see cref="All{T}"/>.</summary>
    public ReadOnlySpan<Entity> With<T>()
        where T : struct => Pool<T>().Entities;

    public Span<T> All<T>()
        where T : struct => Pool<T>().Values;

    internal ComponentPool<T> Pool<T>()
        where T : struct
    {
        int id = ComponentPool<T>.TypeId;
        if (id >= pools.Length)
            Array.Resize(ref pools, id + 1);
        return Unsafe.As<ComponentPool<T>>(pools[id] ??= new ComponentPool<T>());
    }

    private struct Slot
    {
        public int Version;
        public Entity Parent;
        public Entity FirstChild;
        public Entity NextSibling;
    }
}
