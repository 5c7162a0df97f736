using System.Buffers.Binary;
using System.Runtime.InteropServices;
using NLayer;
using Varnholt.Engine.Audio;

namespace Varnholt.Desktop.Sound;

/// <summary>Decodes MP3 and 16-bit WAV files that are already in the mixer's format, as the generated ones are.</summary>
public sealed class SoundDecoder : ISoundDecoder
{
    public short[] Decode(byte[] file)
    {
        try
        {
            return file.AsSpan().StartsWith("RIFF"u8) ? DecodeWave(file) : DecodeMp3(file);
        }
        catch (Exception error) when (error is ArgumentException or IndexOutOfRangeException or IOException)
        {
            throw new InvalidDataException("the sound file is damaged", error);
        }
    }

    private static short[] DecodeWave(ReadOnlySpan<byte> file)
    {
        ReadOnlySpan<byte> format = Chunk(file, "fmt "u8);
        RequireFormat(BinaryPrimitives.ReadInt32LittleEndian(format[4..]), BinaryPrimitives.ReadInt16LittleEndian(format[2..]));
        return BinaryPrimitives.ReadInt16LittleEndian(format[14..]) == 16
            ? MemoryMarshal.Cast<byte, short>(Chunk(file, "data"u8)).ToArray()
            : throw new InvalidDataException("a WAV file must have 16-bit samples");
    }

    private static ReadOnlySpan<byte> Chunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> name)
    {
        const int FileHeader = 12, ChunkHeader = 8;
        for (ReadOnlySpan<byte> rest = file[FileHeader..]; ;)
        {
            ReadOnlySpan<byte> body = rest.Slice(ChunkHeader, BinaryPrimitives.ReadInt32LittleEndian(rest[name.Length..]));
            if (rest.StartsWith(name))
                return body;
            rest = rest[(ChunkHeader + body.Length + body.Length % 2)..];
        }
    }

    private static short[] DecodeMp3(byte[] file)
    {
        using var mp3 = new MpegFile(new MemoryStream(WithDecoderDelay(file)));
        RequireFormat(mp3.SampleRate, mp3.Channels);

        // Sized from the file's own length: a list that doubles as it goes would leave copies that outweigh a long piece
        // of music several times over, and those would stay with the game until a full collection.
        short[] samples = new short[mp3.Length / sizeof(float)];
        float[] block = new float[8192];
        int filled = 0;
        for (int count; (count = mp3.ReadSamples(block, 0, block.Length)) > 0; filled += count)
        {
            if (filled + count > samples.Length)
                Array.Resize(ref samples, Math.Max(2 * samples.Length, filled + count));
            for (int i = 0; i < count; i++)
                samples[filled + i] = (short)(Math.Clamp(block[i], -1f, 1f) * short.MaxValue);
        }

        return filled == samples.Length ? samples : samples[..filled];
    }

    /// <summary>
    /// The encoder notes how much silence it put before and after the sound, and NLayer trims just that. But decoding
    /// itself delays the sound further, which would leave a gap in every loop; so the note is corrected first.
    /// </summary>
    private static byte[] WithDecoderDelay(byte[] file)
    {
        const int DecoderDelay = 529, FirstFrame = 400, TrimsOffset = 20, TrimBits = 12;
        int tag = file.AsSpan(0, Math.Min(file.Length, FirstFrame)).IndexOf("LAME"u8);
        if (tag < 0)
            return file;

        byte[] corrected = [.. file];
        Span<byte> trims = corrected.AsSpan(tag + TrimsOffset);
        int beforeAndAfter = BinaryPrimitives.ReadInt32BigEndian(trims);
        BinaryPrimitives.WriteInt32BigEndian(trims, beforeAndAfter + (DecoderDelay << TrimBits) - DecoderDelay);
        return corrected;
    }

    private static void RequireFormat(int rate, int channels)
    {
        if (rate != Mixer.SampleRate || channels != Mixer.Channels)
            throw new InvalidDataException($"a sound must be stereo at {Mixer.SampleRate} Hz");
    }
}
