using System.Runtime.InteropServices;

namespace Varnholt.Engine.Audio;

/// <summary>
/// One moment of a stereo clip: its left sample and its right. A clip is read, counted and sought in these, never in single
/// samples, so that no position can fall between the channels and swap them.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct Frame(short Left, short Right)
{
    /// <summary>The frames of interleaved samples; an odd sample left over at the end is no frame and is dropped.</summary>
    public static ReadOnlySpan<Frame> Of(short[] interleaved) => MemoryMarshal.Cast<short, Frame>(interleaved);
}
