/*
 * Maps the names used in tracks to ready-made instruments: plucked strings, winds, struck bodies
 * and rushes of noise, each kind set apart by its parameters alone. Find hands out the same
 * instance each time, so an instrument has to keep the running state of a note inside Play, or one
 * note would leak into the next.
 */
namespace Varnholt.Generate.Sounds.Instruments;

/// <summary>The instruments that a track may name.</summary>
internal static class Orchestra
{
    /// <summary>
    /// For a struck body at 100 Hz, the drum's mode (1.59, 0.55, 0.4) sounds at 159 Hz with level
    /// 0.55 for 0.4 seconds, and its sag of 0.45 starts the fundamental near 145 Hz. The longest
    /// ring sets the length, be it a mode's or the blow's: 1.1 seconds for the cymbal, from its
    /// blow. A sweep below 1 falls and one above 1 rises, so a swish from 1000 Hz ends at 350 Hz.
    /// </summary>
    private static readonly Dictionary<string, IInstrument> Instruments = new()
    {
        ["zither"] = new PluckedString(RingSeconds: 5, PluckPoint: 0.14, Softness: 1.7, DampSeconds: 1.1),
        ["bass"] = new PluckedString(RingSeconds: 4, PluckPoint: 0.22, Softness: 2.1, DampSeconds: 0.35),
        ["lute"] = new PluckedString(RingSeconds: 1.7, PluckPoint: 0.11, Softness: 1.55, DampSeconds: 0.22),

        ["flute"] = new Wind([1, 0.3, 0.2, 0.06, 0.05, 0.02, 0.012], AttackSeconds: 0.06, ReleaseSeconds: 0.12, Breath: 0.16),
        ["reeds"] = new Wind([1, 0.4, 0.26, 0.1, 0.07, 0.03], AttackSeconds: 0.9, ReleaseSeconds: 1.2, Breath: 0.04),
        ["horn"] = new Wind([0.8, 0.75, 0.6, 0.42, 0.3, 0.2, 0.12, 0.07, 0.04],
            AttackSeconds: 0.09, ReleaseSeconds: 0.2, Breath: 0.05),

        ["drum"] = new StruckBody(
            [(1, 1, 0.75), (1.59, 0.55, 0.4), (2.14, 0.45, 0.28), (2.65, 0.3, 0.2), (3.5, 0.2, 0.12)], (650, 2.2, 0.1), Sag: 0.45),
        ["tom"] = new StruckBody([(1, 1, 0.28), (1.59, 0.45, 0.16), (2.3, 0.3, 0.1)], (1500, 1.4, 0.06), Sag: 0.25),
        ["thud"] = new StruckBody([(1, 1, 0.14), (1.7, 0.5, 0.09)], (900, 3, 0.09), Sag: 0.9),
        ["wood"] = new StruckBody([(1, 1, 0.1), (2.57, 0.4, 0.05), (4.2, 0.15, 0.03)], (2400, 0.7, 0.015)),
        ["bell"] = new StruckBody(
            [(1, 1, 1.7), (1.003, 0.3, 1.4), (2, 0.2, 0.9), (3.01, 0.16, 0.5), (5.4, 0.07, 0.2)], (4000, 0.1, 0.01)),
        ["coin"] = new StruckBody([(1, 1, 0.4), (1.74, 0.5, 0.26), (2.33, 0.35, 0.2), (3.9, 0.2, 0.1)], (6000, 0.5, 0.012)),
        ["steel"] = new StruckBody(
            [(1, 0.7, 0.25), (1.47, 0.8, 0.3), (2.09, 0.6, 0.2), (2.76, 0.5, 0.22), (3.83, 0.3, 0.12)], (3500, 1.8, 0.05)),
        ["cymbal"] = new StruckBody(
            [(1, 0.12, 0.7), (1.41, 0.12, 0.9), (2.37, 0.1, 0.8), (3.19, 0.1, 0.7), (4.71, 0.08, 0.6)], (5200, 1, 1.1)),
        ["gong"] = new StruckBody(
            [(1, 1, 3.6), (1.012, 0.5, 3.2), (1.52, 0.5, 2.8), (2.01, 0.5, 2.6), (2.74, 0.35, 2), (3.43, 0.3, 1.8),
                (4.61, 0.2, 1.4), (6.2, 0.12, 1)],
            (1900, 0.45, 1.4), Sag: 0.04),

        ["swish"] = new Rush(Sweep: 0.35, Sharpness: 1.6, Rise: 0.4),
        ["whistle"] = new Rush(Sweep: 0.55, Sharpness: 7, Rise: 0.2),
        ["gust"] = new Rush(Sweep: 3, Sharpness: 1.3, Rise: 0.55),
        ["rubble"] = new Rush(Sweep: 0.4, Sharpness: 0.7, Rise: 0.03, GrainsPerSecond: 55),
    };

    /// <summary>
    /// Names must match exactly, including case. The error lists the known ones so that a misspelt
    /// track can be corrected.
    /// </summary>
    public static IInstrument Find(string name) => Instruments.GetValueOrDefault(name)
        ?? throw new FormatException($"There is no instrument '{name}', only {string.Join(", ", Instruments.Keys)}.");
}
