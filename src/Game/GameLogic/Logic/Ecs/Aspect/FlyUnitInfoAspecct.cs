using Varnholt.Engine.Entities;

namespace GameLogic.Logic;

/// <summary>A projectile as the systems see it: its placement and its flight.</summary>
public readonly ref struct FlyUnitInfoAspecct(EntityWorld world, Entity entity)
{
    public ref LocalTransform localTransform => ref world.Get<LocalTransform>(entity);

    public ref FlyUnitData flyUnitData => ref world.Get<FlyUnitData>(entity);

    /// <summary>Flies on for so many seconds, nose along the step it takes.</summary>
    public void Move(float durTime)
    {
        ref var flight = ref flyUnitData;
        ref var transform = ref localTransform;
        flight.curTime += durTime;
        var progress = flight.curTime / flight.durTime;
        var point = BezierUtl.CalculateCubicBezierPoint(progress, flight.startPos, flight.halfPos, flight.endPos);
        transform.Face(point - transform.Position);
        transform.Position = point;
    }
}
