using Varnholt.Engine.Assets;

namespace Varnholt.Engine.Audio;

/// <summary>A sound file. It is decoded in the background, so that loading a piece of music never stalls a frame.</summary>
public sealed class SoundClip
{
    private static Dictionary<string, SoundClip> Loaded => GameContext.Current.Get<State>().Loaded;

    private SoundClip(string address)
    {
        Name = Path.GetFileNameWithoutExtension(address);
        Decoding = Mixer.Decoder is { } decoder
            ? Decode(decoder, address, AssetFiles.ReadBytes(address))
            : Task.FromResult<short[]>([]);
    }

    public string Name { get; }

    /// <summary>Ends in the interleaved stereo samples; in none when the file is damaged or the game is silent.</summary>
    internal Task<short[]> Decoding { get; }

    /// <summary>Ends when the clip can be heard.</summary>
    public Task Ready => Decoding;

    /// <summary>What the mixer plays: the decoded frames, or none while it decodes or when it could not be.</summary>
    internal ReadOnlySpan<Frame> Frames => Decoding.IsCompletedSuccessfully ? Frame.Of(Decoding.Result) : [];

    /// <summary>The clip at an asset address, or null when there is no such file.</summary>
    public static SoundClip? Load(string address)
    {
        if (!Loaded.TryGetValue(address, out SoundClip? clip) && AssetFiles.Exists(address))
            Loaded[address] = clip = new SoundClip(address);
        return clip;
    }

    private static Task<short[]> Decode(ISoundDecoder decoder, string address, byte[] file)
    {
        // The worker reports a damaged file to this game's log.
        GameContext game = GameContext.Current;
        return Task.Run(() =>
        {
            try
            {
                return decoder.Decode(file);
            }
            catch (InvalidDataException error)
            {
                using (game.Enter())
                    Log.Error($"{address}: {error.Message}");
                return [];
            }
        });
    }

    private sealed class State
    {
        public readonly Dictionary<string, SoundClip> Loaded = [];
    }
}
