/*
 * Keeps at most one buff of each effect type on a moving unit, in that unit's own ecsBufferVos
 * list. AddBuffer puts a buff there without running it; CalculateBuffers then takes both sides
 * through DoBufferTick, where each buff is started, ticked and, once its ticks are used up, ended.
 * Hit points change through Wounds, while markers are shown and hidden through EcsManager under
 * the buff's key. The sleep and frozen flags on the unit must agree with its list, so a buff has
 * to leave by EndBuffer and not by a bare removal.
 */
namespace GameLogic.Logic;

/// <summary>The statuses on single units, and the markers that show them.</summary>
internal sealed class UnitBuffs(BattleKeys keys, IBattleField field, Wounds wounds)
{
    private const float SleepMarkerHeight = 3;
    private const float MountedSleepMarkerHeight = 5;

    /// <summary>Gives a moving unit a buff. One that already has it only takes over the interval.</summary>
    public void AddBuffer(
        IEcsUnitVo? ecsUnitVo, float gapTime, int effectNum, float bufferValue, SkillEffectType skillEffectType, bool needRestart)
    {
        // Buildings and null fall out here, so callers need not check what they hit.
        if (ecsUnitVo is not EcsFightUnitVo unit)
            return;

        // A second buff of the same type reuses the first: its key, value and remaining ticks
        // stay, and the new effectNum and bufferValue are ignored.
        var buffer = FindBuffer(unit, skillEffectType);
        if (buffer is null)
        {
            buffer = new EcsBufferVo
            {
                key = keys.NextBufferKey(),
                skillEffectType = skillEffectType,
                bufferValue = bufferValue,
                effectNum = effectNum,
            };
            unit.AddBuffer(buffer);
        }

        buffer.gapTime = gapTime;
        // With needRestart the start effect runs again at the next tick, so a heal pays out once
        // more; without it a buff already running carries on. A new buff is not activated yet
        // either way.
        buffer.activate &= !needRestart;
        unit.isSleep |= skillEffectType == EffectTypes.Sleep;
        unit.isFrozen |= skillEffectType == EffectTypes.Frozen;
    }

    public void CalculateBuffers()
    {
        TickBuffers(field.BlueUnits);
        TickBuffers(field.RedUnits);
    }

    public void DoBufferTick(EcsFightUnitVo unit, float deltaTime)
    {
        // Runs backwards because EndBuffer removes the current entry, which then shifts only
        // entries already visited.
        for (var i = unit.ecsBufferVos.Count - 1; i >= 0; i--)
        {
            var buffer = unit.ecsBufferVos[i];
            // The start comes on top of the ticks: a heal with effectNum 3 heals four times, once
            // here and three times below, if the unit lives that long.
            if (buffer.TryActivate())
                ActivateBuffer(unit, buffer);

            if (buffer.TryTick(deltaTime))
                EffectBuffer(unit, buffer);

            if (buffer.effectNum <= 0)
                EndBuffer(unit, buffer);
        }
    }

    public void ActivateBuffer(EcsFightUnitVo unit, EcsBufferVo buffer)
    {
        // Frost does its damage once, at the start, as EffectBuffer has no case for it; bleeding
        // is the reverse and waits for its first full interval.
        if (buffer.skillEffectType == EffectTypes.Frozen)
            wounds.DamageUnit(buffer.bufferValue, unit, EffectTypes.Frozen);
        else if (buffer.skillEffectType == EffectTypes.Heal)
            Heal(unit, buffer.bufferValue);

        ShowMarker(unit, buffer);
    }

    public void EffectBuffer(EcsFightUnitVo unit, EcsBufferVo buffer)
    {
        if (buffer.skillEffectType == EffectTypes.Bleed)
            wounds.DamageUnit(buffer.bufferValue, unit, EffectTypes.Bleed);
        else if (buffer.skillEffectType == EffectTypes.Heal)
            Heal(unit, buffer.bufferValue);
    }

    /// <summary>Ends every buff of a unit.</summary>
    public void RemoveBuffer(IEcsUnitVo? ecsUnitVo)
    {
        // Matches the last buff until the list is empty; the loop ends because EndBuffer takes
        // that buff out. Null and buildings never match.
        while (ecsUnitVo is EcsFightUnitVo { ecsBufferVos: [.., var buffer] } unit)
            EndBuffer(unit, buffer);
    }

    internal static EcsBufferVo? FindBuffer(EcsFightUnitVo unit, SkillEffectType kind)
    {
        foreach (var buffer in unit.ecsBufferVos)
        {
            if (buffer.skillEffectType == kind)
                return buffer;
        }

        return null;
    }

    private static string? MarkerOf(SkillEffectType kind) => kind switch
    {
        EffectTypes.Sleep => ModelName.Sleep,
        EffectTypes.Frozen => ModelName.Frozen,
        EffectTypes.Invulnerable => ModelName.Buff_MoveSpeed,
        EffectTypes.Heal => ModelName.Health,
        EffectTypes.AttackSpeedBuff => ModelName.Buff_AttSpeed,
        EffectTypes.AttackBuff => ModelName.Buff_Attack,
        _ => null,
    };

    private static void ShowMarker(EcsFightUnitVo unit, EcsBufferVo buffer)
    {
        // hasMarker keeps a restarted buff from showing a second marker. Types without a marker,
        // such as Bleed, leave it false, so EndBuffer has nothing to hide.
        if (buffer.hasMarker || MarkerOf(buffer.skillEffectType) is not { } marker)
            return;

        var overhead = unit.IsCavalry ? MountedSleepMarkerHeight : SleepMarkerHeight;
        var height = buffer.skillEffectType == EffectTypes.Sleep ? overhead : 0;
        EcsManager.Inst.ShowBuffer(marker, unit, buffer.key, height * Vector3.UnitY);
        buffer.hasMarker = true;
    }

    internal static void EndBuffer(EcsFightUnitVo unit, EcsBufferVo buffer)
    {
        unit.ecsBufferVos.Remove(buffer);
        // Ending a sleep clears the flag and ending anything else leaves it as it was. This relies
        // on there being one buff per type: with two sleeps, the first to end would wake the unit.
        unit.isSleep &= buffer.skillEffectType != EffectTypes.Sleep;
        unit.isFrozen &= buffer.skillEffectType != EffectTypes.Frozen;
        if (buffer.hasMarker)
            EcsManager.Inst.HideBuffer(buffer.key);
    }

    private void TickBuffers(Roster<IEcsUnitVo> units)
    {
        foreach (var record in units)
        {
            // The dead are skipped, so their buffs neither run nor expire here and stay until
            // RemoveBuffer takes them.
            if (record is EcsFightUnitVo { ecsBufferVos.Count: > 0 } unit && unit.IsAlive())
                DoBufferTick(unit, Clock.Delta);
        }
    }

    private void Heal(EcsFightUnitVo unit, float percent)
    {
        // Heals a percentage of maxHp but no more than is missing: with maxHp 200, hp 190 and 10
        // percent, 20 is cut to 10. At full health the amount is 0 and no heal is reported.
        var amount = MathF.Min(unit.maxHp * percent * 0.01f, unit.maxHp - unit.hp);
        if (amount > 0)
            wounds.DamageUnit(-amount, unit, EffectTypes.Heal);
    }

    /// <summary>Buffs tick only during a level; one left over would keep its marker, or its sleeper, for good.</summary>
    public void EndAllBuffers()
    {
        foreach (var unit in field.RedUnits)
            RemoveBuffer(unit);

        foreach (var unit in field.BlueUnits)
            RemoveBuffer(unit);
    }
}
