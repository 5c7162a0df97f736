using Varnholt.Engine.Entities;

namespace GameLogic.Logic;

/// <summary>A unit's root entity as the systems see it: its placement, its identity and its animation state.</summary>
public readonly ref struct UnitInfoAspecct(EntityWorld world, Entity entity)
{
    public ref LocalTransform localTransform => ref world.Get<LocalTransform>(entity);

    public ref UnitData unitData => ref world.Get<UnitData>(entity);

    public ref UnitAniData unitAniData => ref world.Get<UnitAniData>(entity);

    /// <summary>The record that the entity shows; null once it has left the registry.</summary>
    public EcsFightUnitVo? Record
    {
        get
        {
            var (key, forceType, record) = unitData;
            return record is null ? UnitVoManager.Inst.GetEcsUnitVoByKey(forceType, key) as EcsFightUnitVo
                : record.IsFiled ? record : null;
        }
    }

    /// <summary>Asks for a clip, which the animation system starts on its next pass.</summary>
    public void ChangeAni(AnimationIds changeAniId, float limitAniTime)
    {
        ref var animation = ref unitAniData;
        (animation.changeAniId, animation.limitAniTime) = ((int)changeAniId, limitAniTime);
    }
}
