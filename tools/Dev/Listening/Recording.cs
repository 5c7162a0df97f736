/*
 * Collects the mixer's output frame by frame while a game host runs, for measuring or saving
 * later. Step advances the host and appends that frame's sound, and Run repeats it. Mark stores
 * the current length under a name, and Between cuts the samples at those positions. Marks count
 * single floats across channels, not frames or seconds.
 */
using System.Buffers.Binary;
using Varnholt.Engine.Audio;

namespace Varnholt.Dev.Listening;

/// <summary>What the mixer gave while the game ran, with named moments to measure around.</summary>
internal sealed class Recording
{
    private readonly List<float> samples = [];
    private readonly Dictionary<string, int> marks = [];

    public IReadOnlyDictionary<string, int> Marks => marks;

    /// <summary>
    /// A view of the list's own storage, not a copy: take it again after a Step, since growth can
    /// move the samples to a new array.
    /// </summary>
    public ReadOnlySpan<float> Samples => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(samples);

    /// <summary>Runs one frame of the game and takes the sound of that frame from the mixer.</summary>
    public void Step(HeadlessHost host)
    {
        host.Step();
        // At 60 frames a second and 48000 Hz this is 800, the same for every frame.
        int frames = (int)MathF.Round(host.FrameTime * Mixer.SampleRate);
        float[] block = new float[frames * Mixer.Channels];
        Mixer.Mix(block);
        samples.AddRange(block);
    }

    public void Run(HeadlessHost host, float seconds)
    {
        // A part frame counts as a whole one: 0.25 s at 0.1 s a frame runs three.
        for (int frame = 0; frame < seconds / host.FrameTime; frame++)
            Step(host);
    }

    /// <summary>
    /// Marking a name again moves it to the new position.
    /// </summary>
    public void Mark(string name) => marks[name] = samples.Count;

    /// <summary>The samples from one mark to the next one, or to the end.</summary>
    public ReadOnlySpan<float> Between(string from, string? to = null) =>
        Samples[marks[from]..(to is null ? samples.Count : marks[to])];

    public void SaveWave(string path) => File.WriteAllBytes(path, Wave(Samples));

    /// <summary>A 16-bit WAV file of interleaved stereo samples.</summary>
    public static byte[] Wave(ReadOnlySpan<float> samples)
    {
        const int HeaderBytes = 44, BitsPerSample = 16;
        byte[] file = new byte[HeaderBytes + samples.Length * sizeof(short)];
        Span<byte> header = file;
        "RIFF"u8.CopyTo(header);
        // The RIFF size leaves out its own field and the tag before it, 8 bytes together.
        BinaryPrimitives.WriteInt32LittleEndian(header[4..], file.Length - 8);
        "WAVEfmt "u8.CopyTo(header[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(header[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(header[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(header[22..], Mixer.Channels);
        BinaryPrimitives.WriteInt32LittleEndian(header[24..], Mixer.SampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(header[28..], Mixer.SampleRate * Mixer.Channels * sizeof(short));
        BinaryPrimitives.WriteInt16LittleEndian(header[32..], Mixer.Channels * sizeof(short));
        BinaryPrimitives.WriteInt16LittleEndian(header[34..], BitsPerSample);
        "data"u8.CopyTo(header[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(header[40..], samples.Length * sizeof(short));
        for (int i = 0; i < samples.Length; i++)
        {
            // Samples beyond full scale are clamped, as a bare cast would not hold them: 1.5
            // becomes 32767.
            short value = (short)Math.Clamp(MathF.Round(samples[i] * short.MaxValue), short.MinValue, short.MaxValue);
            BinaryPrimitives.WriteInt16LittleEndian(header[(HeaderBytes + i * sizeof(short))..], value);
        }

        return file;
    }
}
