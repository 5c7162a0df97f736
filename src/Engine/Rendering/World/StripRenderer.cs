namespace Varnholt.Engine.Rendering;

/// <summary>What lines and trails share: a width and a colour at each end, and perhaps a bright core.</summary>
public abstract class StripRenderer : WorldComponent
{
    private const float CoreShare = 0.35f;

    public float Width { get; set; } = 0.3f;

    public float? EndWidth { get; set; }

    public Rgba Color { get; set; } = Rgba.White;

    public Rgba? EndColor { get; set; }

    /// <summary>0 covers what is behind, 1 only adds light to it.</summary>
    public float Glow { get; set; }

    /// <summary>The colour of a narrower strip down the middle.</summary>
    public Rgba? Core { get; set; }

    protected sealed override void Draw(WorldDrawList list)
    {
        var style = new StripStyle(Width, EndWidth ?? Width, Color, EndColor ?? Color, Glow);
        Draw(list, style);
        if (Core is not { } core)
            return;
        Rgba coreEnd = core with { A = style.EndColor.A };
        Draw(list, new StripStyle(Width * CoreShare, style.EndWidth * CoreShare, core, coreEnd, Glow));
    }

    protected abstract void Draw(WorldDrawList list, StripStyle style);
}
