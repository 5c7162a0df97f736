namespace Varnholt.Engine.Rendering;

/// <summary>
/// One side of a tiled roof. It sags between eave and ridge and lifts towards the corners. Its ribs run square to the
/// eave, so near a corner they stop short, where they meet the hip.
/// </summary>
internal readonly struct RoofSlope
{
    private const int Courses = 3;
    private const float EaveThickness = 0.13f;
    private const float RibRelief = 0.16f;

    private readonly Vector3 eaveMiddle;
    private readonly Vector3 along;
    private readonly Vector3 inward;
    private readonly float eaveReach;
    private readonly float topReach;
    private readonly float height;
    private readonly float curl;

    /// <summary>Takes the eave and the top edge, both clockwise as seen from above.</summary>
    public RoofSlope(Vector3 eaveFrom, Vector3 eaveTo, Vector3 topFrom, Vector3 topTo, float curl)
    {
        eaveMiddle = (eaveFrom + eaveTo) / 2;
        along = Vector3.Normalize(eaveTo - eaveFrom);
        inward = ((topFrom + topTo) / 2 - eaveMiddle) with { Y = 0 };
        eaveReach = Vector3.Distance(eaveFrom, eaveTo) / 2;
        topReach = Vector3.Distance(topFrom, topTo) / 2;
        height = topFrom.Y;
        this.curl = curl;
    }

    /// <summary>The side edge from the top down to the eave: -1 where the eave starts, 1 where it ends.</summary>
    public Vector3[] Edge(float side)
    {
        var edge = new Vector3[Courses + 1];
        for (int i = 0; i <= Courses; i++)
        {
            float climb = 1 - i / (float)Courses;
            edge[i] = At(side * Reach(climb), climb);
        }

        return edge;
    }

    public void Build(Sculptor sculptor, float ribWidth, Value trim)
    {
        bool isRibbed = ribWidth > 0;
        int strips = isRibbed ? Math.Max((int)MathF.Round(eaveReach * 2 / ribWidth), 1) * 2 : 6;
        Vector3[] last = Seam(-eaveReach, 0);
        Vector3 drop = new(0, -EaveThickness, 0);
        for (int strip = 1; strip <= strips; strip++)
        {
            Vector3[] next = Seam(eaveReach * (2f * strip / strips - 1), isRibbed ? strip % 2 * RibRelief * ribWidth : 0);
            Value paint = sculptor.Color.Shaded(isRibbed && strip % 2 == 1 ? 0.9f : 1.06f);
            for (int i = 0; i < Courses; i++)
                sculptor.Face(paint.Shaded(1.04f - 0.04f * i), last[i], next[i], next[i + 1], last[i + 1]);
            sculptor.Face(trim, last[0] + drop, next[0] + drop, next[0], last[0]);
            last = next;
        }
    }

    private float Reach(float climb) => float.Lerp(eaveReach, topReach, climb);

    private Vector3[] Seam(float offset, float lift)
    {
        float hip = eaveReach - topReach < 1e-3f ? 1 : Math.Clamp((eaveReach - MathF.Abs(offset)) / (eaveReach - topReach), 0, 1);
        var seam = new Vector3[Courses + 1];
        for (int i = 0; i <= Courses; i++)
            seam[i] = At(offset, MathF.Min(i / (float)Courses, hip)) + new Vector3(0, lift, 0);
        return seam;
    }

    private Vector3 At(float offset, float climb)
    {
        float nearCorner = MathF.Min(MathF.Abs(offset) / MathF.Max(Reach(climb), 1e-3f), 1);
        float rise = height * climb * (0.42f + 0.58f * climb) + curl * MathF.Pow(nearCorner, 3) * MathF.Pow(1 - climb, 3);
        return eaveMiddle + along * offset + inward * climb + new Vector3(0, rise, 0);
    }
}
