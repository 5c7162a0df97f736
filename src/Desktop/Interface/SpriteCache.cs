namespace Varnholt.Desktop.Interface;

/// <summary>
/// Keeps each subject at the sizes it is shown at. While a size keeps changing, as in an animation or a window being
/// dragged larger, a sprite of a near size stands in; the exact one is made once the size has come to rest.
/// </summary>
internal sealed class SpriteCache<TSubject>(Atlas atlas, Func<TSubject, Vector2, Sprite> rasterise)
    where TSubject : notnull
{
    private const int FramesToRest = 3;
    private const float MostEnlargement = 1.3f;
    private const float MostReduction = 2f;

    private readonly Dictionary<TSubject, List<Sprite>> sprites = [];
    private readonly Dictionary<(TSubject, Vector2), (long First, long Last)> awaited = [];

    /// <summary>Set for single frames, which have no later one to come to rest in.</summary>
    public bool AlwaysExact { get; init; }

    public void BeginFrame()
    {
        foreach ((var key, (_, long last)) in awaited)
        {
            if (last < atlas.Frame - 1)
                awaited.Remove(key);
        }
    }

    public Sprite Get(TSubject subject, Vector2 size)
    {
        if (!sprites.TryGetValue(subject, out List<Sprite>? sizes))
            sprites[subject] = sizes = [];

        Sprite? sprite = Nearest(sizes, size);
        if (sprite is null || (sprite.Size != size && (AlwaysExact || HasRested(subject, size))))
        {
            sprite = rasterise(subject, size);
            sizes.RemoveAll(old => old.Texture.IsDisposed);
            sizes.Add(sprite);
        }

        atlas.MarkUsed(sprite);
        return sprite;
    }

    private static Sprite? Nearest(List<Sprite> sizes, Vector2 size)
    {
        Sprite? nearest = null;
        float least = float.MaxValue;
        foreach (Sprite sprite in sizes)
        {
            Vector2 stretch = size / sprite.Size;
            float distance = Vector2.DistanceSquared(stretch, Vector2.One);
            bool fits = Math.Max(stretch.X, stretch.Y) <= MostEnlargement && Math.Min(stretch.X, stretch.Y) >= 1 / MostReduction;
            if (fits && distance < least && !sprite.Texture.IsDisposed)
                (nearest, least) = (sprite, distance);
        }

        return nearest;
    }

    private bool HasRested(TSubject subject, Vector2 size)
    {
        long first = awaited.TryGetValue((subject, size), out var frames) ? frames.First : atlas.Frame;
        awaited[(subject, size)] = (first, atlas.Frame);
        return atlas.Frame - first >= FramesToRest;
    }
}
