/*
 * Works out from the time alone where each particle of a layer is and how it looks, and adds the
 * living ones to the draw list. Draw gives each particle its own noise, has Fly place it in the
 * emitter's space, turns that into a world-space Particle and passes it on as a model, a bolt or a
 * sprite. No particle is kept between frames, so the random draws must keep their order, or a
 * particle would change its look in mid-life.
 */
namespace Varnholt.Engine.Rendering;

public sealed partial class ParticleLayer
{
    private const float Floor = 0.15f;

    internal void Draw(WorldDrawList list, EmitterFrame frame, float time, uint seed)
    {
        Model? model = Model is null ? null : Rendering.Model.Load(Model);
        for (int i = 0; i < Count; i++)
        {
            var noise = new Noise(Noise.Mix(seed, (uint)i));
            // Births are spaced evenly: with Over 2 and Count 4 they come 0, 0.5, 1 and 1.5
            // seconds after Delay.
            float age = time - Delay - Over * i / Count, life = Life.Draw(ref noise);
            // Past this check life is above zero, so age / life below can be divided and stays
            // within 0 to 1.
            if (age < 0 || age >= life)
                continue;

            (Vector3 position, Vector3 velocity) = Fly(i, age, ref noise);
            var particle = new Particle(
                frame.ToWorld(position),
                frame.Turned(velocity),
                Size.Draw(ref noise) * Along(Grow, age / life, float.Lerp) * frame.Scale,
                float.DegreesToRadians(Angle.Draw(ref noise) + Spin.Draw(ref noise) * age),
                Along(Colors, age / life, Rgba.Lerp));
            if (model is not null)
                list.Add(model, particle.Position, Turn(particle, frame, ref noise), Scale(particle), particle.Color, 0, age);
            else if (Sprite == Sprite.Bolt)
                DrawBolt(list, particle, (uint)i);
            else
                DrawSprite(list, particle, frame);
        }
    }

    /// <summary>
    /// Three keys at progress 0.75 give place 1.5, halfway from the second key to the third. No
    /// keys give the type's default, which for Grow is a size of 0.
    /// </summary>
    private static T? Along<T>(T[] keys, float progress, Func<T, T, float, T> blend)
    {
        if (keys.Length < 2)
            return keys.FirstOrDefault();
        float place = progress * (keys.Length - 1);
        // Held to the last pair, since a place that reaches the last key would read past the end.
        int key = Math.Min((int)place, keys.Length - 2);
        return blend(keys[key], keys[key + 1], place - key);
    }

    private (Vector3 Position, Vector3 Velocity) Fly(int index, float age, ref Noise noise)
    {
        // Even particles draw no number here, so switching Even also shifts their later draws.
        float bearing = MathF.Tau * (Even ? index / (float)Count : noise.Next()) + float.DegreesToRadians(Orbit) * age;
        var outward = new Vector3(MathF.Sin(bearing), 0, MathF.Cos(bearing));
        Vector3 birth = At + outward * Radius.Draw(ref noise)
            + Box * new Vector3(noise.Signed(), noise.Signed(), noise.Signed()) / 2;
        Vector3 launch = Velocity + outward * Outward.Draw(ref noise) + Vector3.UnitY * Rise.Draw(ref noise);
        float speedLeft = MathF.Exp(-Drag * age);
        // Speed fades as e^(-Drag * age), and this is its integral: Drag 2 leaves 0.43 of the
        // launch after one second. Zero drag would divide by zero, hence plain age. Drag does not
        // slow the fall.
        Vector3 position = birth + launch * (Drag > 0 ? (1 - speedLeft) / Drag : age) - Vector3.UnitY * Gravity * age * age / 2;
        // The limit is a height above the emitter, as its scale and rotation are applied later.
        if (Gravity > 0)
            position.Y = MathF.Max(position.Y, Floor);
        return (position, launch * speedLeft - Vector3.UnitY * Gravity * age);
    }

    private Vector3 Scale(Particle particle) => new Vector3(1, Stretch, 1) * particle.Size;

    /// <summary>
    /// The 0.5 keeps the tumbling axis from having zero length, which cannot be normalised.
    /// </summary>
    private Quaternion Turn(Particle particle, EmitterFrame frame, ref Noise noise) => Facing switch
    {
        ParticleFacing.Ground => frame.Rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitY, particle.Angle),
        ParticleFacing.Motion =>
            Rotations.Look(particle.Velocity) * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, particle.Angle),
        _ => Quaternion.CreateFromAxisAngle(Vector3.Normalize(new Vector3(noise.Signed(), 0.5f, noise.Signed())), particle.Angle),
    };

    /// <summary>
    /// Stretch is here the bolt's height in world units, not a ratio. Jitter in proportion to it
    /// gives about eight legs at any height.
    /// </summary>
    private void DrawBolt(WorldDrawList list, Particle particle, uint seed)
    {
        const float JitterPerHeight = 0.05f;
        var style = new StripStyle(particle.Size, particle.Size / 2, particle.Color, particle.Color, Glow);
        list.AddBolt(particle.Position + Vector3.UnitY * Stretch, particle.Position, Stretch * JitterPerHeight, seed, style);
    }

    private void DrawSprite(WorldDrawList list, Particle particle, EmitterFrame frame)
    {
        (Vector3 right, Vector3 up) = Facing == ParticleFacing.Ground
            ? (frame.Turned(Vector3.UnitX), frame.Turned(Vector3.UnitZ))
            : (list.View.Right, list.View.Up);
        // Measured from up towards right: flying right gives 90 degrees, which turns the sprite's
        // top that way.
        float heading = Facing == ParticleFacing.Motion
            ? MathF.Atan2(Vector3.Dot(particle.Velocity, right), Vector3.Dot(particle.Velocity, up))
            : 0;
        (float sin, float cos) = MathF.SinCos(particle.Angle + heading);
        float half = particle.Size / 2;

        // Sliding a sprite towards an orthographic camera leaves it in place on screen but keeps the ground from cutting it.
        float slide = Facing == ParticleFacing.Ground ? Floor : half * MathF.Max(Stretch, 1);
        (right, up) = ((right * cos - up * sin) * half, (right * sin + up * cos) * half * Stretch);
        list.AddSprite(Sprite, particle.Position - list.View.Forward * slide, right, up, particle.Color, Glow);
    }

    private readonly record struct Particle(Vector3 Position, Vector3 Velocity, float Size, float Angle, Rgba Color);
}
