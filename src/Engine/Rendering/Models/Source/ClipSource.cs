/*
 * Turns a clip's JSON into tracks keyed by limb and channel, and samples them into a matrix for
 * one limb at a given progress. Read either lays named clips over one another or starts from an
 * optional base and applies the object's own fields on top. Both ways a later track replaces the
 * whole earlier one for the same limb and channel; their keys are not merged.
 */
using System.Text.Json;

namespace Varnholt.Engine.Rendering;

/// <summary>Keyframes by limb name. A model ignores the limbs it lacks, which is what lets models share clips.</summary>
internal sealed class ClipSource
{
    private static readonly string[] Channels = ["x", "y", "z", "rx", "ry", "rz", "scale"];

    private readonly Dictionary<(string Limb, string Channel), ClipTrack> tracks = [];

    public float Seconds { get; private set; } = 1;

    public bool Loops { get; private set; } = true;

    /// <summary>Reads a clip written in place, or the names of shared clips to lay over one another.</summary>
    public static ClipSource Read(JsonElement json, ModelLibrary library)
    {
        if (json.ValueKind == JsonValueKind.String)
            return Layered(json.GetString()!, library);
        // The base is read ahead of the other fields wherever it stands in the object, so the
        // clip's own fields win. Named clips come back as a new layered clip, so writing into it
        // leaves the shared ones alone.
        ClipSource clip = json.TryGetProperty("base", out JsonElement names) ? Read(names, library) : new ClipSource();
        foreach (JsonProperty field in json.EnumerateObject())
            clip.ReadField(field);
        return clip;
    }

    public bool Moves(string limb) => tracks.Keys.Any(key => key.Limb == limb);

    public Matrix4x4 Movement(string limb, float progress)
    {
        var offset = new Vector3(Sample("x"), Sample("y"), Sample("z"));
        var turn = new Vector3(Sample("rx"), Sample("ry"), Sample("rz"));
        return Placement.Matrix(offset, turn, new Vector3(Sample("scale", 1)));

        // A channel without a track rests at 0, or at 1 for scale, so a limb the clip does not
        // mention gets the identity matrix.
        float Sample(string channel, float rest = 0) => tracks.GetValueOrDefault((limb, channel))?.At(progress) ?? rest;
    }

    private static ClipSource Layered(string names, ModelLibrary library)
    {
        ClipSource[] layers = Array.ConvertAll(names.Split(' '), library.Clip);
        // Timing comes from the first name alone, while tracks go to the last: in "a b", a sets
        // the length and b wins where both move a channel.
        var clip = new ClipSource { Seconds = layers[0].Seconds, Loops = layers[0].Loops };
        foreach (var (key, track) in layers.SelectMany(layer => layer.tracks))
            clip.tracks[key] = track;
        return clip;
    }

    private void ReadField(JsonProperty field)
    {
        switch (field.Name.Split('.'))
        {
            case ["about" or "base"]:
                break;
            case ["seconds"]:
                Seconds = field.Value.GetSingle();
                if (Seconds < 0)
                    throw new FormatException("seconds is negative");
                break;
            case ["loop"]:
                Loops = field.Value.GetBoolean();
                break;
            case [string limb, string channel] when Channels.Contains(channel):
                // ToString gives the raw text of a JSON number, so a bare 5 works as a track with
                // one key.
                tracks[(limb, channel)] = new ClipTrack(field.Value.ToString());
                break;
            default:
                throw new FormatException($"'{field.Name}' is not a limb followed by one of .{string.Join(" .", Channels)}");
        }
    }
}
