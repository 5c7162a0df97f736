namespace Varnholt.Engine.Rendering;

public sealed partial class WorldDrawList
{
    /// <summary>The triangles of every particle, line and trail, in the order they were added.</summary>
    public List<EffectVertex> Effects { get; } = [];

    /// <param name="right">From the centre to the middle of the right edge.</param>
    /// <param name="glow">0 covers what is behind, 1 only adds light to it.</param>
    public void AddSprite(Sprite sprite, Vector3 center, Vector3 right, Vector3 up, Rgba color, float glow)
    {
        if (!View.Sees(center, right.Length() + up.Length()))
            return;
        uint packed = Premultiplied(color, glow);
        AddQuad(Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1));

        EffectVertex Corner(float x, float y) => new(center + right * x + up * y, new Vector2(x, y), (float)sprite, packed);
    }

    /// <summary>A band through the points that always faces the camera.</summary>
    public void AddStrip(ReadOnlySpan<Vector3> points, StripStyle style)
    {
        EffectVertex lastLeft = default, lastRight = default;
        for (int i = 0; i < points.Length && points.Length > 1; i++)
        {
            float along = i / (points.Length - 1f);
            Vector3 across = Vector3.Cross(points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)], View.Forward);
            across *= float.Lerp(style.StartWidth, style.EndWidth, along) / 2 / MathF.Max(across.Length(), 1e-6f);
            uint color = Premultiplied(Rgba.Lerp(style.StartColor, style.EndColor, along), style.Glow);
            var left = new EffectVertex(points[i] - across, -Vector2.UnitX, (float)Sprite.Beam, color);
            var right = new EffectVertex(points[i] + across, Vector2.UnitX, (float)Sprite.Beam, color);
            if (i > 0)
                AddQuad(lastLeft, left, right, lastRight);
            (lastLeft, lastRight) = (left, right);
        }
    }

    /// <summary>A strip from one point to another that strays up to <paramref name="jitter"/> from the straight line.</summary>
    public void AddBolt(Vector3 from, Vector3 to, float jitter, uint seed, StripStyle style)
    {
        const int MostKinks = 12;
        const float FlickersPerSecond = 18;
        var noise = new Noise(Noise.Mix(seed, (uint)(Clock.Now * FlickersPerSecond)));
        int legs = Math.Clamp((int)(Vector3.Distance(from, to) / (jitter * 2.5f)), 1, MostKinks);
        Span<Vector3> points = stackalloc Vector3[legs + 1];
        (points[0], points[legs]) = (from, to);
        for (int i = 1; i < legs; i++)
        {
            Vector3 stray = View.Right * noise.Signed() + View.Up * noise.Signed();
            points[i] = Vector3.Lerp(from, to, i / (float)legs) + stray * jitter;
        }

        AddStrip(points, style);
    }

    private static uint Premultiplied(Rgba color, float glow) =>
        new Rgba(color.R * color.A, color.G * color.A, color.B * color.A, color.A * (1 - glow)).Pack();

    private void AddQuad(EffectVertex a, EffectVertex b, EffectVertex c, EffectVertex d) => Effects.AddRange(a, b, c, a, c, d);
}
