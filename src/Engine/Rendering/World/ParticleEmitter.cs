namespace Varnholt.Engine.Rendering;

/// <summary>
/// A particle effect. Every particle is a pure function of the time since <see cref="Play"/>, so nothing is simulated
/// and an effect that is never drawn costs nothing.
/// </summary>
public sealed class ParticleEmitter : WorldComponent
{
    private double startedAt;

    /// <summary>The length of the effect, or of one round when it loops.</summary>
    public float Duration { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>Drawn first to last.</summary>
    public ParticleLayer[] Layers { get; set; } = [];

    /// <summary>False once the effect has run its length and its last particle has died.</summary>
    public bool IsPlaying => Loop || Clock.Now - startedAt < Layers.Select(layer => layer.LastDeath).Append(Duration).Max();

    /// <summary>Starts from the beginning. A new emitter plays by itself; one taken from a pool needs this.</summary>
    public void Play() => startedAt = Clock.Now;

    protected internal override void OnWake()
    {
        base.OnWake();
        Play();
    }

    protected override void Draw(WorldDrawList list)
    {
        float time = (float)(Clock.Now - startedAt);
        var frame = new EmitterFrame(Owner.Position, Owner.Rotation, Owner.Scale.X);
        int round = Loop && Duration > 0 ? (int)(time / Duration) : 0;
        uint seed = (uint)(startedAt * 1000);
        foreach (ParticleLayer layer in Layers)
        {
            seed = Noise.Mix(seed, 1);

            // Particles of earlier rounds may still be alive.
            for (int past = round; past >= 0 && time - past * Duration <= layer.LastDeath; past--)
                layer.Draw(list, frame, time - past * Duration, Noise.Mix(seed, (uint)past));
        }
    }
}
