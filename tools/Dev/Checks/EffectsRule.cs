/*
 * Checks the effect prefabs in groups, by how each effect comes to an end. Check names the
 * component that each group needs, and for emitters whether they must loop. Examine finds the
 * prefab of each name and builds it, and Fault looks through the built tree and returns the first
 * thing wrong, or null. An effect therefore gives one problem at a time, and mending it may bring
 * up the next.
 */
using Varnholt.Engine.Assets;
using Varnholt.Engine.Rendering;

namespace Varnholt.Dev.Checks;

/// <summary>Every effect the game shows is there, is of the kind its player expects, and throws only models that exist.</summary>
internal sealed class EffectsRule : ICheckRule
{
    private static readonly string[] OwnLength =
    [
        ModelName.Explosion, ModelName.Explosion2, ModelName.Tread, ModelName.FireDrop, ModelName.ParticalCoin,
        ModelName.BuildSuc, ModelName.BuildDestory, ModelName.BuildRepair,
    ];

    /// <summary>
    /// These need only have some component; whether they loop is not examined.
    /// </summary>
    private static readonly string[] TimedByCaller = [ModelName.HengSaoQianJun, ModelName.Meteor, ModelName.LuoLei];

    private static readonly string[] UntilHidden =
    [
        ModelName.Sleep, ModelName.Frozen, ModelName.Health,
        ModelName.Buff_AttSpeed, ModelName.Buff_Attack, ModelName.Buff_MoveSpeed, ModelName.SelectArea,
    ];

    public IEnumerable<Problem> Check() =>
    [
        .. Examine<ParticleEmitter>(OwnLength, emitter => emitter.Loop ? "it loops, and so would never end" : null),
        .. Examine<ParticleEmitter>(UntilHidden, emitter => emitter.Loop ? null : "it must loop until it is hidden"),
        .. Examine<WorldComponent>(TimedByCaller),
        .. Examine<LineRenderer>([ModelName.LineFlash]),
        .. Examine<TrailRenderer>([ModelName.ArrowTrail, ModelName.ArrowTrail2]),
    ];

    /// <summary>
    /// T is the component the effect must have, and faultOf an extra test of it that returns null
    /// when all is well. A missing file is reported without loading it.
    /// </summary>
    private static IEnumerable<Problem> Examine<T>(string[] names, Func<T, string?>? faultOf = null)
        where T : WorldComponent =>
        from path in names.Select(AssetPath.Skill)
        let fault = AssetFiles.Exists(path) ? Fault(Prefab.Load(path).Instantiate(), faultOf) : "the effect is missing"
        where fault is not null
        select new Problem(path, fault);

    private static string? Fault<T>(SceneObject effect, Func<T, string?>? faultOf)
        where T : WorldComponent
    {
        // Only the first T in the tree goes on to faultOf; further ones are not tested.
        if (effect.GetInTree<T>().FirstOrDefault() is not { } component)
            return $"it has no {typeof(T).Name}";
        // Gathers the models of emitter layers and of plain renderers. OfType drops the nulls, so
        // a layer or renderer without a model is no fault.
        IEnumerable<string> models = effect.GetInTree<ParticleEmitter>()
            .SelectMany(emitter => emitter.Layers).Select(layer => layer.Model)
            .Concat(effect.GetInTree<ModelRenderer>().Select(renderer => renderer.Model)).OfType<string>();
        return models.FirstOrDefault(name => !Model.Exists(name)) is { } missing
            ? $"there is no model {missing}"
            : faultOf?.Invoke(component);
    }
}
