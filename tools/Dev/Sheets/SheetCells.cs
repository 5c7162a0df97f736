using Varnholt.Engine.Assets;
using Varnholt.Engine.Rendering;

namespace Varnholt.Dev.Sheets;

/// <summary>Turns the names of models, effects and their folders into the cells of a contact sheet.</summary>
internal sealed record SheetCells
{
    public const int FramesPerStrip = 6;

    private const string Prefabs = "Assets/AssetBundles/Prefabs/";
    private const float Margin = 1.12f;

    /// <summary>Show every clip of a model as a strip of frames.</summary>
    public bool Clips { get; init; }

    /// <summary>Degrees to turn models by; units face away from the camera until they are turned.</summary>
    public float? Turn { get; init; }

    /// <summary>The height of a cell in world units; by default each model fills its cell.</summary>
    public float? Span { get; init; }

    /// <summary>The ground point to look at, in place of the model's middle.</summary>
    public Vector3? Target { get; init; }

    public IEnumerable<SheetCell> Of(string name)
    {
        string[] paths =
        [
            .. new[] { Model.PathOf(name), $"{Prefabs}{name}.prefab" }.Where(AssetFiles.Exists),
            .. AssetFiles.List(Model.Folder + name) is { Count: > 0 } models ? models : AssetFiles.List(Prefabs + name),
        ];
        if (paths.Length == 0)
            throw new AssetException(name, "there is no model, prefab or folder of that name");
        return paths.SelectMany(path => path.EndsWith(".prefab") ? OfEffect(path) : OfModel(Model.Load(path)));
    }

    private static IEnumerable<float> Moments(float seconds) =>
        Enumerable.Range(0, FramesPerStrip).Select(i => seconds * (i + 0.5f) / FramesPerStrip);

    private IEnumerable<SheetCell> OfModel(Model model)
    {
        string name = Path.GetFileNameWithoutExtension(model.Path);
        Quaternion turn = Rotations.Euler(0, Turn ?? (model.Path.Contains("/Units/") ? 200 : 0), 0);
        (Vector3 target, float span) = Frame(model.Mesh, turn);
        if (!Clips || model.Clips.Count == 0)
            return [Cell($"{name}  {model.Mesh.Indices.Length / 3}", span, 0, 0)];
        return model.Clips.SelectMany((clip, index) =>
            Moments(clip.Seconds).Select(time => Cell($"{name} {clip.Name} {time:0.00}", span * 1.8f, index, time)));

        SheetCell Cell(string caption, float fitted, int clip, float time) =>
            new(caption, Target ?? target, Span ?? fitted, list =>
                list.Add(model, Vector3.Zero, turn, Vector3.One, Rgba.White, clip, time))
            {
                Floor = model.Path.Contains("/Maps/") ? model.Mesh.Min.Y : 0,
            };
    }

    private static (Vector3 Target, float Span) Frame(ModelMesh mesh, Quaternion turn)
    {
        Quaternion toView = Quaternion.Inverse(WorldView.TownAngle) * turn;
        Vector3[] seen = [Vector3.Zero, .. mesh.Vertices.Select(vertex => Vector3.Transform(vertex.Position, toView))];
        Vector3 min = seen.Aggregate(Vector3.Min), max = seen.Aggregate(Vector3.Max);
        return (Vector3.Transform((min + max) / 2, WorldView.TownAngle), MathF.Max(max.X - min.X, max.Y - min.Y) * Margin);
    }

    private IEnumerable<SheetCell> OfEffect(string path)
    {
        const float EffectSpan = 20;
        SceneObject probe = Prefab.Load(path).Instantiate();
        float seconds = probe.Get<ParticleEmitter>()?.Duration ?? 1;
        probe.IsActive = false;
        return Moments(seconds).Select(time => new SheetCell(
            $"{Path.GetFileNameWithoutExtension(path)} {time:0.00}",
            Target ?? Vector3.UnitY * 2,
            Span ?? EffectSpan,
            list => Play(path, time, list)));
    }

    /// <summary>Runs a fresh copy of an effect for a time, with a made-up path if it is a line or a trail.</summary>
    private static void Play(string path, float seconds, WorldDrawList list)
    {
        const float Step = 1f / 60;
        SceneObject effect = Prefab.Load(path).Instantiate();
        effect.Get<LineRenderer>()?.Points.AddRange(Arc(0), Arc(0.3f), Arc(0.7f), Arc(1));
        for (float time = 0; time < seconds; time += Step)
        {
            if (effect.Get<TrailRenderer>() is not null)
                effect.Position = Arc(time);
            FrameLoop.Step(Step);
        }

        list.AddScene();
        effect.IsActive = false;

        static Vector3 Arc(float t) => new(16 * t - 8, 1 + 20 * t * (1 - t), 0);
    }
}
