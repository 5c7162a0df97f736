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
/// has the time it would have, and the player is quick, which leaves it the least.
/// </summary>
internal sealed class MusicStarts
{
    /// <summary>How long a quick player looks at the welcome screen before pressing start.</summary>
    private const float WelcomeSeconds = 0.5f;

    /// <summary>How long a quick player stays in the town and in a battle before the next step.</summary>
    private const float StaySeconds = 2f;

    private const float TimeoutSeconds = 20f;

    private readonly List<(string Moment, string Sound, Task<double> Delay, double Ahead)> asked = [];
    private readonly ConcurrentDictionary<int, long> decodedAt = [];
    private string moment = "start_button";

    /// <summary>
    /// Each sound that started, at the moment of the sitting that asked for it, with its delay and, for music, how long
    /// before it was asked for its decoding had ended, in seconds.
    /// </summary>
    public static IEnumerable<(string Moment, string Sound, double Delay, double Ahead)> Measure()
    {
        var starts = new MusicStarts();
        starts.Sit();
        return starts.asked.Select(start => (start.Moment, start.Sound, start.Delay.Result, start.Ahead));
    }

    private void Sit()
    {
        var game = new HeadlessGame(prepare: () =>
        {
            Mixer.Decoder = new TimedDecoder(decodedAt);
            Mixer.Started += Note;
        });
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
        asked.Add((moment, clip.Name, clip.Ready.ContinueWith(_ =>
            Stopwatch.GetElapsedTime(at).TotalSeconds, TaskContinuationOptions.ExecuteSynchronously), ahead));
    }

    private static string MusicAddress(string name) => $"{AssetPath.Bundles}Sounds/{name}.mp3";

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
