namespace GameLogic.Logic;

/// <summary>Takes an amount off a unit's hit points, shows the blow, and tells of what it did and whom it killed.</summary>
internal sealed class Wounds(BattleQueues queues)
{
    /// <summary>A unit was hurt, healed (a negative amount), or spared a blow (nothing), and how.</summary>
    public event Action<int, IEcsUnitVo, SkillEffectType>? Dealt;

    /// <summary>A unit lost its last hit points; it still stands until whoever owns it takes it away.</summary>
    public event Action<IEcsUnitVo>? Killed;

    /// <summary>Takes an amount off a unit's hit points; a heal is a negative amount.</summary>
    public void DamageUnit(float hit, IEcsUnitVo? defender, SkillEffectType skillEffectType)
    {
        if (defender is null || !defender.IsAlive())
            return;

        if (skillEffectType != EffectTypes.Heal)
            hit = MathF.Max(hit, 1);

        defender.SetHp(defender.GetHp() - hit);
        if (defender.IsAlive())
        {
            queues.Hits.Add(new EcsHitUnitVo(defender.GetKey()));
        }
        else
        {
            queues.Deaths.Add(new EcsHitUnitVo(defender.GetKey()));
            Killed?.Invoke(defender);
        }

        Dealt?.Invoke((int)hit, defender, skillEffectType);
    }

    /// <summary>The same amount on each of them.</summary>
    public void HurtAll(List<IEcsUnitVo> victims, float amount)
    {
        foreach (var victim in victims)
            DamageUnit(amount, victim, EffectTypes.None);
    }

    /// <summary>A blow that did no harm, shown with the reason.</summary>
    public void Spare(IEcsUnitVo defender, SkillEffectType why) => Dealt?.Invoke(0, defender, why);
}
