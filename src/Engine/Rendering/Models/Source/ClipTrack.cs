/*
 * Parses a track's text into timed keys once; At then finds the two keys around a progress value
 * and blends between them. The search takes the keys in written order, so it relies on their times
 * rising.
 */
using System.Globalization;

namespace Varnholt.Engine.Rendering;

/// <summary>One channel of one limb through a clip: "0 40 0" spaces its keys evenly, "0:0 .2:40 1:0" times them.</summary>
internal sealed class ClipTrack
{
    private readonly (float Time, float Value)[] keys;
    private readonly bool isLinear;

    public ClipTrack(string text)
    {
        List<string> words = [.. text.Split(' ', StringSplitOptions.RemoveEmptyEntries)];
        isLinear = words.Remove("linear");
        if (words.Count == 0)
            throw new FormatException("a track has no keys");
        // An untimed key takes its time from its position: in "0 40 0" the 40 falls at 1 / 2 =
        // 0.5. Max keeps a single key from dividing by zero.
        keys = [.. words.Select((word, i) => word.Split(':') is [string time, string value]
            ? (Number(time), Number(value))
            : (i / MathF.Max(words.Count - 1, 1), Number(word)))];
    }

    public float At(float progress)
    {
        // The result is 0 before the first key and -1 once no key lies ahead; both hold the
        // nearest end value.
        int next = Array.FindIndex(keys, key => key.Time > progress);
        if (next <= 0)
            return next == 0 ? keys[0].Value : keys[^1].Value;
        float t = (progress - keys[next - 1].Time) / (keys[next].Time - keys[next - 1].Time);
        // Unless linear, the blend eases in and out of each key: t = 0.25 becomes 0.0625 * 2.5 =
        // 0.156.
        return float.Lerp(keys[next - 1].Value, keys[next].Value, isLinear ? t : t * t * (3 - 2 * t));
    }

    private static float Number(string word) => float.Parse(word, CultureInfo.InvariantCulture);
}
