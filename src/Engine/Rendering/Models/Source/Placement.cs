/*
 * Works out where the copies of a line stand, as matrices for row vectors. Of gives the line's own
 * placement, CopiesOf the moves for a grid, circle or scatter, and MirrorsOf the reflections; the
 * assembler multiplies them in that order. Scatter runs lazily, so it draws its random numbers
 * while the copies are being built and not when CopiesOf returns.
 */
namespace Varnholt.Engine.Rendering;

/// <summary>The options every line takes: where it goes and how many copies of it there are.</summary>
internal static class Placement
{
    /// <summary>
    /// CheckOptions lets these names through on the lines it checks, and Bind keeps them out of the
    /// scope, so a caller's value under one of them does not reach a part as a parameter.
    /// </summary>
    public static readonly HashSet<string> Options =
        ["at", "rx", "ry", "rz", "scale", "if", "seed", "repeat", "step", "around", "scatter", "area", "oval", "gap"];

    private static readonly Matrix4x4 FlipX = Matrix4x4.CreateScale(-1, 1, 1);
    private static readonly Matrix4x4 FlipZ = Matrix4x4.CreateScale(1, 1, -1);

    private static readonly Dictionary<string, Matrix4x4[]> Mirrors = new()
    {
        [""] = [Matrix4x4.Identity],
        ["x"] = [Matrix4x4.Identity, FlipX],
        ["z"] = [Matrix4x4.Identity, FlipZ],
        ["xz"] = [Matrix4x4.Identity, FlipX, FlipZ, FlipX * FlipZ],
    };

    public static Matrix4x4 Matrix(Vector3 offset, Vector3 degrees, Vector3 scale)
    {
        Vector3 turn = Vector3.DegreesToRadians(degrees);
        Matrix4x4 matrix = Matrix4x4.CreateScale(scale);
        if (turn != Vector3.Zero)
            matrix *= Matrix4x4.CreateFromYawPitchRoll(turn.Y, turn.X, turn.Z);
        // The translation is set last, so neither the scale nor the turn affects the offset.
        matrix.Translation = offset;
        return matrix;
    }

    public static Matrix4x4 Of(PartLine line, Scope scope) => Matrix(
        line.Vector("at", scope),
        new Vector3(line.Number("rx", scope, 0), line.Number("ry", scope, 0), line.Number("rz", scope, 0)),
        line.Options.TryGetValue("scale", out Expression[]? scale) ? PartLine.Size(scale, scope) : Vector3.One);

    public static Matrix4x4[] MirrorsOf(PartLine line) => Mirrors[line.Mirror];

    /// <summary>What moves each copy after the line's own placement, or null when the line asks for no copies.</summary>
    /// <param name="isFree">Whether a scattered copy may stand at an offset from the line's place.</param>
    public static IEnumerable<Matrix4x4>? CopiesOf(PartLine line, Scope scope, Func<Vector3, bool> isFree)
    {
        // When a line has several of these options, repeat wins over around, and around over
        // scatter.
        if (line.Options.ContainsKey("repeat"))
            return Grid(line.Vector("repeat", scope, Vector3.One), line.Vector("step", scope));
        if (line.Options.ContainsKey("around"))
            return Circle((int)line.Number("around", scope, 1));
        return line.Options.ContainsKey("scatter") ? Scatter(line, scope, isFree) : null;
    }

    private static IEnumerable<Matrix4x4> Grid(Vector3 counts, Vector3 step)
    {
        // The small addition keeps a count that arithmetic left at 2.9999 from being cut to 2.
        counts = Vector3.Truncate(counts + new Vector3(0.001f));
        // The grid is centred in X and Z but rises from the line's place in Y: three copies in X
        // with step 2 stand at -2, 0 and 2.
        var middle = new Vector3(counts.X - 1, 0, counts.Z - 1) / 2;
        for (int y = 0; y < counts.Y; y++)
        {
            for (int z = 0; z < counts.Z; z++)
            {
                for (int x = 0; x < counts.X; x++)
                    yield return Matrix4x4.CreateTranslation((new Vector3(x, y, z) - middle) * step);
            }
        }
    }

    private static IEnumerable<Matrix4x4> Circle(int count)
    {
        // The turn follows the line's own placement, so copies circle the surrounding origin at
        // the distance given by at. A count of 4 turns them by 0, 90, 180 and 270 degrees.
        for (int i = 0; i < count; i++)
            yield return Matrix4x4.CreateRotationY(MathF.Tau * i / count);
    }

    private static IEnumerable<Matrix4x4> Scatter(PartLine line, Scope scope, Func<Vector3, bool> isFree)
    {
        const int TriesPerCopy = 8;
        bool isOval = line.Options.ContainsKey("oval");
        // The numbers are full width and depth, halved because spots spread both ways from the
        // middle. The second number is the depth, so extent.Y is used for Z.
        Vector3 extent = line.Vector(isOval ? "oval" : "area", scope) / 2;
        int count = (int)line.Number("scatter", scope, 0);
        float gap = line.Number("gap", scope, 0);
        List<Vector3> taken = [];
        // The limit on tries ends the search when the ground is too full: 10 copies get 80 tries,
        // and fewer than 10 may come out.
        for (int tries = count * TriesPerCopy; tries > 0 && taken.Count < count; tries--)
        {
            var unit = new Vector2(scope.RandomSigned(), scope.RandomSigned());
            var spot = new Vector3(unit.X * extent.X, 0, unit.Y * extent.Y);
            // The oval is tested before stretching, where it is a unit circle whatever its width
            // and depth.
            if ((isOval && unit.LengthSquared() > 1) || (gap > 0 && IsCrowded(taken, spot, gap)) || !isFree(spot))
                continue;
            taken.Add(spot);
            yield return Matrix4x4.CreateTranslation(spot);
        }
    }

    private static bool IsCrowded(List<Vector3> taken, Vector3 spot, float gap) =>
        taken.Exists(other => Vector3.DistanceSquared(other, spot) < gap * gap);
}
