/*
 * Decodes each sound that SoundName lists, and the click sound, and examines the samples. Faults
 * stops at a missing file, a failed decoding or a bad peak, and only then passes music on to
 * LoopFaults, which looks at the length and at the join of end and start. Samples of the channels
 * lie interleaved in one array, so lengths and steps are counted with Mixer.Channels.
 */
using Varnholt.Desktop.Sound;
using Varnholt.Engine.Assets;
using Varnholt.Engine.Audio;

namespace Varnholt.Dev.Checks;

/// <summary>Every sound the game names is there, is heard and does not clip; music is long and joins cleanly.</summary>
internal sealed class SoundsRule : ICheckRule
{
    private const double QuietestPeak = 0.05;
    private const double LoudestPeak = 0.95;
    private const int ShortestLoopSeconds = 40;

    /// <summary>Ten milliseconds: the stretch on each side of a loop's join that is examined.</summary>
    private const int JoinSamples = Mixer.SampleRate / 100 * Mixer.Channels;

    /// <summary>An encoder's padding is this close to silence; music that rings through its join is not.</summary>
    private const int Silence = 50;

    /// <summary>
    /// Reads the public constants by reflection, so a new sound constant is checked without a
    /// change here. The two folder constants name no sound and are left out.
    /// </summary>
    public IEnumerable<Problem> Check() => typeof(SoundName).GetFields()
        .Where(field => field.IsLiteral && field.Name is not (nameof(SoundName.FOLDER_AUDIO) or nameof(SoundName.FOLDER_BG)))
        .Select(field => (string)field.GetRawConstantValue()!)
        .Select(name => (Address: AddressOf(name), Loops: name is SoundName.GameBGM or SoundName.FightBGM))
        .Append((Address: AssetPath.ClickSound, Loops: false))
        .SelectMany(sound => Faults(sound.Address, sound.Loops).Select(fault => new Problem(sound.Address, fault)));

    private static string AddressOf(string name) => $"{AssetPath.Bundles}Sounds/{name}.mp3";

    private static IEnumerable<string> Faults(string address, bool loops)
    {
        if (!AssetFiles.Exists(address))
            return ["the sound is missing"];

        try
        {
            short[] samples = new SoundDecoder().Decode(AssetFiles.ReadBytes(address));
            double peak = Peak(samples) / (double)short.MaxValue;
            if (peak is < QuietestPeak or > LoudestPeak)
                return [$"its peak of {peak:0.00} is outside {QuietestPeak} to {LoudestPeak}"];
            return loops ? LoopFaults(samples) : [];
        }
        catch (InvalidDataException error)
        {
            return [error.Message];
        }
    }

    private static IEnumerable<string> LoopFaults(short[] samples)
    {
        // Returning here also keeps the slices below within the array.
        if (samples.Length < ShortestLoopSeconds * Mixer.SampleRate * Mixer.Channels)
        {
            yield return $"the loop is shorter than {ShortestLoopSeconds} s";
            yield break;
        }

        short[] end = samples[^JoinSamples..], start = samples[..JoinSamples];
        // The quieter side decides, so silence on one side is enough for a gap.
        if (Math.Min(Peak(end), Peak(start)) < Silence)
            yield return "there is a gap where the loop joins";
        // Joins the end to the start as playback does. If steps inside the two stretches reach 300
        // and 250, a jump from 1000 to 1500 over the join gives 500 and is reported.
        if (LargestStep([.. end, .. start]) > Math.Max(LargestStep(end), LargestStep(start)))
            yield return "the loop clicks where it joins";
    }

    /// <summary>
    /// Negating happens in int, so the lowest sample, -32768, becomes 32768 without overflow. No
    /// samples give 0, which fails as too quiet.
    /// </summary>
    private static int Peak(short[] samples) => samples.Length == 0 ? 0 : Math.Max(samples.Max(), -samples.Min());

    /// <summary>
    /// Compares each sample with the next of the same channel, not with its neighbour from another.
    /// </summary>
    private static int LargestStep(short[] samples) => samples.Zip(samples.Skip(Mixer.Channels), (a, b) => Math.Abs(b - a)).Max();
}
