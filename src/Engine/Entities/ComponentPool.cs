namespace Varnholt.Engine.Entities;

/// <summary>What the world needs of a pool without knowing its component type.</summary>
internal abstract class ComponentPool
{
    private static int typeCount;

    public abstract void Remove(Entity entity);

    /// <summary>Takes the oldest value that a command has set aside, and gives it to the entity if there still is one.</summary>
    public abstract void ApplyStaged(Entity? entity);

    protected static int NextTypeId() => Interlocked.Increment(ref typeCount) - 1;
}

/// <summary>Every component of one type, packed without gaps, beside a table from an entity's slot to its place.</summary>
internal sealed class ComponentPool<T> : ComponentPool
    where T : struct
{
    public static readonly int TypeId = NextTypeId();

    private const int InitialCapacity = 16;

    private readonly Queue<T> staged = [];
    private int[] placeBySlot = [];
    private Entity[] entities = new Entity[InitialCapacity];
    private T[] values = new T[InitialCapacity];
    private int count;

    public ReadOnlySpan<Entity> Entities => entities.AsSpan(0, count);

    public Span<T> Values => values.AsSpan(0, count);

    public bool Has(Entity entity) => PlaceOf(entity) >= 0;

    public ref T Get(Entity entity)
    {
        int place = PlaceOf(entity);
        if (place < 0)
            ThrowMissing(entity);
        return ref values[place];
    }

    public void Set(Entity entity, in T value)
    {
        int place = PlaceOf(entity);
        if (place < 0)
            place = Append(entity);
        values[place] = value;
    }

    public void Stage(in T value) => staged.Enqueue(value);

    public override void ApplyStaged(Entity? entity)
    {
        T value = staged.Dequeue();
        if (entity is { } target)
            Set(target, value);
    }

    public override void Remove(Entity entity)
    {
        int place = PlaceOf(entity);
        if (place < 0)
            return;

        count--;
        (entities[place], values[place]) = (entities[count], values[count]);
        placeBySlot[entities[place].Index] = place;
        values[count] = default;
    }

    private static void ThrowMissing(Entity entity) => throw new InvalidOperationException($"{entity} has no {typeof(T).Name}.");

    // The table is never cleaned: an entry counts only while the place it names still holds that entity.
    private int PlaceOf(Entity entity)
    {
        if ((uint)entity.Index >= (uint)placeBySlot.Length)
            return -1;
        int place = placeBySlot[entity.Index];
        return place < count && entities[place] == entity ? place : -1;
    }

    private int Append(Entity entity)
    {
        if (entity.Index >= placeBySlot.Length)
            Array.Resize(ref placeBySlot, Math.Max(InitialCapacity, entity.Index * 2));
        if (count == values.Length)
        {
            Array.Resize(ref values, count * 2);
            Array.Resize(ref entities, count * 2);
        }

        entities[count] = entity;
        return placeBySlot[entity.Index] = count++;
    }
}
