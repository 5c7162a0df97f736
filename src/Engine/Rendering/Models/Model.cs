using Varnholt.Engine.Assets;

namespace Varnholt.Engine.Rendering;

/// <summary>A model file. Loading reads only its text; the mesh is baked when something first draws it.</summary>
public sealed class Model
{
    public const string Folder = "Assets/AssetBundles/Models/";

    /// <summary>Models that crowd a battle in their hundreds, all moving: their shadows are cast by stand-ins.</summary>
    private const string UnitFolder = Folder + "Units/";

    private readonly ModelLibrary library;
    private readonly ModelSource source;
    private readonly ModelClip[] clips;
    private ModelMesh? mesh;
    private Task<ModelMesh>? baking;

    internal Model(ModelLibrary library, ModelSource source)
    {
        this.library = library;
        this.source = source;
        clips = new ModelClip[source.Clips.Count];
        for (int i = 0, firstFrame = 0; i < clips.Length; i++)
        {
            clips[i] = new ModelClip(source.Clips[i].Name, firstFrame, source.Clips[i].Clip);
            firstFrame += clips[i].Frames;
        }
    }

    public string Path => source.Path;

    /// <summary>In the order of the file.</summary>
    public IReadOnlyList<ModelClip> Clips => clips;

    /// <summary>Below 1, the model is drawn see-through and casts no shadow.</summary>
    public float Opacity => source.Opacity;

    /// <summary>
    /// Whether a model that a renderer shows starts baking on a worker at once, and not when it is first drawn. Only a window
    /// sets it: a run without one draws nothing. A map takes half a second, which the first frame of a scene then waits less.
    /// </summary>
    public static bool BakesAhead { get => Shared.BakesAhead; set => Shared.BakesAhead = value; }

    /// <exception cref="AssetException">A line of the model, or of a part it uses, makes no sense.</exception>
    public ModelMesh Mesh => mesh ??= baking?.GetAwaiter().GetResult() ?? Bake();

    /// <summary>Takes a name such as "Units/Spearman", or the file's whole asset path.</summary>
    /// <exception cref="AssetException">The file is missing or broken.</exception>
    public static Model Load(string name) => Shared.Load(name);

    public static bool Exists(string name) => AssetFiles.Exists(PathOf(name));

    public static string PathOf(string name) => name.StartsWith(Folder, StringComparison.Ordinal) ? name : $"{Folder}{name}.json";

    public ModelGeometry BuildGeometry() => ModelAssembler.Assemble(library, source);

    /// <summary>Starts baking the mesh on a worker, if it is not baked or baking already.</summary>
    public void BakeSoon()
    {
        if (mesh is null)
        {
            // The worker reads the part files that this game has mounted.
            GameContext game = GameContext.Current;
            baking ??= Task.Run(() =>
            {
                using (game.Enter())
                    return Bake();
            });
        }
    }

    private ModelMesh Bake() => new(BuildGeometry(), clips, standIns: Path.StartsWith(UnitFolder, StringComparison.Ordinal));

    /// <summary>The row of <see cref="ModelMesh.Poses"/> that shows a clip at a time.</summary>
    public int FrameAt(int clip, float time) =>
        (uint)clip < (uint)clips.Length ? clips[clip].FirstFrame + clips[clip].FrameAt(time) : 0;

    /// <summary>The game's models, each read once.</summary>
    private static ModelLibrary Shared => GameContext.Current.Get<ModelLibrary>();
}
