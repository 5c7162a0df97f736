using Varnholt.Generate.Sounds.Instruments;

namespace Varnholt.Generate.Sounds;

/// <summary>One player's part. The pan runs from -1 (left) to 1 (right).</summary>
internal sealed record Track(IInstrument Instrument, double Gain, double Pan, List<Note> Notes, double Seconds);
