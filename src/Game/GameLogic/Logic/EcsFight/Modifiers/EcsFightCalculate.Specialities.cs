/*
 * Works out the special attacks and defences of single classes, mostly by adding what a base card
 * gives to what its follow-up cards add. Each card id must be asked of the group it belongs to,
 * because the group subtracts its first id to find the slot; an id from another class falls
 * outside the array and throws. The common group plays no part here.
 */
namespace GameLogic.Logic;

/// <summary>The bonuses that only one class has.</summary>
public sealed partial class EcsFightCalculate
{
    private const int FirstSplitTargets = 2;
    private const int FirstFrostDamage = 5;

    public float GetInfantryMultipleAttAdd() => infantry.Raised(Study.InfantryMultiple, Study.InfantryMultipleRaise);

    public int GetInfantryAvoidHitRatio() =>
        infantry.Value(CardIds.InfantryAvoidHit) + infantry.Value(CardIds.InfantryAvoidHitRatio);

    /// <summary>
    /// Turns percent into a fraction: a card value of 150 and a talent of 20 give 1.7. The blood,
    /// thump and thunder hits work alike.
    /// </summary>
    public float GetInfantryAvoidHit() => (infantry.Value2(CardIds.InfantryAvoidHit) + parryTalent) * 0.01f;

    public float GetArcherFrozenRate() => archer.Value(CardIds.ArcherFrozen) + archer.Value(CardIds.ArcherFrozenRate);

    /// <summary>
    /// The freezing card itself counts as 1, so a time card worth 2 makes 3.
    /// </summary>
    public float GetArcherFrozenTime() => archer.Count(CardIds.ArcherFrozen) + archer.Value(CardIds.ArcherFrozenTime);

    public int GetArcherBloodRatio() => archer.Value(CardIds.ArcherBlood) + archer.Value(CardIds.ArcherBloodRatio);

    public float GetArcherBloodHit() => (archer.Value2(CardIds.ArcherBlood) + woundTalent) * 0.01f;

    public bool IsLearnCavalryTread() => cavalry.Has(CardIds.CavalryTread);

    /// <summary>Whether a plain attack tramples all in reach: a horseman of the player's, once the tread is learnt.</summary>
    public bool Tramples(EcsFightUnitVo unit) => unit.IsRed() && unit.IsCavalry && IsLearnCavalryTread();

    /// <summary>
    /// The tread card alone gives 2 targets, and a number card worth 1 makes 3. The chain count is
    /// built the same way.
    /// </summary>
    public int GetCavalryTreadNum() =>
        cavalry.Value(CardIds.CavalryTreadNum) + FirstSplitTargets * cavalry.Count(CardIds.CavalryTread);

    public float GetCavalryTreadAdd() => cavalry.Value(CardIds.CavalryTreadAdd);

    /// <summary>
    /// A multiplier, not a sum: 30 percent gives 1.3, and an unstudied card gives 1, which leaves
    /// the damage as it is.
    /// </summary>
    public float GetCavalryTreadAddPercent() => cavalry.Factor(CardIds.CavalryTreadAddPercent);

    public int GetCavalryThumpRatio() => cavalry.Value(CardIds.CavalryThump) + cavalry.Value(CardIds.CavalryThumpRatio);

    public float GetCavalryThumpHit() => (cavalry.Value2(CardIds.CavalryThump) + thumpTalent) * 0.01f;

    public float GetMagicianFrozenRate() =>
        magician.Value(CardIds.MagicianFrozen) + magician.Value(CardIds.MagicianFrozenRate);

    public float GetMagicianFrozenTime() =>
        magician.Count(CardIds.MagicianFrozen) + magician.Value(CardIds.MagicianFrozenTime);

    /// <summary>
    /// Reads the second value of the time card, whose first value lengthens the freeze. With the
    /// freezing card's 5, a second value of 10 gives 15.
    /// </summary>
    public float GetMagicianFrozenHit() =>
        magician.Value2(CardIds.MagicianFrozenTime) + FirstFrostDamage * magician.Count(CardIds.MagicianFrozen);

    public bool IsLearnMagicianTanShe() => magician.Has(CardIds.MagicianChain);

    /// <summary>Whether a plain attack leaps from foe to foe: a magician of the player's, once the chain is learnt.</summary>
    public bool CastsChainLightning(EcsFightUnitVo unit) => unit.IsRed() && unit.IsMagician && IsLearnMagicianTanShe();

    public int GetMagicianTanSheNum() =>
        magician.Value(CardIds.MagicianChainNum) + FirstSplitTargets * magician.Count(CardIds.MagicianChain);

    public float GetMagicianTanSheAdd() => magician.Value(CardIds.MagicianChainAdd);

    public float GetMagicianTanSheAddPercent() => magician.Factor(CardIds.MagicianChainAddPercent);

    public int GetMagicianThunderRatio() =>
        magician.Value(CardIds.MagicianThunder) + magician.Value(CardIds.MagicianThunderRatio);

    public float GetMagicianThunderHit() => (magician.Value2(CardIds.MagicianThunder) + thunderTalent) * 0.01f;
}
