using Varnholt.Engine.Rendering;

namespace GameFrame;

/// <summary>One particle effect shown inside the interface. It is emptied when the effect is taken back.</summary>
public sealed class ParticalVo
{
    public string particalName { get; set; } = "";
    public EffectView? wrapper { get; set; }
    public SceneObject? particel { get; set; }
    public ParticleEmitter? particleSystem { get; set; }
    public Vector3 particalInitScale { get; set; }
    public Group? holder { get; set; }

    /// <summary>Called when the effect is taken back.</summary>
    public Action<ParticalVo>? call { get; set; }

    public object? callArgs { get; set; }

    /// <summary>Destroy the effect instead of pooling it.</summary>
    public bool needDestory { get; set; }
}
