/*
 * Drains the birth and removal queues of the game's managers into entity commands. Births
 * instantiate a template from ModelRegistry and attach the data that later systems look for;
 * removals match queued keys against the keys on live root entities. Both are only queued on the
 * world's command list, so a model born in this pass cannot be found by a removal in the same
 * pass. Unit and box removals without a match go back to their queue, with unmatchedKeys carrying
 * the result from DestroyListed to DestroyQueued.
 */
using System.Runtime.InteropServices;
using Varnholt.Engine.Entities;

namespace GameLogic.Logic;

/// <summary>Makes and destroys the models of units, buildings, projectiles and drop boxes, as the queues ask.</summary>
public sealed class SpawnerUnitSystem : IEntitySystem
{
    /// <summary>
    /// At 2 radians a second, a full turn takes about 3.14 seconds.
    /// </summary>
    private const float BoxSpinSpeed = 2;

    /// <summary>
    /// A turn about the vertical alone: w is the cosine of half the angle, which makes it about 233
    /// degrees.
    /// </summary>
    private static readonly Quaternion ChestTurn = new(0, 0.89399666f, 0, -0.44807363f);

    /// <summary>
    /// Scratch set, refilled by each DestroyListed call that has records, so its content holds only
    /// until the next one.
    /// </summary>
    private readonly HashSet<int> unmatchedKeys = [];

    public void OnUpdate(EntityWorld world)
    {
        // Without a registry nothing is taken, so the queues keep their records until the
        // templates exist.
        if (ModelRegistry.Of(world) is not { } models)
            return;

        var (entry, battle) = (EcsManager.Inst, EcsFightManager.Inst);
        SpawnUnits(world.Commands, models, entry.waitBirthUnitVos);
        SpawnUnits(world.Commands, models, HumanManager.Inst.waitBirthUnitVos);
        DestroyQueued(world, battle.BattleQueues.UnitRemovals, static unit => unit.key, static (UnitData data) => data.key);
        SpawnProjectiles(world.Commands, models, battle.BattleQueues.Projectiles.TakeAll());
        SpawnBoxes(world.Commands, models, battle.BattleQueues.BoxBirths.TakeAll());
        DestroyQueued(world, battle.BattleQueues.BoxRemovals, static box => box.key, static (BoxData data) => data.key);
        var builds = entry.waitRemoveBuildVos;
        // The span looks straight into the list's own storage, so the list must not change until
        // this call returns; it is cleared only afterwards. Building removals are not put back
        // when no model matches.
        DestroyListed(
            world,
            CollectionsMarshal.AsSpan(builds),
            builds.Capacity,
            static build => build.key,
            static (BuildData data) => data.buildKey);
        builds.Clear();
        SpawnBuilds(world.Commands, models, entry.waitBirthBuildVos);
    }

    private static void SpawnUnits(CommandList commands, ModelRegistry models, List<EcsBirthUnitVo> births)
    {
        foreach (var birth in births)
        {
            var unit = commands.Instantiate(models.Unit(birth.modelIndex));
            // The record is null when the key is not registered or is no fight unit;
            // UnitInfoAspecct.Record then looks it up on each read.
            var record = UnitVoManager.Inst.GetEcsUnitVoByKey(birth.forceType, birth.key) as EcsFightUnitVo;
            commands.Set(unit, new UnitData(birth.key, birth.forceType, record));
            commands.Set(unit, new LocalTransform(birth.birthPos, birth.rotation, birth.scale));
            // The defaults ask for the idle clip while no clip is current, so the first animation
            // pass starts it.
            commands.Set(unit, new UnitAniData());
            commands.Set(unit, new AddMaterialPropertyData(isEnabled: true));
        }

        births.Clear();
    }

    private static void SpawnProjectiles(CommandList commands, ModelRegistry models, ReadOnlySpan<EcsFlyUnitVo> shots)
    {
        foreach (var shot in shots)
        {
            var projectile = commands.Instantiate(models.Other(shot.modelIndex));
            commands.Set(projectile, new FlyUnitData(shot.startPos, shot.endPos, shot.halfPos, shot.durTime));
            commands.Set(projectile, new LocalTransform(shot.startPos));
            if (TrailOf(shot.modelIndex) is { } trail)
                EcsManager.Inst.ShowTrailRender(trail, shot.startPos, shot.halfPos, shot.endPos, shot.durTime);
        }
    }

    private static string? TrailOf(int modelIndex) => modelIndex switch
    {
        ModelName.Model_Arrow => ModelName.ArrowTrail,
        ModelName.Model_ArrowFire => ModelName.ArrowTrail2,
        _ => null,
    };

    private static void SpawnBoxes(CommandList commands, ModelRegistry models, ReadOnlySpan<EcsBirthBoxVo> births)
    {
        foreach (var birth in births)
        {
            var box = commands.Instantiate(models.Other(birth.modelIndex));
            commands.Set(box, new BoxData(birth.key));
            commands.Set(box, new AutoRotateData(BoxSpinSpeed));
            commands.Set(box, birth.modelIndex == ModelName.Model_BoxTreasure
                ? new LocalTransform(birth.birthPos + Vector3.UnitY, ChestTurn)
                : new LocalTransform(birth.birthPos));
        }
    }

    /// <summary>
    /// Buildings get neither UnitData nor a tint mark, so AddMaterialPropertySystem leaves them
    /// alone.
    /// </summary>
    private static void SpawnBuilds(CommandList commands, ModelRegistry models, List<EcsBirthUnitVo> births)
    {
        for (var i = births.Count - 1; i >= 0; i--)
        {
            var build = commands.Instantiate(models.Build(births[i].modelIndex));
            commands.Set(build, new BuildData(births[i].key));
            commands.Set(build, new LocalTransform(births[i].birthPos, births[i].rotation));
        }

        births.Clear();
    }

    /// <summary>Destroys the models whose keys are queued. A record whose model is not yet born stays queued.</summary>
    private void DestroyQueued<TRecord, TData>(
        EntityWorld world, Outbox<TRecord> queue, Func<TRecord, int> keyOfRecord, Func<TData, int> keyOfEntity)
        where TData : struct
    {
        if (queue.Count == 0)
            return;

        var room = queue.Capacity;
        var records = queue.TakeAll();
        DestroyListed(world, records, room, keyOfRecord, keyOfEntity);
        // Records are added back while the taken span is still being read, so this relies on Add
        // leaving that span intact.
        foreach (var record in records)
        {
            if (unmatchedKeys.Contains(keyOfRecord(record)))
                queue.Add(record);
        }
    }

    /// <summary>Destroys the models whose keys are listed, and leaves the keys of those it did not find.</summary>
    private void DestroyListed<TRecord, TData>(
        EntityWorld world, ReadOnlySpan<TRecord> queue, int room, Func<TRecord, int> keyOfRecord, Func<TData, int> keyOfEntity)
        where TData : struct
    {
        if (queue.Length == 0)
            return;

        unmatchedKeys.Clear();
        // Sized by the queue's capacity rather than its count, so the set need not grow while
        // later batches fit the same room.
        unmatchedKeys.EnsureCapacity(room);
        foreach (var record in queue)
            unmatchedKeys.Add(keyOfRecord(record));

        // The two run in parallel: index i must mean the same entity in both.
        var entities = world.With<TData>();
        var identities = world.All<TData>();
        for (var i = 0; i < entities.Length; i++)
        {
            // A drawn part carries its root's key, and goes with its root. The key is looked at first: it lies in
            // order, where a parent is a jump through memory for each of thousands of entities.
            int key = keyOfEntity(identities[i]);
            if (unmatchedKeys.Contains(key) && world.ParentOf(entities[i]) is null)
            {
                // Taking the key out means one root at most goes for each key in a pass. With keys
                // 4 and 9 queued and only a model for 4, that model is destroyed and 9 is left as
                // unmatched.
                unmatchedKeys.Remove(key);
                world.Commands.Destroy(entities[i]);
            }
        }
    }
}
