using System.Runtime.InteropServices;

namespace Varnholt.Engine.Audio;

/// <summary>One moment of the mixer's output, the sum of the frames that sound at it.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct MixedFrame
{
    public float Left;
    public float Right;

    /// <summary>The frames of an interleaved stereo buffer, which must hold a whole number of them.</summary>
    public static Span<MixedFrame> Of(Span<float> interleaved) => interleaved.Length % Mixer.Channels == 0
        ? MemoryMarshal.Cast<float, MixedFrame>(interleaved)
        : throw new ArgumentException("The mixer fills whole frames, a sample for each channel.", nameof(interleaved));

    public void Add(Frame frame, float gain)
    {
        Left += frame.Left * gain;
        Right += frame.Right * gain;
    }
}
