using Varnholt.Engine.Rendering;

namespace Varnholt.Engine.Entities;

/// <summary>Plays one clip of a model at a time.</summary>
public struct AnimationPlayer(Model model)
{
    /// <summary>Null until one is run; the model then moves by itself, as flags and wheels do.</summary>
    public int? Clip { get; private set; }

    /// <summary>Seconds into the clip, at its own speed.</summary>
    public float Time { get; private set; }

    public float Speed { get; private set; } = 1f;

    /// <summary>A clip that the model lacks counts as a single frame.</summary>
    public readonly int FramesOf(int clip) => clip < model.Clips.Count ? model.Clips[clip].Frames : 1;

    /// <summary>Starts another clip from its beginning; the one that is playing keeps its place and takes the speed.</summary>
    public void Run(int clip, float speed) => (Clip, Time, Speed) = (clip, clip == Clip ? Time : 0f, speed);

    public void Advance(float deltaTime) => Time += deltaTime * Speed;
}
