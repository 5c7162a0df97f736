using System.CommandLine;
using Varnholt.Engine.Audio;

namespace Varnholt.Dev.Listening;

/// <summary>./dev.sh listen: records a sitting through the game's mixer at the default and the full volumes, and measures it.</summary>
internal sealed class ListenVerb : IVerb
{
    private const float DefaultVolume = 0.5f;
    private const float FullVolume = 1f;
    private const double SettleSeconds = 2;
    private const string ClickSound = "Click";

    public Command CreateCommand()
    {
        var folder = new Option<DirectoryInfo?>("--out") { Description = "Keep the recordings there as WAV files." };
        var fighters = new Option<int>("--fighters") { DefaultValueFactory = _ => 2000 };
        var command = new Command("listen", "Record the town, a clash, a win and a loss, and measure their sound.")
        {
            folder, fighters,
        };
        command.SetAction(arguments => Run(arguments.GetValue(folder), arguments.GetValue(fighters)));
        return command;
    }

    private static void Run(DirectoryInfo? folder, int fighters)
    {
        folder?.Create();
        MeasureStarts();
        foreach (string music in SoundScene.Music)
            Figures.Print($"file_{music}_lufs", Lufs(Signals.ToFloats(SoundScene.DecodeMusic(music))));
        foreach ((string name, float volume) in new[] { ("default", DefaultVolume), ("full", FullVolume) })
        {
            Recording both = SoundScene.Record(volume, volume, fighters);
            Recording music = SoundScene.Record(volume, 0, fighters);
            Recording effects = SoundScene.Record(0, volume, fighters);
            Recording steady = SoundScene.Record(volume, 0, fighters, steadyMusic: true);
            if (folder is not null)
            {
                both.SaveWave(Path.Combine(folder.FullName, $"{name}.wav"));
                music.SaveWave(Path.Combine(folder.FullName, $"{name}-music.wav"));
                effects.SaveWave(Path.Combine(folder.FullName, $"{name}-effects.wav"));
                steady.SaveWave(Path.Combine(folder.FullName, $"{name}-steady.wav"));
            }

            Measure(name, both, music, effects);
            MeasureSwitches(name, music, steady);
            foreach (string piece in SoundScene.Music)
                Figures.Print($"{name}.piece_{piece}_lufs", Lufs(SoundScene.RecordPiece(piece, volume).Samples));
        }
    }

    /// <summary>
    /// The time from each call for music, and from the start button's click, to the sound; and at the first call for each
    /// piece in each start of the game, how long before it the decoding had ended: the margin that a slower machine has.
    /// Then the volume of each click against the effects volume saved, and which music plays in a battle continued from the
    /// save.
    /// </summary>
    private static void MeasureStarts()
    {
        HashSet<(int, string)> called = [];
        (IReadOnlyList<MusicStarts.Start> starts, string continued) = MusicStarts.Measure();
        foreach (MusicStarts.Start start in starts)
        {
            bool isMusic = start.Sound is SoundName.GameBGM or SoundName.FightBGM;
            if (isMusic || start.Sound == ClickSound)
                Figures.Print($"start_delay.{start.Moment}.{start.Sound}_s", start.Delay.Result);
            if (isMusic && called.Add((start.Sitting, start.Sound)))
                Figures.Print($"decoded_ahead.{start.Moment}.{start.Sound}_s", start.Ahead);
            if (start.Sound == ClickSound)
                Figures.Print($"volume.{start.Moment}.{start.Sound}", start.Volume);
        }

        Figures.Print("saved_effect_volume", MusicStarts.SavedEffects);
        Figures.Print("playing.continued_battle", continued);
    }

    private static void Measure(string name, Recording both, Recording music, Recording effects)
    {
        Figures.Print($"{name}.peak_dbfs", Decibels(Signals.Peak(both.Samples)));
        Figures.Print($"{name}.town_lufs", Lufs(music.Between(SoundScene.Town, SoundScene.Start)));
        double battleMusic = Lufs(music.Between(SoundScene.Clash, SoundScene.Win));
        double battleEffects = Lufs(effects.Between(SoundScene.Clash, SoundScene.Win));
        Figures.Print($"{name}.battle_music_lufs", battleMusic);
        Figures.Print($"{name}.battle_effects_lufs", battleEffects);
        Figures.Print($"{name}.effects_over_music_lu", battleEffects - battleMusic);

        Figures.Print($"{name}.clash_peak_dbfs", Decibels(Signals.Peak(both.Between(SoundScene.Start, SoundScene.Win))));
        Figures.Print($"{name}.clash_above_16k_db", Signals.ShareAbove(both.Between(SoundScene.Start, SoundScene.Win), 16000));
        for (int i = 0; i < SoundScene.Effects.Length; i++)
        {
            string effect = SoundScene.Effects[i];
            string next = i + 1 < SoundScene.Effects.Length ? SoundScene.Effects[i + 1] : SoundScene.End;
            Figures.Print($"{name}.effect_{effect}_lufs", Loudness.MaxMomentary(effects.Between(effect, next), Mixer.SampleRate));
        }
    }

    /// <summary>
    /// How big a step each switch of music puts into the waveform: the largest change of the music's gain from one sample to
    /// the next, seen on a steady tone, times the loudest sample of the music itself. Beside it, what lies above the click
    /// band around each switch of the real music, against the same measure of the music playing on undisturbed.
    /// </summary>
    private static void MeasureSwitches(string name, Recording music, Recording steady)
    {
        double loudest = SoundScene.LoudestMusicSample();
        foreach (string moment in SoundScene.Switches)
        {
            double step = Signals.LargestStep(Around(steady, moment)) / SoundScene.SteadyLevel * loudest;
            Figures.Print($"{name}.switch_{moment}_step_dbfs", Decibels(step));
        }

        foreach (string moment in SoundScene.Returns)
            Figures.Print($"{name}.town_after_{moment}_right_dbfs", Decibels(Signals.Peak(Signals.Channel(After(steady, moment), 1))));

        int settle = (int)(SettleSeconds * Mixer.SampleRate) * Mixer.Channels;
        Figures.Print($"{name}.music_click_steady_dbfs", Decibels(Signals.Click(music.Between(SoundScene.Town, SoundScene.Start)[settle..])));
        foreach (string moment in SoundScene.Switches)
            Figures.Print($"{name}.music_click_{moment}_dbfs", Decibels(Signals.Click(Around(music, moment))));
    }

    /// <summary>From a little before a switch to well after it, where a fade would end.</summary>
    private static ReadOnlySpan<float> Around(Recording recording, string moment)
    {
        const double Before = 0.05, After = 1;
        int at = recording.Marks[moment], frame = Mixer.Channels;
        int from = Math.Max(0, at - (int)(Before * Mixer.SampleRate) * frame);
        int to = Math.Min(recording.Samples.Length, at + (int)(After * Mixer.SampleRate) * frame);
        return recording.Samples[from..to];
    }

    /// <summary>
    /// From where the fade back to the town has ended to the next mark. The steady town tone is on the left alone, so the
    /// right channel is silent there unless the town's music came back with its channels swapped.
    /// </summary>
    private static ReadOnlySpan<float> After(Recording recording, string moment)
    {
        int from = recording.Marks[moment] + (int)(SettleSeconds * Mixer.SampleRate) * Mixer.Channels;
        int to = recording.Marks.Values.Where(mark => mark > from).DefaultIfEmpty(recording.Samples.Length).Min();
        return recording.Samples[from..to];
    }

    private static double Lufs(ReadOnlySpan<float> samples) => Loudness.Integrated(samples, Mixer.SampleRate);

    private static double Decibels(double amplitude) => 20 * Math.Log10(Math.Max(amplitude, 1e-9));
}
