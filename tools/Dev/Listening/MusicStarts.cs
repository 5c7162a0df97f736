using System.Collections.Concurrent;
using System.Diagnostics;
using Varnholt.Desktop.Sound;
using Varnholt.Engine.Assets;
using Varnholt.Engine.Audio;
using Varnholt.Harness;

namespace Varnholt.Dev.Listening;

/// <summary>
/// How long each sound takes to be heard once the game asks for it, from a fresh start on, in real time: a clip is heard
/// from the first mix after its decoding ends. The game runs at its own pace, so that the decoding in the background
/// has the time it would have, and the player is quick, which leaves it the least. The sitting goes the way a player
/// goes, through the screens: a first start into the town and two battles, and then a start on the save of a game left
/// in the middle of a battle, with the effects turned down, which is continued.
/// </summary>
internal sealed class MusicStarts
{
    /// <summary>The effects volume that the player saves before leaving in the middle of a battle.</summary>
    public const float SavedEffects = 0.1f;

    /// <summary>How long a quick player looks at the welcome screen before pressing start.</summary>
    private const float WelcomeSeconds = 0.5f;

    /// <summary>How long a quick player stays in the town and in a battle before the next step.</summary>
    private const float StaySeconds = 2f;

    private const float TimeoutSeconds = 20f;

    private readonly List<Start> asked = [];
    private readonly ConcurrentDictionary<int, long> decodedAt = [];
    private string moment = "start_button";
    private int sitting = 1;
    private SoundSource? lastMusic;

    /// <summary>
    /// Each sound that started, in the order asked for, with its delay, its volume and, for music, how long before it was
    /// asked for its decoding had ended, in seconds; and the music that plays once a battle continued from a save has settled.
    /// </summary>
    public static (IReadOnlyList<Start> Starts, string Continued) Measure()
    {
        var starts = new MusicStarts();
        string continued = starts.Sit();
        return (starts.asked, continued);
    }

    private string Sit()
    {
        var game = new HeadlessGame(prepare: Listen);
        var pace = new Pace(game.Host);
        pace.Run(WelcomeSeconds);
        game.Player.Tap("btn_Start");
        pace.Until(() => Asked(SoundName.GameBGM));

        moment = "town";
        game.EnterTown();
        pace.Run(StaySeconds);
        for (int battle = 1; battle <= 2; battle++)
        {
            moment = $"battle_{battle}";
            FightDataProxy.Inst.BattleVo!.warningTime = 0;
            pace.Until(() => Asked(SoundName.FightBGM));
            pace.Run(StaySeconds);

            moment = $"win_{battle}";
            EcsFightManager.Inst.CompleteLevel();
            pace.Run(StaySeconds);
        }

        return Continue(game);
    }

    /// <summary>Leaves in the middle of a battle and comes back to it as the player would, by the welcome and start screens.</summary>
    private string Continue(HeadlessGame left)
    {
        moment = "left_battle";
        FightDataProxy.Inst.BattleVo!.warningTime = 0;
        new Pace(left.Host).Until(() => Asked(SoundName.FightBGM));
        PlayerDataProxy.Inst.SetEffectVoice(SavedEffects);

        (moment, sitting) = ("continue_button", sitting + 1);
        HeadlessGame game = left.Restart(prepare: Listen);
        var pace = new Pace(game.Host);
        pace.Run(WelcomeSeconds);
        game.Player.Tap("btn_Start");
        pace.Until(() => game.Player.Sees("btn_Go"));

        moment = "continued_battle";
        game.Player.Tap("btn_Go");
        pace.Until(() => Asked(SoundName.FightBGM));
        pace.Run(StaySeconds);
        return lastMusic?.IsPlaying == true ? lastMusic.Clip!.Name : "none";
    }

    private void Listen()
    {
        Mixer.Decoder = new TimedDecoder(decodedAt);
        Mixer.Started += Note;
    }

    private bool Asked(string sound) => asked.Any(start => start.Moment == moment && start.Sound == sound);

    private void Note(SoundSource source)
    {
        if (source.Clip is not { } clip)
            return;
        long at = Stopwatch.GetTimestamp();
        double ahead = source.Loop && clip.Ready.IsCompleted
            ? Stopwatch.GetElapsedTime(decodedAt[AssetFiles.ReadBytes(MusicAddress(clip.Name)).Length], at).TotalSeconds
            : 0;
        if (source.Loop)
            lastMusic = source;
        asked.Add(new Start(sitting, moment, clip.Name, clip.Ready.ContinueWith(_ =>
            Stopwatch.GetElapsedTime(at).TotalSeconds, TaskContinuationOptions.ExecuteSynchronously), ahead, source.Volume));
    }

    private static string MusicAddress(string name) => $"{AssetPath.Bundles}Sounds/{name}.mp3";

    /// <param name="Sitting">1 for the first start of the game, 2 for the start on its save.</param>
    public sealed record Start(int Sitting, string Moment, string Sound, Task<double> Delay, double Ahead, float Volume);

    /// <summary>Notes when the decoding of each file ends, by the file's size.</summary>
    private sealed class TimedDecoder(ConcurrentDictionary<int, long> decodedAt) : ISoundDecoder
    {
        private readonly SoundDecoder decoder = new();

        public short[] Decode(byte[] file)
        {
            short[] samples = decoder.Decode(file);
            decodedAt[file.Length] = Stopwatch.GetTimestamp();
            return samples;
        }
    }

    /// <summary>Steps the game no faster than the clock, and takes each frame's sound from the mixer, as a window would.</summary>
    private sealed class Pace(HeadlessHost host)
    {
        private readonly Stopwatch clock = Stopwatch.StartNew();
        private readonly float[] sound = new float[(int)MathF.Round(host.FrameTime * Mixer.SampleRate) * Mixer.Channels];
        private int frames;

        public void Run(float seconds)
        {
            for (int frame = 0; frame < seconds / host.FrameTime; frame++)
                Step();
        }

        public void Until(Func<bool> condition)
        {
            for (int frame = 0; !condition(); frame++)
            {
                if (frame > TimeoutSeconds / host.FrameTime)
                    throw new TimeoutException("The sitting did not reach the next sound.");
                Step();
            }
        }

        private void Step()
        {
            host.Step();
            Mixer.Mix(sound);
            frames++;
            TimeSpan ahead = TimeSpan.FromSeconds(frames * host.FrameTime) - clock.Elapsed;
            if (ahead > TimeSpan.Zero)
                Thread.Sleep(ahead);
        }
    }
}
