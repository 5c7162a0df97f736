namespace Varnholt.Engine.Rendering;

/// <summary>This frame's visible copies of one model.</summary>
public sealed class ModelBatch(ModelMesh mesh)
{
    public ModelMesh Mesh => mesh;

    public List<ModelInstance> Solid { get; } = [];

    public List<ModelInstance> Translucent { get; } = [];

    /// <summary>How far from the pivot the model, or its shadow, can show.</summary>
    private float Reach { get; } = mesh.Radius + mesh.Max.Y;

    /// <summary>Whether a view shows a copy placed so, or its shadow, and so takes it into its list.</summary>
    public bool IsShown(WorldView view, Vector3 position, Vector3 scale) =>
        view.Sees(position, Reach * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
