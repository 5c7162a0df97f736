using Varnholt.Desktop.Sound;
using Varnholt.Dev.Benchmarks;
using Varnholt.Engine.Assets;
using Varnholt.Engine.Audio;
using Varnholt.Harness;

namespace Varnholt.Dev.Listening;

/// <summary>
/// The sounds a player meets in one sitting, played through the game's own sound code and mixer: the town, a level that
/// starts and becomes a clash of two large armies, a win, another level and a loss.
/// </summary>
internal static class SoundScene
{
    public const string Town = "town", Start = "start", Clash = "clash", Win = "win", Again = "again", Loss = "loss";

    public const string End = "end";

    public static readonly string[] Switches = [Start, Win, Again, Loss];

    /// <summary>The switches that bring the town's music back after a battle.</summary>
    public static readonly string[] Returns = [Win, Loss];

    /// <summary>Effects heard alone after the scene, one after another.</summary>
    public static readonly string[] Effects =
    [
        .. from address in AssetFiles.List(Folder)
           where address.EndsWith(".mp3", StringComparison.Ordinal)
           let name = Path.GetFileNameWithoutExtension(address)
           where name is not SoundName.GameBGM and not SoundName.FightBGM
           select name,
    ];

    private const string Folder = AssetPath.Bundles + "Sounds";

    private const float EffectSeconds = 1.5f;

    private const float FrontLine = 140;
    private const float ArmyDepth = 40;
    private const float Width = 120;

    /// <summary>The level of the steady tone that stands in for the music, to show the gain of the music alone.</summary>
    public const float SteadyLevel = 0.25f;

    /// <param name="steadyMusic">Plays a steady tone in place of each piece of music, so that every change of the music's
    /// gain shows plainly in the waveform.</param>
    public static Recording Record(float musicVolume, float effectVolume, int fighters, bool steadyMusic = false)
    {
        var field = new Battlefield();
        Mixer.Decoder = new SoundDecoder();
        if (steadyMusic)
            MountSteadyMusic();
        PlayerDataProxy.Inst.SetBgVoice(musicVolume);
        PlayerDataProxy.Inst.SetEffectVoice(effectVolume);
        SoundUtl.Inst.ChangeBgVoice();
        DecodeAll();

        var recording = new Recording();
        recording.Mark(Town);
        SoundUtl.Inst.PlayeNormalBGM(SoundName.GameBGM);
        recording.Run(field.Host, 12);

        recording.Mark(Start);
        Battlefield.StartEndlessLevel();
        EcsFightUnitVo[] army = [.. Enumerable.Range(0, fighters).Select(Enlist)];
        recording.Run(field.Host, 4);
        recording.Mark(Clash);
        for (int frame = 0; frame < 16 / field.Host.FrameTime; frame++)
        {
            for (int i = 0; i < army.Length; i++)
            {
                if (!army[i].IsAlive())
                    army[i] = Enlist(i);
            }

            recording.Step(field.Host);
        }

        recording.Mark(Win);
        Battlefield.Fight.CompleteLevel();
        recording.Run(field.Host, 8);

        recording.Mark(Again);
        Battlefield.StartEndlessLevel();
        recording.Run(field.Host, 6);

        recording.Mark(Loss);
        Battlefield.Fight.LevelFailed(false);
        recording.Run(field.Host, 8);

        foreach (string effect in Effects)
        {
            recording.Mark(effect);
            SoundUtl.Inst.PlayEffect(effect);
            recording.Run(field.Host, EffectSeconds);
        }

        recording.Mark(End);
        return recording;
    }

    public static readonly string[] Music = [SoundName.GameBGM, SoundName.FightBGM];

    /// <summary>One piece of music whole, from its start to where it loops, as the game plays it at the volume given.</summary>
    public static Recording RecordPiece(string music, float volume)
    {
        var field = new Battlefield();
        Mixer.Decoder = new SoundDecoder();
        PlayerDataProxy.Inst.SetBgVoice(volume);
        SoundUtl.Inst.ChangeBgVoice();
        DecodeAll();

        var recording = new Recording();
        if (music == SoundName.FightBGM)
            SoundUtl.Inst.PlayeFightBGM(music);
        else
            SoundUtl.Inst.PlayeNormalBGM(music);
        recording.Run(field.Host, (float)(DecodeMusic(music).Length / (double)(Mixer.SampleRate * Mixer.Channels)));
        return recording;
    }

    /// <summary>The samples of a music file as they are, before the game's mastering and volume.</summary>
    public static short[] DecodeMusic(string music) => new SoundDecoder().Decode(AssetFiles.ReadBytes($"{Folder}/{music}.mp3"));

    /// <summary>The largest sample of the music files, as a fraction of full scale.</summary>
    public static double LoudestMusicSample() =>
        Music.Select(DecodeMusic).Max(samples => samples.Max(sample => Math.Abs((int)sample)) / (double)short.MaxValue);

    /// <summary>The town's tone is on the left, the battle's on the right, so that a crossfade cannot hide a step.</summary>
    private static void MountSteadyMusic() => AssetFiles.Mount(new MemoryAssetSource()
        .Add($"{Folder}/{SoundName.GameBGM}.mp3", SteadyTone(0))
        .Add($"{Folder}/{SoundName.FightBGM}.mp3", SteadyTone(1)));

    private static byte[] SteadyTone(int channel)
    {
        const int Seconds = 30;
        float[] tone = new float[Seconds * Mixer.SampleRate * Mixer.Channels];
        for (int i = channel; i < tone.Length; i += Mixer.Channels)
            tone[i] = SteadyLevel;
        return Recording.Wave(tone);
    }

    /// <summary>Decoding runs in the background; a recording waits for it, so that the first sounds are not lost.</summary>
    private static void DecodeAll()
    {
        foreach (string address in AssetFiles.List(Folder))
            SoundClip.Load(address)?.Ready.Wait();
    }

    /// <summary>Even fighters are red, south of the front; odd ones blue, north of it.</summary>
    private static EcsFightUnitVo Enlist(int index)
    {
        float depth = Dice.Range(2f, ArmyDepth) * (index % 2 == 0 ? -1 : 1);
        return Siege.Enlist(index, new Vector3(Dice.Range(-Width / 2, Width / 2), 0, FrontLine + depth));
    }
}
