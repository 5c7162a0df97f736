/*
 * Assembles a roof from RoofSlope sides, bars made by Rods.Add, and end pieces. Hip and Gable each
 * create an instance, whose constructor reads the measurements that the later steps share, and
 * then run one build. Both pair an eave ring with a top ring corner by corner, build a slope
 * between each pair of edges they use, and cover the slopes' side edges with bars. The ridge or
 * finial comes last.
 */
namespace Varnholt.Engine.Rendering;

/// <summary>Curved tile roofs with their ridges, upturned corners and ridge ends. The ridge runs along x.</summary>
internal sealed class Roofs
{
    private readonly Sculptor sculptor;
    private readonly Vector3 size;
    private readonly float curl;
    private readonly float rib;
    /// <summary>
    /// The unit for bars, ridge ends and finial, so that they grow with the roof within limits: a
    /// span of 4 gives 0.18.
    /// </summary>
    private readonly float beam;
    private readonly Value trim;

    private Roofs(Sculptor sculptor, float curlShare)
    {
        this.sculptor = sculptor;
        size = sculptor.Size();
        float span = MathF.Min(size.X, size.Z);
        // The share applies to the shorter side and is capped: a hip roof spanning 10 would get 1,
        // and gets 0.8.
        curl = sculptor.Number("curl", MathF.Min(span * curlShare, 0.8f));
        rib = sculptor.Number("rib", 0.5f);
        beam = Math.Clamp(span * 0.045f, 0.11f, 0.3f);
        trim = sculptor.Paint("trim", sculptor.Color.Shaded(0.7f));
    }

    public static void Hip(Sculptor sculptor) => new Roofs(sculptor, 0.1f).BuildHip();

    public static void Gable(Sculptor sculptor) => new Roofs(sculptor, 0.06f).BuildGable();

    private void BuildHip()
    {
        bool isSkirt = sculptor.Has("top");
        // A roof of 10 by 6 gets a ridge of 5.2. The last factor forces 0 when x is not the longer
        // side, where 5 by 6 would otherwise leave 0.2.
        float ridge = sculptor.Number("ridge", MathF.Max(size.X - size.Z * 0.8f, 0) * (size.X > size.Z ? 1 : 0));
        Vector2 topSize = sculptor.Pair("top", new Vector2(ridge, 0));
        Vector3[] eaves = Ring(size.X, size.Z, 0), top = Ring(topSize.X, topSize.Y, size.Y);
        for (int i = 0; i < eaves.Length; i++)
        {
            int next = (i + 1) % eaves.Length;
            var slope = new RoofSlope(eaves[i], eaves[next], top[i], top[next], curl);
            slope.Build(sculptor, rib, trim);
            // Only the starting edge, because the other one is the next slope's starting edge and
            // would get a second bar.
            AddHip(slope.Edge(-1));
        }

        if (isSkirt)
            sculptor.Face(trim, top);
        else if (ridge > 0)
            AddRidge(ridge);
        else
            AddFinial();
    }

    private void BuildGable()
    {
        Vector3[] eaves = Ring(size.X, size.Z, 0), top = Ring(size.X, 0, size.Y);
        RoofSlope north = new(eaves[1], eaves[2], top[1], top[2], curl), south = new(eaves[3], eaves[0], top[3], top[0], curl);
        foreach (RoofSlope slope in (ReadOnlySpan<RoofSlope>)[north, south])
        {
            slope.Build(sculptor, rib, trim);
            AddHip(slope.Edge(-1));
            // The two slopes share no side edge here, so both edges of each need a bar.
            AddHip(slope.Edge(1));
            if (sculptor.Has("wall"))
                AddGableWalls(slope);
        }

        AddRidge(size.X);
    }

    private Vector3[] Ring(float width, float depth, float height) => sculptor.Has("sides")
        ? Outlines.Ring(sculptor.Count("sides", 6, 3), width, depth, new Vector3(0, height, 0))
        : Outlines.Rectangle(width, depth, new Vector3(0, height, 0));

    private void AddGableWalls(RoofSlope slope)
    {
        Value paint = sculptor.Paint("wall", trim);
        float x = size.X / 2 - sculptor.Number("inset", 0.4f);
        Vector3[] edge = slope.Edge(1);
        for (int i = 1; i < edge.Length; i++)
        {
            // The edge's height includes the corner lift, which at a third of the climb is 8/27 of
            // the curl. Taking off a third of the curl puts the wall below that.
            Vector3 upper = edge[i - 1] - new Vector3(0, curl / 3, 0);
            // At the eave the wall ends on the ground, so this panel repeats a corner, which
            // Sculptor.Face drops to leave a triangle.
            Vector3 lower = edge[i] with { Y = i + 1 < edge.Length ? edge[i].Y - curl / 3 : 0 };
            Vector3[] panel = [upper, lower, lower with { Y = 0 }, upper with { Y = 0 }];
            float end = MathF.CopySign(x, upper.X);
            sculptor.Face(paint, [.. panel.Select(point => point with { X = end })]);
            // The opposite end looks the other way, so its corners run in reverse.
            sculptor.Face(paint, [.. Enumerable.Reverse(panel).Select(point => point with { X = -end })]);
        }
    }

    private void AddHip(Vector3[] edge)
    {
        Vector3 outward = Vector3.Normalize((edge[^1] - edge[^2]) with { Y = 0 });
        // The edge runs from top to eave, so the added point carries the bar outward past the
        // corner and up.
        Vector3[] path = curl > 0 ? [.. edge, edge[^1] + outward * beam * 1.1f + new Vector3(0, beam * 1.2f, 0)] : edge;
        Rods.Add(sculptor, trim, Array.ConvertAll(path, point => point + new Vector3(0, beam / 4, 0)), beam * 1.1f, beam * 0.7f);
    }

    private void AddRidge(float length)
    {
        var end = new Vector3(length / 2, size.Y + beam / 2, 0);
        Rods.Add(sculptor, trim, [end with { X = -end.X }, end], beam * 1.4f, beam * 1.4f);
        if (curl <= 0)
            return;
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            Vector3 foot = end with { X = side * end.X };
            Vector3[] curve = [new(-side, 0, 0), new(side * 0.6f, 0.7f, 0), new(side * 0.6f, 2.8f, 0)];
            Vector3[] horn = Array.ConvertAll(curve, point => foot + point * beam);
            Rods.Add(sculptor, sculptor.Paint("ends", trim), horn, beam * 1.7f, beam * 0.6f);
        }
    }

    /// <summary>
    /// Starts 0.6 beams below the roof's top, so its base is sunk into the slopes, and narrows to a
    /// point 4 beams above.
    /// </summary>
    private void AddFinial()
    {
        (float Width, float Height)[] profile = [(2.6f, -0.6f), (1.2f, 1), (2.4f, 2), (0, 4)];
        sculptor.Loft(sculptor.Paint("ends", trim), Array.ConvertAll(profile, step =>
            Outlines.Ring(6, step.Width * beam, step.Width * beam, new Vector3(0, size.Y + step.Height * beam, 0))));
    }
}
