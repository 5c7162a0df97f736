namespace GameLogic.Logic;

/// <summary>What the battle hands to the entity world, which takes from these queues as it draws.</summary>
public sealed class BattleQueues : IGrowsWithCrowd
{
    /// <summary>Units whose models go.</summary>
    public Outbox<EcsDestoryUnitVo> UnitRemovals { get; } = new();

    public Outbox<EcsBirthBoxVo> BoxBirths { get; } = new();

    /// <summary>Boxes whose models go.</summary>
    public Outbox<EcsBoxVo> BoxRemovals { get; } = new();

    public Outbox<EcsFlyUnitVo> Projectiles { get; } = new();

    /// <summary>Units that flash from a blow.</summary>
    public Outbox<EcsHitUnitVo> Hits { get; } = new();

    /// <summary>Units that turn dark as they die.</summary>
    public Outbox<EcsHitUnitVo> Deaths { get; } = new();

    /// <summary>Room for one entry a fighter in each list that takes at most about one a fighter a frame.</summary>
    public void MakeRoom(int crowd)
    {
        UnitRemovals.MakeRoom(crowd);
        Projectiles.MakeRoom(crowd);
        Hits.MakeRoom(crowd);
        Deaths.MakeRoom(crowd);
    }

    public void Clear()
    {
        UnitRemovals.Clear();
        BoxBirths.Clear();
        BoxRemovals.Clear();
        Projectiles.Clear();
        Hits.Clear();
        Deaths.Clear();
    }
}
