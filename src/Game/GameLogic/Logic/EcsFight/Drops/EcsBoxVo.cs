namespace GameLogic.Logic;

/// <summary>A drop box lying on the field.</summary>
public abstract class EcsBoxVo
{
    protected static readonly Vector4 PlainTint = new(2, 2, 2, 1);

    public int key { get; set; }
    public Vector3 position { get; set; }

    /// <summary>The box's place in the entity world's list of other models, and its tint.</summary>
    public abstract (int Model, Vector4 Tint) Look { get; }
}
