/*
 * Gives shape builders the values on a part's line and collects the faces and clearings they make.
 * Option values are worked out in the scope when asked for, apart from "vary" and "cap", which are
 * read at construction. Band and Loft break solids down into calls to Face, which moves corners
 * into the outer frame, discards what is not wanted and settles the paint. Builders therefore work
 * in their own frame and need not check for collapsed faces.
 */
namespace Varnholt.Engine.Rendering;

/// <summary>What a shape works with: the arguments of its line, and somewhere to put faces given in its own frame.</summary>
internal sealed class Sculptor(
    PartLine line, Scope scope, Matrix4x4 frame, int limb, bool keepsUndersides, List<Face> faces, List<Clearing> clearings)
{
    private const float Level = 0.8f;

    private readonly bool isMirrored = frame.GetDeterminant() < 0;
    private readonly float variation = line.Number("vary", scope, 0);
    private readonly Value? cap = line.Options.GetValueOrDefault("cap")?[0](scope).AsColor();
    /// <summary>
    /// Worked out once, at first use, so that all faces start from one colour and a shape without a
    /// colour never asks for it.
    /// </summary>
    private Value? color;

    /// <summary>The last argument.</summary>
    public Value Color => color ??= Argument(line.Arguments.Count - 1)[0](scope).AsColor();

    /// <summary>The first argument.</summary>
    public Vector3 Size() => PartLine.Size(Argument(0), scope);

    /// <summary>Every argument but the colour; coordinates left out are 0.</summary>
    public Vector3[] Points(int atLeast, bool hasColor = true)
    {
        int count = line.Arguments.Count - (hasColor ? 1 : 0);
        if (count < atLeast)
            throw new FormatException($"'{line.Kind}' needs at least {atLeast} points");
        var points = new Vector3[count];
        for (int i = 0; i < count; i++)
        {
            foreach ((int axis, Expression coordinate) in line.Arguments[i].Index())
                points[i][axis] = coordinate(scope).Number;
        }

        return points;
    }

    public bool Has(string option) => line.Options.ContainsKey(option);

    public float Number(string option, float otherwise) => line.Number(option, scope, otherwise);

    /// <summary>
    /// The fraction is cut off before the limit applies: 5.9 sides become 5, and 2 with a minimum
    /// of 3 become 3.
    /// </summary>
    public int Count(string option, int otherwise, int atLeast) => Math.Max((int)Number(option, otherwise), atLeast);

    /// <summary>An option of two numbers, of which one may stand for both.</summary>
    public Vector2 Pair(string option, Vector2 otherwise) =>
        line.Options.TryGetValue(option, out Expression[]? values) ? PartLine.Size(values, scope).AsVector2() : otherwise;

    public Value Paint(string option, Value otherwise) =>
        line.Options.GetValueOrDefault(option)?[0](scope).AsColor() ?? otherwise;

    public float RandomSigned() => scope.RandomSigned();

    /// <summary>
    /// The outline goes through the frame and loses its height; the margin is passed on as given,
    /// without the frame's scale.
    /// </summary>
    public void KeepClear(IEnumerable<Vector3> outline, float margin, bool isClosed)
    {
        IEnumerable<Vector3> placed = outline.Select(point => Vector3.Transform(point, frame));
        clearings.Add(new Clearing([.. placed.Select(point => new Vector2(point.X, point.Z))], margin, isClosed));
    }

    /// <summary>Adds a convex face, clockwise from outside. Repeated corners are dropped, and so is a face of no area.</summary>
    public void Face(Value paint, params ReadOnlySpan<Vector3> corners)
    {
        Span<Vector3> placed = stackalloc Vector3[corners.Length];
        int count = 0;
        for (int i = 0; i < corners.Length; i++)
        {
            // Each corner is compared with the next, the last with the first, so a quad whose
            // upper corners coincide becomes a triangle.
            if (Vector3.DistanceSquared(corners[i], corners[(i + 1) % corners.Length]) > 1e-10f)
                placed[count++] = Vector3.Transform(corners[i], frame);
        }

        placed = placed[..count];
        // Mirroring turns clockwise into anticlockwise, which would make the normal point inward.
        if (isMirrored)
            placed.Reverse();
        Vector3 normal = NormalOf(placed);
        // With fewer than three corners left, the normal is a zero vector normalized, which is not
        // a number, so this test drops the face. Nearly level undersides go too, unless they are
        // to be kept.
        if (!float.IsFinite(normal.Y) || (normal.Y < -Level && !keepsUndersides))
            return;
        // Tested in the shape's own frame, so a part that is tilted or turned over keeps its cap
        // on the same faces.
        if (cap is not null && NormalOf(corners).Y > Level)
            paint = cap.Value;
        // Drawn after the checks above, so dropped faces use up no random numbers.
        float brightness = variation > 0 ? 1 + variation * RandomSigned() : 1;
        faces.Add(new Face(placed.ToArray(), normal, paint.Channels * brightness, line.Finish ?? paint.Finish, limb));
    }

    /// <summary>Walls in the space between two rings that run clockwise as seen from above.</summary>
    public void Band(Value paint, Vector3[] lower, Vector3[] upper, bool isBent = false)
    {
        for (int i = 0; i < lower.Length; i++)
        {
            int next = (i + 1) % lower.Length;
            // Four corners moved at random need not lie in one plane, while three always do.
            if (isBent)
            {
                Face(paint, lower[i], lower[next], upper[next]);
                Face(paint, lower[i], upper[next], upper[i]);
            }
            else
            {
                Face(paint, lower[i], lower[next], upper[next], upper[i]);
            }
        }
    }

    /// <summary>A closed solid through rings given from the bottom up.</summary>
    public void Loft(Value paint, IReadOnlyList<Vector3[]> rings, bool isBent = false)
    {
        // Reversed, because the bottom is seen from below.
        Face(paint, [.. Enumerable.Reverse(rings[0])]);
        for (int i = 1; i < rings.Count; i++)
            Band(paint, rings[i - 1], rings[i], isBent);
        Face(paint, rings[^1]);
    }

    /// <summary>
    /// Adds up the cross products of a fan from the first corner, so larger triangles weigh more
    /// and repeated corners add nothing.
    /// </summary>
    private static Vector3 NormalOf(ReadOnlySpan<Vector3> corners)
    {
        Vector3 sum = Vector3.Zero;
        for (int i = 2; i < corners.Length; i++)
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return Vector3.Normalize(sum);
    }

    private Expression[] Argument(int index) =>
        line.Arguments.Count >= 2 ? line.Arguments[index] : throw new FormatException($"'{line.Kind}' needs a size and a colour");
}
