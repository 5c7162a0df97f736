namespace Varnholt.Engine.Entities;

/// <summary>Changes put off until the world's next update. One on an entity that is gone by then does nothing.</summary>
public sealed class CommandList
{
    private readonly EntityWorld world;
    private readonly Queue<Command> commands = [];

    internal CommandList(EntityWorld world) => this.world = world;

    private enum Kind
    {
        Set,
        Remove,
        Destroy,
        Instantiate,
    }

    /// <summary>Hands out the copy's handle now, for further commands; no system sees it until they have been played.</summary>
    public Entity Instantiate(Entity template)
    {
        Entity copy = world.Create();
        commands.Enqueue(new Command(Kind.Instantiate, copy, Template: template));
        return copy;
    }

    public void Set<T>(Entity entity, in T value)
        where T : struct
    {
        ComponentPool<T> pool = world.Pool<T>();
        pool.Stage(value);
        commands.Enqueue(new Command(Kind.Set, entity, pool));
    }

    public void Remove<T>(Entity entity)
        where T : struct => commands.Enqueue(new Command(Kind.Remove, entity, world.Pool<T>()));

    public void Destroy(Entity entity) => commands.Enqueue(new Command(Kind.Destroy, entity));

    /// <summary>Carries the commands out in the order they were given.</summary>
    public void Play()
    {
        while (commands.TryDequeue(out Command command))
        {
            bool exists = world.Exists(command.Entity);
            switch (command.Kind)
            {
                case Kind.Set:
                    command.Pool!.ApplyStaged(exists ? command.Entity : null);
                    break;
                case Kind.Remove:
                    command.Pool!.Remove(command.Entity);
                    break;
                case Kind.Destroy:
                    world.Destroy(command.Entity);
                    break;
                case Kind.Instantiate when exists:
                    world.Get<ModelTemplate>(command.Template).CopyTo(world, command.Entity);
                    break;
            }
        }
    }

    private readonly record struct Command(Kind Kind, Entity Entity, ComponentPool? Pool = null, Entity Template = default);
}
