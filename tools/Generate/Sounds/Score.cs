namespace Varnholt.Generate.Sounds;

/// <summary>A piece of music or an effect, ready to perform. Scores/README.md describes the notation.</summary>
internal sealed class Score
{
    public List<Track> Tracks { get; } = [];

    public bool Loops { get; set; }

    /// <summary>How much of the room is heard, from 0 to 1.</summary>
    public double Reverb { get; set; }

    /// <summary>Seconds the room takes to fall silent.</summary>
    public double RoomSeconds { get; set; }

    /// <summary>The loudness of the loudest moment, in decibels of full scale.</summary>
    public double Level { get; set; }

    public double Seconds => Tracks.Max(track => track.Seconds);
}
