namespace Varnholt.Engine.Audio;

/// <summary>A sound file. It is decoded in the background, so that loading a piece of music never stalls a frame.</summary>
public sealed class SoundClip
{
    private static readonly Dictionary<string, SoundClip> Loaded = [];

    static SoundClip() => ProcessState.OnReset(Loaded.Clear);

    private SoundClip(string path, Task<short[]> decoding)
    {
        Name = Path.GetFileNameWithoutExtension(path);
        Decoding = decoding;
    }

    public string Name { get; }

    /// <summary>Ends in the interleaved stereo samples; in none when the file is damaged or the game is silent.</summary>
    internal Task<short[]> Decoding { get; }

    /// <summary>The clip at an asset address, or null when there is no such file.</summary>
    public static SoundClip? Load(string address)
    {
        if (Loaded.TryGetValue(address, out SoundClip? clip))
            return clip;

        string path = address; // PENDING: AssetFiles
        return File.Exists(path) ? Loaded[address] = new SoundClip(path, Decode(path)) : null;
    }

    private static Task<short[]> Decode(string path)
    {
        if (Mixer.Decoder is not { } decoder)
            return Task.FromResult<short[]>([]);

        return Task.Run(() =>
        {
            try
            {
                return decoder.Decode(path);
            }
            catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine($"The sound {path} cannot be played: {error.Message}"); // PENDING: Log
                return [];
            }
        });
    }
}
