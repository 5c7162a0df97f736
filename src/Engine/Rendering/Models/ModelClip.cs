namespace Varnholt.Engine.Rendering;

/// <summary>One animation of a model, sampled at <see cref="FramesPerSecond"/> with a frame on both ends.</summary>
public sealed class ModelClip
{
    public const int FramesPerSecond = 30;

    internal ModelClip(string name, int firstFrame, ClipSource source)
    {
        Name = name;
        FirstFrame = firstFrame;
        Source = source;
        Frames = (int)MathF.Round(source.Seconds * FramesPerSecond) + 1;
    }

    public string Name { get; }

    public int Frames { get; }

    public bool Loops => Source.Loops;

    public float Seconds => (Frames - 1) / (float)FramesPerSecond;

    /// <summary>Where the clip starts when the frames of all the model's clips are laid end to end.</summary>
    internal int FirstFrame { get; }

    internal ClipSource Source { get; }

    /// <summary>The frame on show after so many seconds: a looping clip wraps, any other holds its last frame.</summary>
    public int FrameAt(float time)
    {
        int frame = (int)(MathF.Max(time, 0) * FramesPerSecond + 0.5f);
        return Loops && Frames > 1 ? frame % (Frames - 1) : Math.Min(frame, Frames - 1);
    }
}
