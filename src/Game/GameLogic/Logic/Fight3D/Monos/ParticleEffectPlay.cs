using Varnholt.Engine.Rendering;

namespace GameLogic.Logic;

/// <summary>An effect player whose model is made of particles.</summary>
public abstract class ParticleEffectPlay<TSelf> : EffectPlay<TSelf>
    where TSelf : ParticleEffectPlay<TSelf>
{
    public bool isLoop { get; set; }

    private ParticleEmitter[] emitters = [];

    /// <summary>The emitter that sets the effect's length; null for a model that has none.</summary>
    protected ParticleEmitter? MainEmitter => emitters is [var main, ..] ? main : null;

    protected override void OnWake() => emitters = [.. Owner.GetInTree<ParticleEmitter>()];

    protected override void OnUpdate()
    {
        if (!isLoop)
            CountDown();
    }

    protected void Start(string name, float seconds, Action<TSelf>? onComplete)
    {
        (skillName, durTime, completeCall) = (name, seconds, onComplete);
        foreach (var emitter in emitters)
            emitter.Play();
    }
}
