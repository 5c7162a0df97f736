namespace GameLogic.Logic;

/// <summary>Shows a gatherer's swing for each unit it has picked; the attack clip is its working gesture.</summary>
public sealed class WorkerDoCheckSystem : StrikeTriggerSystem
{
    protected override List<IEcsUnitVo> Queue => HumanManager.Inst.waitPlayAttackAniUnit;

    protected override Vector3? AimOf(EcsFightUnitVo unit) => unit.workAi?.targetPosition;
}
