namespace Varnholt.Engine.Rendering;

/// <summary>One kind of particle in an effect. Lengths are world units, times seconds, angles degrees.</summary>
public sealed partial class ParticleLayer
{
    public Sprite Sprite { get; init; }

    /// <summary>A model to throw in place of a sprite.</summary>
    public string? Model { get; init; }

    public ParticleFacing Facing { get; init; }

    /// <summary>0 covers what is behind, 1 only adds light to it.</summary>
    public float Glow { get; init; }

    public int Count { get; init; } = 1;

    public float Delay { get; init; }

    /// <summary>The time over which the births are spread; 0 is a burst.</summary>
    public float Over { get; init; }

    public Spread Life { get; init; } = 1;

    public Vector3 At { get; init; }

    /// <summary>How far from <see cref="At"/>, on the level, a particle is born.</summary>
    public Spread Radius { get; init; }

    /// <summary>The size of a box anywhere in which a particle is born.</summary>
    public Vector3 Box { get; init; }

    /// <summary>Spaces the particles evenly round the circle.</summary>
    public bool Even { get; init; }

    public Vector3 Velocity { get; init; }

    public Spread Outward { get; init; }

    public Spread Rise { get; init; }

    public float Gravity { get; init; }

    public float Drag { get; init; }

    /// <summary>Degrees a second round the emitter's vertical.</summary>
    public float Orbit { get; init; }

    public Spread Size { get; init; } = 1;

    /// <summary>Multiples of the size, evenly spaced through the life.</summary>
    public float[] Grow { get; init; } = [1];

    /// <summary>Height over width.</summary>
    public float Stretch { get; init; } = 1;

    public Spread Angle { get; init; }

    public Spread Spin { get; init; }

    /// <summary>Evenly spaced through the life.</summary>
    public Rgba[] Colors { get; init; } = [Rgba.White];

    internal float LastDeath => Delay + Over + MathF.Max(Life.Least, Life.Most);
}
