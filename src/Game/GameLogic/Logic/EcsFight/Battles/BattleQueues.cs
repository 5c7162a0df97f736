namespace GameLogic.Logic;

/// <summary>What the battle hands to the entity world, which drains these lists as it draws.</summary>
public sealed class BattleQueues
{
    public readonly List<EcsDestoryUnitVo> waitDestoryUnitVos = [];
    public readonly List<EcsBirthBoxVo> waitBirthBoxVos = [];
    public readonly List<EcsBoxVo> waitDestoryBoxVos = [];
    public readonly List<EcsFlyUnitVo> waitBirthArrow = [];
    public readonly List<EcsHitUnitVo> hitUnitVos = [];
    public readonly List<EcsHitUnitVo> hitDeathVos = [];

    /// <summary>Room for one entry a fighter in each list that takes at most about one a fighter a frame.</summary>
    public void MakeRoom(int crowd)
    {
        waitDestoryUnitVos.EnsureCapacity(crowd);
        waitBirthArrow.EnsureCapacity(crowd);
        hitUnitVos.EnsureCapacity(crowd);
        hitDeathVos.EnsureCapacity(crowd);
    }

    public void Clear()
    {
        waitDestoryUnitVos.Clear();
        waitBirthBoxVos.Clear();
        waitDestoryBoxVos.Clear();
        waitBirthArrow.Clear();
        hitUnitVos.Clear();
        hitDeathVos.Clear();
    }
}
