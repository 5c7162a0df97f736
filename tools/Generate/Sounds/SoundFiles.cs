/*
 * Packs frames into a 16-bit PCM WAV in memory and, when asked, has the external lame program turn
 * such a file into MP3. Mp3 takes the bytes that Wave returns, and the two share no state.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Varnholt.Generate.Sounds;

/// <summary>Encodes stereo samples as the bytes of a file.</summary>
internal static class SoundFiles
{
    private const short Channels = 2;
    private const short BytesPerFrame = Channels * sizeof(short);

    public static byte[] Wave(Vector2[] frames)
    {
        // The RIFF size leaves out its own 8-byte preamble: 4 bytes for "WAVE", 24 for the format
        // chunk and 8 for the data chunk's heading make 36.
        const int HeaderSize = 36, FormatSize = 16;
        const short Uncompressed = 1, BitsPerSample = 16;

        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write("RIFF"u8);
        writer.Write(HeaderSize + frames.Length * BytesPerFrame);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatSize);
        writer.Write(Uncompressed);
        writer.Write(Channels);
        writer.Write(Signal.Rate);
        writer.Write(Signal.Rate * BytesPerFrame);
        writer.Write(BytesPerFrame);
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(frames.Length * BytesPerFrame);
        foreach (Vector2 frame in frames)
        {
            // Expects samples from -1 to 1. Performance keeps peaks to about 0.72, which becomes
            // 23592.
            writer.Write((short)MathF.Round(frame.X * short.MaxValue));
            writer.Write((short)MathF.Round(frame.Y * short.MaxValue));
        }

        return bytes.ToArray();
    }

    /// <summary>Goes through files because only then can the encoder note the exact length, which a clean loop needs.</summary>
    public static byte[] Mp3(byte[] wave)
    {
        // A fresh folder for each call keeps simultaneous runs from overwriting each other's
        // files.
        DirectoryInfo folder = Directory.CreateTempSubdirectory("varnholt-sound-");
        string input = Path.Combine(folder.FullName, "in.wav"), output = Path.Combine(folder.FullName, "out.mp3");
        try
        {
            File.WriteAllBytes(input, wave);
            using Process encoder = Process.Start("lame", ["--quiet", "--noreplaygain", "-V", "3", input, output]);
            // The exit code and the finished output exist only once the process has ended.
            encoder.WaitForExit();
            return encoder.ExitCode == 0 ? File.ReadAllBytes(output) : throw new IOException("The MP3 encoder failed.");
        }
        catch (Win32Exception)
        {
            throw new IOException("A score or the synthesiser has changed, and recording it anew needs 'lame' installed.");
        }
        finally
        {
            // Runs after the output has been read into memory, and also when encoding fails.
            folder.Delete(recursive: true);
        }
    }
}
