/*
 * Checks how units, projectiles and boxes become entities with models, and how movement, tints and
 * animations reach those models. The tests staff a building or put a record into one of the battle
 * queues, step the host and read the components of the resulting entity. A unit's record and its
 * model are separate things that share a key, and the model comes some frames after the record, so
 * the steps in between matter. Two tests work without the town's frames: one executes the
 * animation job by hand, the other updates a small world of its own.
 */
using Varnholt.Engine.Entities;
using Varnholt.Harness;

namespace Varnholt.Game.Tests.Logic;

public class EntitySystemTests : TownTest
{
    private static EcsFightManager Battle => EcsFightManager.Inst;

    [Fact]
    public void AModelRunsAfterItsRecordAndKeepsItsFacingThroughAPause()
    {
        EcsFightUnitVo person = Mayor.Staff(Hall);
        // Gives the model time to be born and the person time to be on the way.
        Host.Step(30);
        LocalTransform walking = Entities.Get<LocalTransform>(ModelOf(person));

        Clock.Scale = 0;
        Host.Step(3);

        Assert.Equal(person.GetPosition(), walking.Position);
        // An unturned model faces along Z with a value of exactly 1. Less than that shows that it
        // has turned, so the comparison below is about a real facing.
        Assert.True(Vector3.Transform(Vector3.UnitZ, walking.Rotation).Z < 1);
        Assert.True(Entities.Get<UnitAniData>(ModelOf(person)).Plays(AnimationIds.Run));
        Assert.Equal(walking, Entities.Get<LocalTransform>(ModelOf(person)));
    }

    [Fact]
    public void AHitFlashesRedAndTheKilledTurnBlackLieStillAndGo()
    {
        EcsFightUnitVo person = Mayor.Staff(Hall);
        Host.Step(3);
        Entity model = ModelOf(person);

        Battle.BattleQueues.Hits.Add(new EcsHitUnitVo(person.key));
        Host.Step(2);
        Assert.Equal(ECSMaterialPropertyComponent.Hit.Value, TintOf(model));
        // Long enough for the flash to fade back to the untinted colour.
        Host.Run(0.2f);
        Assert.Equal(Vector4.One, TintOf(model));

        person.hp = 0;
        // The hit and the death arrive in the same frame, and the black of the dead must win over
        // the red flash.
        Battle.BattleQueues.Hits.Add(new EcsHitUnitVo(person.key));
        Battle.BattleQueues.Deaths.Add(new EcsHitUnitVo(person.key));
        Host.Step(2);
        // Checks every frame until the model is gone. The limit of 300 makes a model that never
        // goes fail the test instead of hanging it.
        for (int frames = 0; Entities.Exists(model); frames++, Host.Step())
        {
            Assert.True(frames < 300);
            Assert.Equal(ECSMaterialPropertyComponent.Black.Value, TintOf(model));
            Assert.Equal((int)AnimationIds.Death, Entities.Get<AnimationPlayer>(model).Clip);
        }

        Assert.Null(Units.GetEcsUnitVoByKey(person.key));
    }

    [Fact]
    public void AUnitRemovedBeforeItsModelIsBornLeavesNone()
    {
        EcsFightUnitVo person = Mayor.Staff(Hall);

        // No frame has passed since the person was staffed, so the removal is queued before there
        // is a model to remove.
        Battle.RemoveUnit(ForceType.Red, person.key, true);
        Host.Step(4);

        Assert.DoesNotContain(Entities.All<UnitData>().ToArray(), data => data.key == person.key);
        // The removal must also leave the queue, although it found no model.
        Assert.Equal(0, Battle.BattleQueues.UnitRemovals.Count);
    }

    // The stand-in's attack clip lasts 0.6 s.
    [Theory]
    [InlineData(0.3f, 1, 2, 0.3f)]
    [InlineData(0.3f, 2, 2, 0.15f)]
    [InlineData(2, 1, 1, 0.6f)]
    [InlineData(0, 1, 1, 0.6f)]
    public void AnAttackClipIsSpedUpToFitItsIntervalThenEnds(float interval, float gameSpeed, float speed, float seconds)
    {
        var player = new AnimationPlayer(Engine.Rendering.Model.Load(ModelTemplate.StandIn));
        var state = new UnitAniData { changeAniId = (int)AnimationIds.Attack, limitAniTime = interval };
        // One run covers 0.6 of the expected playing time. The clip is therefore still on after
        // the second run, and the third, with 1.2 covered, finds it over.
        var job = new AniPlayJob(seconds * 0.6f, gameSpeed);

        job.Execute(ref state, ref player);
        // Fitting 0.6 s into an interval of 0.3 needs speed 2. Game speed does not change this
        // figure but halves the real time to 0.15 s. An interval of 0, or one longer than the
        // clip, leaves the speed at 1.
        Assert.Equal(speed, player.Speed, tolerance: 0.001);
        job.Execute(ref state, ref player);
        Assert.Equal((int)AnimationIds.Attack, state.changeAniId);
        job.Execute(ref state, ref player);
        Assert.Equal((int)AnimationIds.Idle, state.changeAniId);
    }

    [Fact]
    public void AProjectileArcsToHalfItsLiftAndGoesAfterItsTime()
    {
        Battle.BattleQueues.Projectiles.Add(new EcsFlyUnitVo
        {
            modelIndex = ModelName.Model_Arrow,
            halfPos = new Vector3(5, 4, 0),
            endPos = new Vector3(10, 0, 0),
            durTime = 0.5f,
        });

        Host.Step(16);
        Vector3 apex = Entities.Get<LocalTransform>(Entities.With<FlyUnitData>()[0]).Position;
        // halfPos pulls the curve without lying on it. Halfway, the height is a quarter of each
        // end plus half of the middle point: 0 + 4 / 2 + 0 = 2.
        Assert.InRange(Vector3.Distance(new Vector3(5, 2, 0), apex), 0, 0.01f);
        Host.Step(18);
        Assert.True(Entities.With<FlyUnitData>().IsEmpty);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(5, 1)]
    [InlineData(0, 0)]
    public void ABoxSpinsAsFastAtAnyGameSpeedAndNotInAPause(float gameSpeed, float radians)
    {
        // The spin must follow real time at speed 5 and still stop at 0, so neither scaled nor
        // unscaled time alone gives the expected angles.
        Clock.Scale = gameSpeed;
        Battle.BattleQueues.BoxBirths.Add(new EcsBirthBoxVo { key = 1, modelIndex = ModelName.Model_BoxCoin });

        Host.Step(31);

        Vector3 forward = Vector3.Transform(Vector3.UnitZ, Entities.Get<LocalTransform>(Entities.With<BoxData>()[0]).Rotation);
        // The angle of the turned forward direction about the vertical axis, which is 0 for a box
        // that has not moved.
        Assert.Equal(radians, MathF.Atan2(forward.X, forward.Z), tolerance: 0.01);
    }

    [Fact]
    public void ATownUnitWithStepModelsTakesTheFirstStepsWhenNoLevelRuns()
    {
        // The with expression makes a copy, so the row in the shared tables keeps its own models.
        EcsUnitDicVo row = Mayor.Staff(Hall).ecsUnitDicVo with { Models = [new UnitModelBean(1, 10), new UnitModelBean(3, 11)] };

        EcsManager.Inst.CreatedModel(new EcsFightUnitVo { ecsUnitDicVo = row }, Vector3.Zero);

        // Reads the last entry, because other units may be waiting for their models too. Step 1
        // maps to model 10.
        Assert.Equal(10, EcsManager.Inst.waitBirthUnitVos[^1].modelIndex);
    }

    [Fact]
    public void TintsReachDrawnPartsBelowAPlainNodeWhichKeepsNoIdentity()
    {
        var world = new EntityWorld(new AddMaterialPropertySystem());
        // Three levels, of which the lowest alone is drawn. The node between them must pass the
        // work on without being marked itself.
        Entity root = world.Create(), node = world.CreateChild(root), part = world.CreateChild(node);
        world.Set(part, new MeshPart());
        world.Set(root, new UnitData(7, ForceType.Blue));
        world.Set(root, new AddMaterialPropertyData(isEnabled: true));

        for (int frame = 0; frame < 3; frame++)
            world.Update(0);

        // The drawn part carries the key of the root, so a hit on the part can be traced to its
        // unit.
        Assert.Equal(7, world.Get<UnitHitData>(part).key);
        Assert.Equal((true, false), (world.Has<UnitData>(root), world.Has<UnitData>(node)));
        // The request is taken off once it has been carried out, so later updates find nothing
        // left to do.
        Assert.True(world.With<AddMaterialPropertyData>().IsEmpty);
    }
}
