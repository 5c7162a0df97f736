using SkiaSharp;
using Varnholt.Desktop.Graphics;
using Varnholt.Desktop.World;

namespace Varnholt.Desktop.Interface;

/// <summary>
/// The texture that small sprites share, filled shelf by shelf. When it is full it starts afresh, and whatever is still on
/// screen is rasterised again. Illustrations get a texture each, let go once they have gone unseen for a while; the
/// memory they held is then handed back, since a software driver keeps such textures in the C heap.
/// </summary>
internal sealed class Atlas(Gpu gpu, QuadBatch batch) : IDisposable
{
    /// <summary>No sprite may be wider or higher: every graphics card takes this much, gutters included.</summary>
    public const int LargestSprite = 4000;

    private const int FirstSide = 2048;
    private const int LargestSide = 8192;
    private const int LargestShared = 640;
    private const int ShelfStep = 8;

    /// <summary>The clear border that keeps neighbours out of a filtered sprite.</summary>
    private const int Gutter = 1;

    /// <summary>Filling up again within so many frames means that one screen needs more than there is.</summary>
    private const int CrowdedFrames = 30;

    private const int IllustrationsKept = 8;

    /// <summary>A picture left out of so many frames running has gone with its screen; one drawn in every frame stays.</summary>
    public const int UnseenFrames = 2;

    /// <summary>The driver may hold a deleted texture until the frames that drew it are done.</summary>
    private const int FramesBeforeHandingBack = 3;

    private readonly Dictionary<int, (int X, int Y)> shelves = [];
    private readonly Dictionary<Texture, long> illustrationLastUsed = [];
    private Texture shared = new(gpu.Gl, FirstSide, FirstSide);
    private int nextShelfY;
    private long? lastFull;
    private long? handBackAt;

    public long Frame { get; private set; }

    private int Side => (int)shared.Size.X;

    public int IllustrationsLoaded => illustrationLastUsed.Count;

    public void BeginFrame()
    {
        Frame++;
        if (Frame == handBackAt)
            NativeHeap.HandBackFreedMemory();
        while (illustrationLastUsed.Count > 0)
        {
            (Texture oldest, long lastUsed) = LeastRecentlyUsed();
            bool isCrowded = illustrationLastUsed.Count > IllustrationsKept && lastUsed < Frame - 1;
            if (!isCrowded && lastUsed >= Frame - UnseenFrames)
                break;
            illustrationLastUsed.Remove(oldest);
            oldest.Dispose();
            handBackAt = Frame + FramesBeforeHandingBack;
        }
    }

    /// <summary>Walks the dictionary itself, since this runs every frame and a boxed enumerator would be garbage each time.</summary>
    private (Texture Texture, long LastUsed) LeastRecentlyUsed()
    {
        (Texture Texture, long LastUsed) oldest = (null!, long.MaxValue);
        foreach ((Texture texture, long lastUsed) in illustrationLastUsed)
        {
            if (lastUsed < oldest.LastUsed)
                oldest = (texture, lastUsed);
        }

        return oldest;
    }

    public void MarkUsed(Sprite sprite)
    {
        if (sprite.Texture != shared)
            illustrationLastUsed[sprite.Texture] = Frame;
    }

    /// <param name="isReentrant">Whether a large sprite may be drawn on several threads at once.</param>
    public Sprite Add(int width, int height, Vector2 size, Action<SKCanvas> draw, bool isReentrant = false)
    {
        using var bitmap = new SKBitmap(width + 2 * Gutter, height + 2 * Gutter, SKColorType.Rgba8888, SKAlphaType.Premul);
        bool isLarge = Math.Max(width, height) > LargestShared;
        if (isLarge && isReentrant)
        {
            BandedCanvas.Draw(bitmap, new Vector2(Gutter), draw);
        }
        else
        {
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            canvas.Translate(Gutter, Gutter);
            draw(canvas);
        }

        (int x, int y) = isLarge ? (0, 0) : Reserve(bitmap.Width, bitmap.Height);
        Texture texture = isLarge ? new Texture(gpu.Gl, bitmap.Width, bitmap.Height) : shared;
        texture.Write(x, y, bitmap.Width, bitmap.Height, bitmap.GetPixelSpan());
        return new Sprite(texture, new Rect(x + Gutter, y + Gutter, width, height), size);
    }

    public void Dispose()
    {
        shared.Dispose();
        foreach (Texture texture in illustrationLastUsed.Keys)
            texture.Dispose();
    }

    private (int X, int Y) Reserve(int width, int height)
    {
        int shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (!shelves.TryGetValue(shelfHeight, out var place) || place.X + width > Side)
        {
            if (nextShelfY + shelfHeight > Side)
                StartAfresh();
            place = (0, nextShelfY);
            nextShelfY += shelfHeight;
        }

        shelves[shelfHeight] = (place.X + width, place.Y);
        return place;
    }

    private void StartAfresh()
    {
        batch.Flush();
        int side = Frame - lastFull < CrowdedFrames ? Math.Min(2 * Side, LargestSide) : Side;
        shared.Dispose();
        shared = new Texture(gpu.Gl, side, side);
        shelves.Clear();
        (nextShelfY, lastFull) = (0, Frame);
    }
}
