using Varnholt.Engine.Assets;

namespace Varnholt.Engine.Rendering;

/// <summary>What one frame shows of the world, culled and batched. Nothing fills it in a run without a window.</summary>
public sealed partial class WorldDrawList
{
    private readonly Dictionary<Model, ModelBatch?> batchOf = [];
    private readonly List<ModelBatch> batches = [];

    /// <summary>Raised for each drawn frame, for whatever is not a <see cref="WorldComponent"/> to add itself.</summary>
    public static event Action<WorldDrawList>? Collecting
    {
        add => GameContext.Current.Get<State>().Collecting += value;
        remove => GameContext.Current.Get<State>().Collecting -= value;
    }

    public WorldView View { get; private set; }

    /// <summary>The view within which models are taken into the list: the view itself, or one wider.</summary>
    public WorldView Gathered { get; private set; }

    public IReadOnlyList<ModelBatch> Batches => batches;

    /// <summary>Empties the list for a new frame.</summary>
    public void Begin(WorldView view) => Begin(view, view);

    /// <summary>Empties the list for a new frame, which takes in the models that a wider view shows as well.</summary>
    public void Begin(WorldView view, WorldView gathered)
    {
        (View, Gathered) = (view, gathered);
        Effects.Clear();
        foreach (ModelBatch batch in batches)
        {
            batch.Solid.Clear();
            batch.Translucent.Clear();
        }
    }

    public void AddScene()
    {
        WorldComponent.DrawAll(this);
        GameContext.Current.Get<State>().Collecting?.Invoke(this);
    }

    /// <summary>Adds what one object and its children show, even where that is switched off for the world.</summary>
    public void AddTree(SceneObject root)
    {
        foreach (WorldComponent component in root.GetInTree<WorldComponent>())
            component.DrawInto(this);
    }

    /// <summary>Adds a model that nobody animates: it plays its first clip, out of step with its neighbours.</summary>
    public void Add(Model model, Vector3 position, Quaternion rotation, Vector3 scale, Rgba tint)
    {
        const double Period = 3600;
        float phase = MathF.Abs(position.X * 0.37f + position.Z * 0.61f);
        Add(model, position, rotation, scale, tint, 0, (float)(Clock.Now % Period) + phase);
    }

    /// <param name="tint">White leaves the model as it is; alpha below 1 makes it see-through.</param>
    /// <param name="time">Seconds into the clip.</param>
    public void Add(Model model, Vector3 position, Quaternion rotation, Vector3 scale, Rgba tint, int clip, float time)
    {
        if (BatchOf(model) is not { } batch || !batch.IsShown(Gathered, position, scale))
            return;
        tint = tint with { A = tint.A * model.Opacity };
        var instance = new ModelInstance(position, rotation, scale, tint.Pack(), model.FrameAt(clip, time));
        (tint.A < 1 ? batch.Translucent : batch.Solid).Add(instance);
    }

    private ModelBatch? BatchOf(Model model)
    {
        if (batchOf.TryGetValue(model, out ModelBatch? batch))
            return batch;
        try
        {
            batches.Add(batch = new ModelBatch(model.Mesh));
        }
        catch (AssetException error)
        {
            Application.ReportUnhandled(error);
        }

        return batchOf[model] = batch;
    }

    private sealed class State
    {
        public Action<WorldDrawList>? Collecting;
    }
}
