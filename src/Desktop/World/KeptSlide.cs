using Varnholt.Engine.Rendering;

namespace Varnholt.Desktop.World;

/// <summary>
/// Where the kept still world lies as it slides with the camera by whole pixels. It is kept a margin wider than the screen
/// and wraps about that size: the kept picture stays where it is, each pixel at its place in the first view, and as the
/// screen leaves what is kept, a strip as wide as the margin ahead of it is drawn at once.
/// </summary>
internal sealed class KeptSlide
{
    /// <summary>Pixels kept beyond the screen each way: a steady drag draws a strip only every few frames.</summary>
    public const int Margin = 64;

    /// <summary>Beyond this, in the world, the depths of the first view may no longer hold all that the camera sees.</summary>
    private const float MostDepthDrift = 200;

    private readonly WrappedWindow window = new(Margin);
    private WorldView first;
    private (int Width, int Height) screen;

    /// <summary>The whole pixels by which the still world has moved up and to the right on the screen.</summary>
    public (int X, int Y) Pixels => (-window.At.X, -window.At.Y);

    /// <summary>The pixels that are kept each way, about which the kept picture wraps.</summary>
    public static (int Width, int Height) SizeFor(int width, int height) => (width + Margin, height + Margin);

    /// <summary>A view wider by the margin each way, within which all that may be kept lies.</summary>
    public static WorldView Widened(WorldView view, int width, int height) =>
        view with { HalfSize = view.HalfSize * (Vector2.One + new Vector2(2 * Margin) / new Vector2(width, height)) };

    /// <summary>Where the screen's bottom left pixel is kept.</summary>
    public (int X, int Y) Origin => window.Origin;

    /// <summary>The screen, counted in the first view's pixels.</summary>
    public (int X, int Y, int Width, int Height) Screen => window.Window;

    private Vector2 Pixel => 2 * first.HalfSize / new Vector2(screen.Width, screen.Height);

    /// <summary>Starts over from a view that is kept on the screen alone, first in the kept picture.</summary>
    public void Start(WorldView view, int width, int height)
    {
        (first, screen) = (view, (width, height));
        window.Start(width, height);
    }

    /// <summary>
    /// The view nearest this one that shows the first one moved by whole pixels, at the first one's depth, so that the
    /// still world slides without being drawn again; none where the view has turned or zoomed, or has moved so far, since
    /// the last slide or in all, that drawing it whole costs less.
    /// </summary>
    public WorldView? Follow(WorldView view)
    {
        if (view.HalfSize != first.HalfSize || !IsSameTurn(view.ToView, first.ToView))
            return null;
        Vector3 from = first.ToView.Translation, to = view.ToView.Translation;
        Vector2 pixel = Pixel;
        Vector2 whole = Vector2.Round((to.AsVector2() - from.AsVector2()) / pixel);
        if (MathF.Abs(to.Z - from.Z) > MostDepthDrift
            || MathF.Abs(whole.X - Pixels.X) >= screen.Width / 2 || MathF.Abs(whole.Y - Pixels.Y) >= screen.Height / 2)
            return null;
        Matrix4x4 matrix = view.ToView;
        matrix.Translation = new Vector3(from.AsVector2() + whole * pixel, from.Z);
        return view with { ToView = matrix };
    }

    /// <summary>
    /// Slides to a view that <see cref="Follow"/> gave, and gives the strips, counted in the first view's pixels, that are
    /// left to draw; none when the view is not one that it gives.
    /// </summary>
    public List<(int X, int Y, int Width, int Height)>? SlideTo(WorldView view)
    {
        if (Follow(view) != view)
            return null;
        Vector2 whole = Vector2.Round((view.ToView.Translation - first.ToView.Translation).AsVector2() / Pixel);
        return window.MoveTo(-(int)whole.X, -(int)whole.Y);
    }

    /// <summary>A part of the first view's pixels as the pieces in which it is kept, each with where it is kept.</summary>
    public IEnumerable<((int X, int Y, int Width, int Height) Part, (int X, int Y) Kept)> PiecesOf((int X, int Y, int Width, int Height) part) =>
        window.PiecesOf(part);

    /// <summary>The view of just a part of the first view's pixels, as this one shows them.</summary>
    public WorldView ViewOf(WorldView view, (int X, int Y, int Width, int Height) part)
    {
        Vector2 pixel = Pixel;
        var onScreen = new Vector2(part.X + Pixels.X + part.Width / 2f, part.Y + Pixels.Y + part.Height / 2f);
        Matrix4x4 matrix = view.ToView;
        matrix.Translation -= new Vector3((onScreen - new Vector2(screen.Width, screen.Height) / 2) * pixel, 0);
        return new WorldView(matrix, new Vector2(part.Width, part.Height) / 2 * pixel);
    }

    /// <summary>Whether two matrices turn and scale alike, whatever they move by.</summary>
    public static bool IsSameTurn(Matrix4x4 a, Matrix4x4 b)
    {
        (a.Translation, b.Translation) = (Vector3.Zero, Vector3.Zero);
        return a == b;
    }
}
