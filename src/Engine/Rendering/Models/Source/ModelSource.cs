using System.Text.Json;

namespace Varnholt.Engine.Rendering;

/// <summary>A model or part file as it was written.</summary>
internal sealed class ModelSource
{
    public ModelSource(string path, JsonElement json, ModelLibrary library)
    {
        Path = path;
        string parameters = "";
        PartLine[]? parts = null;
        foreach (JsonProperty field in json.EnumerateObject())
        {
            switch (field.Name)
            {
                case "about":
                    break;
                case "params":
                    parameters = field.Value.GetString() ?? "";
                    break;
                case "parts":
                    parts = PartLine.ReadAll(field.Value.EnumerateArray());
                    break;
                case "define":
                    Definitions = [.. field.Value.EnumerateObject().Select(ReadDefinition)];
                    break;
                case "clips":
                    Clips = [.. field.Value.EnumerateObject().Select(clip => (clip.Name, ClipSource.Read(clip.Value, library)))];
                    break;
                case "opacity":
                    Opacity = field.Value.GetSingle();
                    break;
                case "tumbles":
                    Tumbles = field.Value.GetBoolean();
                    break;
                default:
                    throw new FormatException($"a model has no field '{field.Name}'");
            }
        }

        Body = new PartLine($"model {parameters}", parts ?? throw new FormatException("the list of parts is missing"));
    }

    public string Path { get; }

    /// <summary>Its options are the parameters with their defaults, its children the parts.</summary>
    public PartLine Body { get; }

    /// <summary>Sub-assemblies private to the file, each shaped like <see cref="Body"/> and named by its kind.</summary>
    public List<PartLine> Definitions { get; } = [];

    public List<(string Name, ClipSource Clip)> Clips { get; } = [];

    public float Opacity { get; } = 1;

    /// <summary>The model may be seen from below, so it keeps its undersides.</summary>
    public bool Tumbles { get; }

    private static PartLine ReadDefinition(JsonProperty definition) =>
        new(definition.Name, PartLine.ReadAll(definition.Value.EnumerateArray()));
}
