namespace Varnholt.Engine.Rendering;

/// <summary>This frame's visible copies of one model.</summary>
public sealed class ModelBatch(ModelMesh mesh)
{
    public ModelMesh Mesh => mesh;

    public List<ModelInstance> Solid { get; } = [];

    public List<ModelInstance> Translucent { get; } = [];

    /// <summary>How far from the pivot the model, or its shadow, can show.</summary>
    internal float Reach { get; } = mesh.Radius + mesh.Max.Y;
}
