/*
 * Puts a particle object inside a wrapper, the wrapper inside a holder group, and the holder on
 * the stage. The three ways to show an effect share ShowPartical and differ in the list that
 * tracks it and in what ends it: a call to HidePartical, the timer that runs CheckTime, or the end
 * of a tween. They all finish in RecoverToPool, which hands the parts back to separate pools for
 * the next effect to take.
 */
using Varnholt.Engine.Rendering;

namespace GameFrame;

/// <summary>Shows pooled particle effects inside the interface: until hidden, until finished, or in flight.</summary>
public sealed class ParticalUtl
{
    /// <summary>
    /// Seconds between checks, so a finished effect can stay on the stage for up to about this
    /// long.
    /// </summary>
    private const float CheckInterval = 0.5f;

    /// <summary>
    /// Multiplied into the end point, per axis, to place the control point of a flight's curve.
    /// </summary>
    private static readonly Vector2 FlightBend = new(0.75f, 0.3f);

    private readonly List<ParticalVo> flying = [];
    private readonly List<ParticalVo> shownUntilHidden = [];
    private readonly List<ParticalVo> autoHidden = [];
    /// <summary>
    /// Idle particle objects by prefab name. Some may have been destroyed while they waited, which
    /// TakeParticle checks for.
    /// </summary>
    private readonly Dictionary<string, Stack<SceneObject>> particlePool = [];
    private readonly Stack<EffectView> wrapperPool = [];
    private readonly Stack<Group> graphPool = [];

    public ParticalVo ShowParticalAlways(string particalName, Vector2 startPoint, Container? parent, bool needDestory = false) =>
        ShowPartical(shownUntilHidden, particalName, startPoint, parent, needDestory);

    /// <summary>
    /// Only an effect still in the list is recovered, so hiding it twice cannot push its parts into
    /// the pools twice. Effects from the other two ways of showing are ignored.
    /// </summary>
    public void HidePartical(ParticalVo particalFlyVo)
    {
        if (shownUntilHidden.Remove(particalFlyVo))
            RecoverToPool(particalFlyVo);
    }

    public ParticalVo ShowParticalAutoHide(string particalName, Vector2 startPoint, Container? parent, bool needDestory = false)
    {
        ParticalVo effect = ShowPartical(autoHidden, particalName, startPoint, parent, needDestory);
        // A timer is known by its callback, so this replaces a running check instead of adding a
        // second one, and its interval starts afresh.
        TimerUtl.Inst.Regist(CheckInterval, TimerUtl.Forever, CheckTime);
        return effect;
    }

    /// <summary>
    /// The effect is never destroyed on arrival but pooled, and flyCall runs just before its parts
    /// are taken back.
    /// </summary>
    public ParticalVo FlyPartical(
        string particalName, Vector2 startPoint, Vector2 endPoint, float dur,
        Container? parent, Action<ParticalVo>? flyCall, object? callArgs = null)
    {
        ParticalVo effect = ShowPartical(flying, particalName, startPoint, parent, needDestory: false);
        (effect.call, effect.callArgs) = (flyCall, callArgs);
        // Depends on the end point alone. An end of (400, 200) gives a control point of (300, 60);
        // from a start of (0, 0), the effect is then at (250, 80) when t is 0.5.
        Vector2 control = endPoint * FlightBend;
        Tween.Run(0, 1, dur, Move, effect.holder).With(Ease.Linear).Then(() =>
        {
            // Runs flyCall while the effect is still in the flying list.
            RecoverToPool(effect);
            flying.Remove(effect);
        });
        return effect;

        // A quadratic Bezier curve, built from three linear blends. The holder is null once the
        // effect has been recovered, and a step after that moves nothing.
        void Move(float t) =>
            effect.holder?.Position = Vector2.Lerp(Vector2.Lerp(startPoint, control, t), Vector2.Lerp(control, endPoint, t), t);
    }

    public Group GetGraph() => graphPool.TryPop(out Group? idle) ? idle : new Group();

    public EffectView GetWrapper() => wrapperPool.TryPop(out EffectView? idle) ? idle : new EffectView();

    /// <summary>Effects return to their pools by themselves, so there is nothing left to do here.</summary>
    public void RecoverPartical()
    {
    }

    /// <summary>
    /// Without a parent the holder goes to App.stage, or to Stage.Root when that is null too. A
    /// prefab without a ParticleEmitter throws before anything is added to the list.
    /// </summary>
    private ParticalVo ShowPartical(List<ParticalVo> list, string name, Vector2 startPoint, Container? parent, bool needDestory)
    {
        SceneObject particle = TakeParticle(name);
        particle.IsActive = true;
        var effect = new ParticalVo
        {
            particalName = name,
            wrapper = GetWrapper(),
            holder = GetGraph(),
            particel = particle,
            particleSystem = particle.Get<ParticleEmitter>()
                ?? throw new InvalidOperationException($"{name} emits no particles."),
            particalInitScale = particle.LocalScale,
            needDestory = needDestory,
        };
        effect.holder.Origin = new Vector2(0.5f);
        (parent ?? App.stage ?? Stage.Root).AddChild(effect.holder).Position = startPoint;
        effect.holder.AddChild(effect.wrapper).Target = particle;
        effect.particleSystem.Play();
        list.Add(effect);
        return effect;
    }

    private SceneObject TakeParticle(string name)
    {
        // Destroyed objects are popped and dropped until a live one turns up; an empty pool leads
        // to a new instance of the prefab.
        while (PoolOf(name).TryPop(out SceneObject? idle))
        {
            if (idle.IsAlive)
                return idle;
        }

        return Prefab.Load($"{AssetPath.BuiltIn}Prefabs/{name}.prefab").Instantiate();
    }

    private Stack<SceneObject> PoolOf(string name) =>
        particlePool.TryGetValue(name, out Stack<SceneObject>? pool) ? pool : particlePool[name] = [];

    private void CheckTime()
    {
        // Runs backwards because RemoveAt shifts the later entries down.
        for (int i = autoHidden.Count - 1; i >= 0; i--)
        {
            ParticalVo effect = autoHidden[i];
            if (effect.particleSystem is { IsAlive: true, IsPlaying: true })
                continue;

            autoHidden.RemoveAt(i);
            // An effect whose emitter has been destroyed is only taken off the list.
            if (effect.particleSystem is { IsAlive: true })
                RecoverToPool(effect);
        }

        // With nothing left to watch the timer stops; the next ShowParticalAutoHide starts it
        // again.
        if (autoHidden.Count == 0)
            TimerUtl.Inst.UnRegist(CheckTime);
    }

    private void RecoverToPool(ParticalVo effect)
    {
        // Comes first, so that the callback still finds the name, the particle and the holder in
        // place; they are cleared at the end.
        effect.call?.Invoke(effect);
        if (effect.particel is { IsAlive: true } particle)
            RecoverParticle(effect, particle);

        if (effect is { wrapper: { IsDisposed: false } wrapper, holder: { } holder })
        {
            // Lets go of the particle, which goes to a pool of its own and may next be shown
            // through another wrapper.
            wrapper.Target = null;
            wrapper.RemoveFromParent();
            wrapperPool.Push(wrapper);
            holder.RemoveFromParent();
            graphPool.Push(holder);
        }

        (effect.particalName, effect.needDestory) = ("", false);
        (effect.wrapper, effect.particel, effect.holder, effect.call) = (null, null, null, null);
    }

    private void RecoverParticle(ParticalVo effect, SceneObject particle)
    {
        particle.IsActive = false;
        if (effect.needDestory)
        {
            DestroyUtl.Destroy(particle);
            return;
        }

        // Undoes any scaling done while the effect was shown, since the next user reads its
        // initial scale from the object.
        particle.LocalScale = effect.particalInitScale;
        PoolOf(effect.particalName).Push(particle);
    }
}
