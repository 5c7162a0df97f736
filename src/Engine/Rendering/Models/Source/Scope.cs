/*
 * Looks names up from the innermost scope outwards, so an inner value hides an outer one, and
 * deals out random numbers from a generator of its own, so draws in one scope do not shift those
 * in another.
 */
namespace Varnholt.Engine.Rendering;

/// <summary>The names a line can see: its own, then those of every line around it, then the palette.</summary>
internal sealed class Scope
{
    private readonly Scope? outer;
    private Dictionary<string, Value>? names;
    private Noise noise;

    /// <summary>
    /// The palette is used directly and not copied, so setting a name on this outermost scope would
    /// change the palette itself.
    /// </summary>
    public Scope(Dictionary<string, Value> palette) => names = palette;

    public Scope(Scope outer, uint seed)
    {
        this.outer = outer;
        Seed = seed;
        noise = new Noise(seed);
    }

    public uint Seed { get; }

    public Value this[string name]
    {
        get
        {
            for (Scope? scope = this; scope is not null; scope = scope.outer)
            {
                if (scope.names is not null && scope.names.TryGetValue(name, out Value value))
                    return value;
            }

            throw new FormatException($"'{name}' is neither a parameter nor a palette colour");
        }

        // The table is created with the first name, so a scope that binds nothing goes without
        // one.
        set => (names ??= [])[name] = value;
    }

    public float Random() => noise.Next();

    public float RandomSigned() => noise.Signed();
}
