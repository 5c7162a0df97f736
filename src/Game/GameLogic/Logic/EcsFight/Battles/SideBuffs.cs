/*
 * Runs one timed boost for each effect kind on the player's side. AddDropBuffer and fired skills
 * both lead to UpdateBuff, which starts or renews the boost, sets the side-wide value and puts a
 * buff on the living red units. TickSideBuffers counts the boosts down and undoes each that runs
 * out, while ClearSideBuffers drops them all at once.
 */
namespace GameLogic.Logic;

/// <summary>The timed bonuses of the player's whole side, which come from buff boxes and the generals' skills.</summary>
internal sealed class SideBuffs(Func<bool> isLevelRunning, IBattleField field, UnitBuffs unitBuffs)
{
    private const float HealGap = 1;

    private readonly List<DropBufferVo> dropBufferVos = [];

    /// <summary>The boosts that boxes have given the player's side, while they last.</summary>
    public IReadOnlyList<DropBufferVo> Running => dropBufferVos;
    public bool buffIsAvoidHit { get; private set; }
    public int buffAttSpeedAdd { get; private set; }
    public int buffAttackAdd { get; private set; }

    /// <summary>A boost reached one of the player's units, which shows it.</summary>
    public event Action<IEcsUnitVo, SkillEffectType>? Marked;

    /// <summary>
    /// Does nothing unless the technology has an unlocked level and a row of its own.
    /// </summary>
    public void AddDropBuffer(TechnologyId technologyId)
    {
        if (TechnologyDataProxy.Inst.GetUnlcokMaxTechnologyLevelDicVo(technologyId) is { } level
            && TechnologyOf(level) is { } technology)
            UpdateBuff(technology, level);
    }

    /// <summary>
    /// A boost of a kind already running is overwritten, not stacked: with 3 left and an AddValue2
    /// of 10 it lasts 10, not 13, and the new value replaces the old even if it is smaller.
    /// </summary>
    public void UpdateBuff(TechnologyDicVo technologyDicVo, TechnologyLevelDicVo technologyLevelDicVo)
    {
        var kind = (SkillEffectType)technologyDicVo.EffectType;
        var buffer = dropBufferVos.Find(running => running.skillEffectType == kind);
        if (buffer is null)
            dropBufferVos.Add(buffer = new DropBufferVo { skillEffectType = kind });

        buffer.durTime = technologyLevelDicVo.AddValue2;
        buffer.effectValue = technologyLevelDicVo.AddValue;
        AddDropBufferToEcsUnit(buffer);
    }

    public void AddDropBufferToEcsUnit(DropBufferVo buffer)
    {
        // Outside a level the boost stays in the list with its time, but neither the side values
        // nor the units are touched.
        if (!isLevelRunning())
            return;

        var kind = buffer.skillEffectType;
        var value = (int)buffer.effectValue;
        SetSideValue(kind, value, isOn: true);

        // Only healing acts through the units; for the others their buff just carries the marker.
        var heals = kind == EffectTypes.Heal;
        // Healing ticks once per HealGap, and the cast drops fractions: a durTime of 5.8 gives 5
        // ticks. The other kinds get a gap so long that their single tick does not come due while
        // they last.
        var (gap, ticks) = heals ? (HealGap, (int)buffer.durTime) : (float.MaxValue, 1);
        foreach (var record in field.RedAlive)
        {
            if (record is not EcsFightUnitVo unit || !unit.IsAlive())
                continue;

            Marked?.Invoke(unit, kind);
            unitBuffs.AddBuffer(unit, gap, ticks, value, kind, needRestart: heals);
        }
    }

    /// <summary>
    /// Undoes both halves of a boost, the side-wide value and the buff on each unit, but leaves the
    /// entry in dropBufferVos to the caller.
    /// </summary>
    public void RemoveDropBufferFromRedEcsUnit(SkillEffectType kind)
    {
        SetSideValue(kind, 0, isOn: false);
        foreach (var record in field.RedAlive)
        {
            if (record is EcsFightUnitVo unit && UnitBuffs.FindBuffer(unit, kind) is { } buffer)
                UnitBuffs.EndBuffer(unit, buffer);
        }
    }

    internal static TechnologyDicVo? TechnologyOf(TechnologyLevelDicVo level) =>
        DicManager.Inst.TechnologyDicTable.GetTechnologyDicVoById(level.TechnologyId);

    /// <summary>
    /// Healing matches no branch, as it has no side-wide value. Invulnerability is a plain switch
    /// and ignores the value.
    /// </summary>
    private void SetSideValue(SkillEffectType kind, int value, bool isOn)
    {
        if (kind == EffectTypes.Invulnerable)
            buffIsAvoidHit = isOn;
        else if (kind == EffectTypes.AttackSpeedBuff)
            buffAttSpeedAdd = value;
        else if (kind == EffectTypes.AttackBuff)
            buffAttackAdd = value;
    }

    public void TickSideBuffers()
    {
        // Runs backwards because RemoveAt shifts the later entries down, and a forward loop would
        // skip one.
        for (var i = dropBufferVos.Count - 1; i >= 0; i--)
        {
            var buffer = dropBufferVos[i];
            buffer.durTime -= Clock.Delta;
            if (buffer.durTime > 0)
                continue;

            RemoveDropBufferFromRedEcsUnit(buffer.skillEffectType);
            dropBufferVos.RemoveAt(i);
        }
    }

    public void ClearSideBuffers()
    {
        // Resets the side values directly, without going through the units, so their own buffs are
        // not ended here.
        dropBufferVos.Clear();
        (buffIsAvoidHit, buffAttSpeedAdd, buffAttackAdd) = (false, 0, 0);
    }
}
