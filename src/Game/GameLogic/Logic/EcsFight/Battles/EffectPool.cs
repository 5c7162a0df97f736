namespace GameLogic.Logic;

/// <summary>The effects that wait for the next attack, reset and made ahead, so that a battle's frames allocate none.</summary>
public sealed class EffectPool : IGrowsWithCrowd
{
    private readonly Stack<EffectVo> idle = [];
    private int made;

    public EffectVo Take() => idle.TryPop(out var effect) ? effect : Make();

    /// <summary>Takes back an effect that has been resolved and reset.</summary>
    public void Return(EffectVo effect) => idle.Push(effect);

    /// <summary>Makes one effect a fighter ahead of need.</summary>
    public void MakeRoom(int crowd)
    {
        idle.EnsureCapacity(crowd);
        while (made < crowd)
            idle.Push(Make());
    }

    private EffectVo Make()
    {
        made++;
        return new EffectVo();
    }
}
