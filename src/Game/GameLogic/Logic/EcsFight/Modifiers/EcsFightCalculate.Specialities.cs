namespace GameLogic.Logic;

/// <summary>The bonuses that only one class has.</summary>
public sealed partial class EcsFightCalculate
{
    private const int FirstSplitTargets = 2;
    private const int FirstFrostDamage = 5;

    public float GetInfantryMultipleAttAdd() => infantry.Raised(Study.InfantryMultiple, Study.InfantryMultipleRaise);

    public int GetInfantryAvoidHitRatio() => infantry.Value(Study.InfantryParry) + infantry.Value(Study.InfantryParryRate);

    public float GetInfantryAvoidHit() => (infantry.Value2(Study.InfantryParry) + parryTalent) * 0.01f;

    public float GetArcherFrozenRate() => FrostRate(archer);

    public float GetArcherFrozenTime() => FrostTime(archer);

    public int GetArcherBloodRatio() => archer.Value(Study.ArcherWound) + archer.Value(Study.ArcherWoundRate);

    public float GetArcherBloodHit() => (archer.Value2(Study.ArcherWound) + woundTalent) * 0.01f;

    public bool IsLearnCavalryTread() => cavalry.Has(Study.CavalryTread);

    /// <summary>Whether a plain attack tramples all in reach: a horseman of the player's, once the tread is learnt.</summary>
    public bool Tramples(EcsFightUnitVo unit) => unit.IsRed() && unit.IsCavalry && IsLearnCavalryTread();

    public int GetCavalryTreadNum() =>
        cavalry.Value(Study.CavalryTreadTargets) + FirstSplitTargets * cavalry.Count(Study.CavalryTread);

    public float GetCavalryTreadAdd() => cavalry.Value(Study.CavalryTreadDamage);

    public float GetCavalryTreadAddPercent() => cavalry.Factor(Study.CavalryTreadPercent);

    public int GetCavalryThumpRatio() => cavalry.Value(Study.CavalryThump) + cavalry.Value(Study.CavalryThumpRate);

    public float GetCavalryThumpHit() => (cavalry.Value2(Study.CavalryThump) + thumpTalent) * 0.01f;

    public float GetMagicianFrozenRate() => FrostRate(magician);

    public float GetMagicianFrozenTime() => FrostTime(magician);

    public float GetMagicianFrozenHit() => magician.Value2(Study.FrostTime) + FirstFrostDamage * magician.Count(Study.Frost);

    public bool IsLearnMagicianTanShe() => magician.Has(Study.MagicianChain);

    /// <summary>Whether a plain attack leaps from foe to foe: a magician of the player's, once the chain is learnt.</summary>
    public bool CastsChainLightning(EcsFightUnitVo unit) => unit.IsRed() && unit.IsMagician && IsLearnMagicianTanShe();

    public int GetMagicianTanSheNum() =>
        magician.Value(Study.MagicianChainTargets) + FirstSplitTargets * magician.Count(Study.MagicianChain);

    public float GetMagicianTanSheAdd() => magician.Value(Study.MagicianChainDamage);

    public float GetMagicianTanSheAddPercent() => magician.Factor(Study.MagicianChainPercent);

    public int GetMagicianThunderRatio() => magician.Value(Study.MagicianThunder) + magician.Value(Study.MagicianThunderRate);

    public float GetMagicianThunderHit() => (magician.Value2(Study.MagicianThunder) + thunderTalent) * 0.01f;

    private static int FrostRate(TroopModifiers troop) => troop.Value(Study.Frost) + troop.Value(Study.FrostRate);

    private static int FrostTime(TroopModifiers troop) => troop.Count(Study.Frost) + troop.Value(Study.FrostTime);
}
