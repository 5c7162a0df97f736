namespace Varnholt.Generate.Sounds;

/// <summary>The ways a player colours a note.</summary>
[Flags]
internal enum Ornaments
{
    None = 0,
    SlideUp = 1,
    Vibrato = 2,
    Tremolo = 4,
}
