namespace Varnholt.Desktop.World;

/// <summary>
/// A window that moves by whole steps over a plane of which a part a margin larger than it is kept, wrapping about that
/// size: each point stays where it was first kept, and as the window leaves what is kept, a strip as wide as the margin
/// ahead of it is kept at once, over the ground that it left.
/// </summary>
internal sealed class WrappedWindow(int margin)
{
    private (int Width, int Height) window;
    private (int Start, int End) across, up;

    /// <summary>Where the window's first corner lies, counted from where it started.</summary>
    public (int X, int Y) At { get; private set; }

    /// <summary>The steps that are kept each way, about which what is kept wraps.</summary>
    public (int Width, int Height) Size => (window.Width + margin, window.Height + margin);

    /// <summary>Where the window's first corner is kept.</summary>
    public (int X, int Y) Origin => (Wrap(At.X, Size.Width), Wrap(At.Y, Size.Height));

    /// <summary>The window, counted from where it started.</summary>
    public (int X, int Y, int Width, int Height) Window => (At.X, At.Y, window.Width, window.Height);

    /// <summary>All that is kept, counted from where the window started.</summary>
    public (int X, int Y, int Width, int Height) Kept => (across.Start, up.Start, across.End - across.Start, up.End - up.Start);

    /// <summary>Starts over with the window alone kept.</summary>
    public void Start(int width, int height) => (window, At, across, up) = ((width, height), (0, 0), (0, width), (0, height));

    /// <summary>
    /// Moves the window, and gives the strips that are to be kept now, counted from where it started. Where a strip is kept
    /// one way, or the caller asks, a way that the window is moving and has left less than half the margin ahead of it
    /// takes its strip at once, so that strips come together in few frames.
    /// </summary>
    public List<(int X, int Y, int Width, int Height)> MoveTo(int x, int y, bool early = false)
    {
        (int fromX, int fromY) = At;
        At = (x, y);
        early |= Leaves(across, x, window.Width) || Leaves(up, y, window.Height);
        var strips = new List<(int, int, int, int)>();
        (up, var rows) = Extend(up, y, window.Height, Size.Height, early ? Math.Sign(y - fromY) : 0);
        ((int Start, int End) before, (across, var columns)) = (across, Extend(across, x, window.Width, Size.Width, early ? Math.Sign(x - fromX) : 0));

        // New rows across the columns kept before and still kept, and new columns all the way up.
        (int left, int right) = (Math.Max(before.Start, across.Start), Math.Min(before.End, across.End));
        if (rows.Length > 0 && right > left)
            strips.Add((left, rows.Start, right - left, rows.Length));
        if (columns.Length > 0)
            strips.Add((columns.Start, up.Start, columns.Length, up.End - up.Start));
        return strips;
    }

    /// <summary>A part, counted from where the window started, as the pieces in which it is kept, each with where it is kept.</summary>
    public IEnumerable<((int X, int Y, int Width, int Height) Part, (int X, int Y) Kept)> PiecesOf((int X, int Y, int Width, int Height) part)
    {
        foreach ((int x, int keptX, int width) in Split(part.X, part.Width, Size.Width))
        {
            foreach ((int y, int keptY, int height) in Split(part.Y, part.Height, Size.Height))
                yield return ((x, y, width, height), (keptX, keptY));
        }
    }

    private static int Wrap(int value, int side) => ((value % side) + side) % side;

    private static bool Leaves((int Start, int End) kept, int from, int length) => from < kept.Start || from + length > kept.End;

    /// <summary>
    /// What is kept one way once it holds the window there, a margin ahead of it where it has left, or is about to leave
    /// the way it heads, and what is new of it.
    /// </summary>
    /// <param name="heading">Which way to look ahead by half the margin: up, down, or not at all.</param>
    private ((int Start, int End) Kept, (int Start, int Length) New) Extend(
        (int Start, int End) kept, int from, int length, int side, int heading)
    {
        int lead = margin / 2;
        if (from + length + (heading > 0 ? lead : 0) > kept.End)
        {
            int end = from + length + margin, start = Math.Max(kept.Start, end - side);
            int first = Math.Max(kept.End, start);
            return ((start, end), (first, end - first));
        }

        if (from - (heading < 0 ? lead : 0) < kept.Start)
        {
            int newStart = from - margin, newEnd = Math.Min(kept.End, newStart + side);
            return ((newStart, newEnd), (newStart, Math.Min(kept.Start, newEnd) - newStart));
        }

        return (kept, (0, 0));
    }

    private static IEnumerable<(int Start, int KeptStart, int Length)> Split(int start, int length, int side)
    {
        int kept = Wrap(start, side);
        int first = Math.Min(length, side - kept);
        yield return (start, kept, first);
        if (first < length)
            yield return (start + first, 0, length - first);
    }
}
