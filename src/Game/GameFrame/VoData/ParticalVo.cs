using Varnholt.Engine.Rendering;

namespace GameFrame;

/// <summary>One particle effect shown inside the interface. It is emptied when the effect is taken back.</summary>
public sealed class ParticalVo
{
    public string particalName = "";
    public EffectView? wrapper;
    public SceneObject? particel;
    public ParticleEmitter? particleSystem;
    public Vector3 particalInitScale;
    public Group? holder;

    /// <summary>Called when the effect is taken back.</summary>
    public Action<ParticalVo>? call;

    public object? callArgs;

    /// <summary>Destroy the effect instead of pooling it.</summary>
    public bool needDestory;
}
