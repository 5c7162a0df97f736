/*
 * Caches parsed asset files by the name asked for, filling each cache on first request. All
 * lookups go through one lock and end in Read, which parses the JSON and hands the root to a
 * parser. Model and clip parsers also receive this library, so they can ask it for further files
 * while their own is still being read.
 */
using System.Text.Json;
using Varnholt.Engine.Assets;

namespace Varnholt.Engine.Rendering;

/// <summary>Reads model, part, clip and palette files, each once. A model may be baking on a worker meanwhile.</summary>
internal sealed class ModelLibrary
{
    private static readonly JsonDocumentOptions Lenient = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>
    /// Lock lets its holder enter again, which a parser needs when it calls back into the library
    /// on the same thread.
    /// </summary>
    private readonly Lock gate = new();
    private readonly Dictionary<string, Model> models = [];
    private readonly Dictionary<string, ModelSource?> parts = [];
    private readonly Dictionary<string, ClipSource> clips = [];
    /// <summary>
    /// Paths on the current chain of reads. Read runs only under the lock, so a path already here
    /// means a file that led back to itself, not a second thread.
    /// </summary>
    private readonly HashSet<string> beingRead = [];
    private Dictionary<string, Value>? palette;

    /// <summary>See <see cref="Model.BakesAhead"/>.</summary>
    public bool BakesAhead { get; set; }

    public Dictionary<string, Value> Palette
    {
        get
        {
            lock (gate)
                return palette ??= Read(Model.PathOf("palette"), ReadPalette);
        }
    }

    public Model Load(string name)
    {
        lock (gate)
        {
            if (!models.TryGetValue(name, out Model? model))
            {
                string path = Model.PathOf(name);
                // A short name recurses once with its full path, so "Units/Spearman" and
                // "Assets/AssetBundles/Models/Units/Spearman.json" both map to one Model.
                model = models[name] = path == name ? new Model(this, Source(path)) : Load(path);
            }

            return model;
        }
    }

    /// <summary>A bare name is a file in Parts; a name with a folder is any model.</summary>
    public ModelSource? FindPart(string name)
    {
        lock (gate)
        {
            if (!parts.TryGetValue(name, out ModelSource? part))
            {
                string path = Model.PathOf(name.Contains('/') ? name : $"Parts/{name}");
                // A missing file is stored as null, so later lookups skip the disk check.
                part = parts[name] = AssetFiles.Exists(path) ? Source(path) : null;
            }

            return part;
        }
    }

    public ClipSource Clip(string name)
    {
        lock (gate)
        {
            if (!clips.TryGetValue(name, out ClipSource? clip))
                clip = clips[name] = Read(Model.PathOf($"Clips/{name}"), json => ClipSource.Read(json, this));
            return clip;
        }
    }

    private static Dictionary<string, Value> ReadPalette(JsonElement json) =>
        json.EnumerateObject().ToDictionary(entry => entry.Name, entry => Value.ParseSwatch(entry.Value.GetString() ?? ""));

    private ModelSource Source(string path) => Read(path, json => new ModelSource(path, json, this));

    private T Read<T>(string path, Func<JsonElement, T> parse)
    {
        if (!beingRead.Add(path))
            throw new AssetException(path, "the file builds on itself");
        try
        {
            using JsonDocument document = JsonDocument.Parse(AssetFiles.ReadText(path), Lenient);
            // The element dies with the document, so parse must finish reading it before
            // returning.
            return parse(document.RootElement);
        }
        catch (Exception error) when (error is JsonException or FormatException or InvalidOperationException)
        {
            throw new AssetException(path, error.Message, error);
        }
        finally
        {
            // Runs on failure too, so a later request can try the path again.
            beingRead.Remove(path);
        }
    }
}
