using Varnholt.Engine.Assets;
using Varnholt.Engine.Audio;
using Varnholt.Engine.Storage;
using Varnholt.Harness;

namespace Varnholt.Game.Tests.Utls;

/// <summary>
/// The game's sound as its mixer gives it, a frame's worth each frame as a sound device takes it, with the music played as
/// steady tones: the town's on the left channel alone, the battle's on the right alone, and the click on both.
/// </summary>
public sealed class MusicTests
{
    private const short Tone = short.MaxValue / 4;
    private const float SavedEffects = 0.1f;

    /// <summary>The sound of one frame of the headless host, at sixty frames a second.</summary>
    private const int FramesAFrame = Mixer.SampleRate / 60;

    /// <summary>Below this a channel is silent: far under any tone at any volume that these tests set.</summary>
    private const float Silent = 1e-4f;

    private readonly List<(float Left, float Right)> heard = [];

    /// <summary>
    /// A player who left in the middle of a battle comes back: the start button clicks at the volume they saved, the
    /// battle goes on under its own music once the loading has settled, and after the win the town's music comes back
    /// with its channels where they were.
    /// </summary>
    [Fact]
    public void ABattleContinuedFromASaveSoundsAsABattleAndTheTownComesBackAfterIt()
    {
        HeadlessGame game = new HeadlessGame().EnterTown();
        PlayerDataProxy.Inst.SetEffectVoice(SavedEffects);
        game.Player.Tap("controls/btn_Fight");
        game.Player.WaitUntil(() => EcsFightManager.Inst.isRunning);
        var decoder = new ToneDecoder();

        game = game.Restart(prepare: () => Listen(decoder));
        AwaitDecoding();
        heard.Clear();
        game.Player.Tap("btn_Start");
        float click = (float)Tone / short.MaxValue * SavedEffects;
        Assert.Equal((click, click), Loudest(), new LevelComparer());

        game.Player.Tap("btn_Go");
        game.Player.WaitUntil(() => EcsFightManager.Inst.isRunning);
        game.Player.Wait(2);
        heard.Clear();
        game.Player.Wait(1);
        Assert.True(Loudest() is { Left: < Silent, Right: > Silent }, $"The continued battle sounds {Loudest()}.");

        EcsFightManager.Inst.CompleteLevel();
        game.Player.Wait(1);
        heard.Clear();
        game.Player.Wait(2);
        Assert.True(Loudest() is { Left: > Silent, Right: < Silent }, $"The town after the battle sounds {Loudest()}.");
    }

    [Fact]
    public void WithAnUnreadableAccountTheWelcomeClickIsAtTheDefaultVolume()
    {
        var game = new HeadlessGame(prepare: () =>
        {
            Preferences.SetString(nameof(PlayerFile), "{\"effectVoice\":");
            Listen(new ToneDecoder());
        });
        AwaitDecoding();
        game.Player.Tap("btn_Start");

        float click = (float)Tone / short.MaxValue * new PlayerFile().effectVoice;
        Assert.Equal((click, click), Loudest(), new LevelComparer());
    }

    /// <summary>Decoding runs in the background, which a loaded machine may hold up past the moments heard here.</summary>
    private static void AwaitDecoding()
    {
        foreach (string music in (string[])[SoundName.GameBGM, SoundName.FightBGM])
            SoundClip.Load($"{AssetPath.Bundles}Sounds/{music}.mp3")!.Ready.Wait();
        Stage.ClickSound!.Ready.Wait();
    }

    private void Listen(ToneDecoder decoder)
    {
        Mixer.Decoder = decoder;
        float[] block = new float[FramesAFrame * Mixer.Channels];
        FrameLoop.UiAnimations += () =>
        {
            Mixer.Mix(block);
            for (int i = 0; i < block.Length; i += Mixer.Channels)
                heard.Add((block[i], block[i + 1]));
        };
    }

    private (float Left, float Right) Loudest() =>
        (heard.Max(frame => MathF.Abs(frame.Left)), heard.Max(frame => MathF.Abs(frame.Right)));

    /// <summary>Tells the files apart by their sizes: a tone for each piece of music and for the click, silence for the rest.</summary>
    private sealed class ToneDecoder : ISoundDecoder
    {
        private const int Seconds = 2;

        private readonly Dictionary<int, (short Left, short Right)> tones = new()
        {
            [Size($"{AssetPath.Bundles}Sounds/{SoundName.GameBGM}.mp3")] = (Tone, 0),
            [Size($"{AssetPath.Bundles}Sounds/{SoundName.FightBGM}.mp3")] = (0, Tone),
            [Size(AssetPath.ClickSound)] = (Tone, Tone),
        };

        public short[] Decode(byte[] file)
        {
            (short left, short right) = tones.GetValueOrDefault(file.Length);
            short[] samples = new short[Seconds * Mixer.SampleRate * Mixer.Channels];
            for (int i = 0; i < samples.Length; i += Mixer.Channels)
                (samples[i], samples[i + 1]) = (left, right);
            return samples;
        }

        private static int Size(string address) => AssetFiles.ReadBytes(address).Length;
    }

    private sealed class LevelComparer : IEqualityComparer<(float Left, float Right)>
    {
        private const float Tolerance = 1e-3f;

        public bool Equals((float Left, float Right) x, (float Left, float Right) y) =>
            MathF.Abs(x.Left - y.Left) < Tolerance && MathF.Abs(x.Right - y.Right) < Tolerance;

        public int GetHashCode((float Left, float Right) obj) => 0;
    }
}
