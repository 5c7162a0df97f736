namespace GameLogic.Logic;

/// <summary>Shows the attacks that were launched in this frame.</summary>
public sealed class UnitAttackCheckSystem : StrikeTriggerSystem
{
    protected override List<IEcsUnitVo> Queue => EcsManager.Inst.waitPlayAttackAniUnit;

    protected override Vector3? AimOf(EcsFightUnitVo unit) => unit.GetTargetVo() is null ? null : unit.GetTargetPosition();
}
