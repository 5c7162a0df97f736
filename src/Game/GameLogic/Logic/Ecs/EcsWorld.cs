using Varnholt.Engine.Entities;
using Varnholt.Engine.Rendering;

namespace GameLogic.Logic;

/// <summary>The entity world of a town scene, with the game's systems in their order. Its models end with the scene.</summary>
public sealed class EcsWorld : SceneComponent
{
    /// <summary>The entity world of the town scene that is open, which the game's battle keeps.</summary>
    public static EcsWorld? Current => EcsFightManager.Inst.Battle.World is { IsAlive: true } world ? world : null;

    public EntityWorld Entities { get; } = new(
        new SceneLoaderSystem(),
        new SpawnerUnitSystem(),
        new AddMaterialPropertySystem(),
        new UnitMoveSystem(),
        new UnitAttackCheckSystem(),
        new WorkerDoCheckSystem(),
        new UnitAniSystem(),
        new AnimationPlayerSystem(),
        new EventHandlerSystem(),
        new UnitHitMaterialSystem(),
        new FlyUnitMoveSystem(),
        new FlyUnitDeadSystem(),
        new AutoRotateSystem(),
        new BuildPreviewSystem(),
        new UnitDeadSystem());

    /// <summary>Destroys every live model, those about to be born included. The templates stay.</summary>
    public void RemoveModels()
    {
        Entities.Commands.Play();
        Entities.DestroyAll<LocalTransform>();
    }

    protected override void OnWake()
    {
        EcsFightManager.Inst.Battle.DrawIn(this);
        Entities.Bake(Owner);
        FrameLoop.EntitySystems += Step;
        WorldDrawList.Collecting += Draw;
    }

    protected override void OnDestroy()
    {
        FrameLoop.EntitySystems -= Step;
        WorldDrawList.Collecting -= Draw;
    }

    private void Step() => Entities.Update(Clock.Delta);

    private void Draw(WorldDrawList list) => Entities.Draw<ECSMaterialPropertyComponent>(list);
}
