namespace GameLogic.Logic;

/// <summary>The repeated hits on an area, which a thunderstorm brings.</summary>
internal sealed class AreaHits(BattleKeys keys, Wounds wounds, Reach reach)
{
    public const int ThunderSkillStrikes = 15;
    public const int ThunderChanceStrikes = 5;

    private readonly List<EcsAreaHitVo> areaHitVos = [];

    public void AddAreaHit(
        ForceType forceType,
        Vector3 position,
        float gapTime,
        int effectNum,
        float effectValue,
        TechnologyLevelDicVo? technologyLevelDicVo)
    {
        areaHitVos.Add(new EcsAreaHitVo
        {
            key = keys.NextAreaHitKey(),
            effectForceType = forceType,
            effectPosition = position,
            gapTime = gapTime,
            effectNum = effectNum,
            effectValue = effectValue,
            technologyLevelDicVo = technologyLevelDicVo,
        });
    }

    public void CalculateAreaHits()
    {
        for (var i = areaHitVos.Count - 1; i >= 0; i = Math.Min(i, areaHitVos.Count) - 1)
        {
            var area = areaHitVos[i];
            if (area.TryActivate())
                ActivateAreaHit(area);

            if (area.TryTick(Clock.Delta))
                EffectAreaHit(area);

            if (area.effectNum <= 0)
                areaHitVos.Remove(area);
        }
    }

    public void ActivateAreaHit(EcsAreaHitVo area)
    {
        if (area.technologyLevelDicVo?.TechnologyId == TechIds.Thunderstorm)
            EcsManager.Inst.ShowPartical(
                ModelName.LuoLei, area.effectPosition, Quaternion.Identity, area.gapTime * area.effectNum);
    }

    public void EffectAreaHit(EcsAreaHitVo area)
    {
        if (area.technologyLevelDicVo is { TechnologyId: TechIds.Thunderstorm } thunder)
            wounds.HurtAll(reach.UnitsAround(area.effectForceType, area.effectPosition, thunder.AddValue), area.effectValue);
    }

    public void Clear() => areaHitVos.Clear();
}
