/*
 * Names the card members of the TechnologyId enum, one block of numbers for each troop class: 601
 * infantry, 602 archer, 603 cavalry, 604 magician and 605 for every class. Within a block the last
 * three digits pick the bonus, and 001 to 011 mean the same in all five, so critical rate is
 * 602008 for archers and 603008 for cavalry. From 021 on the digits mean something different from
 * class to class. Cards share their enum with the tree technologies, talents and skills in
 * TechIds, so the compiler cannot catch a card passed where a talent is meant.
 */
namespace GameLogic.Dictionary;

/// <summary>Readable names of the card technologies, which last for one level.</summary>
public static class CardIds
{
    // Infantry
    public const TechnologyId InfantryAttSpeed = TechnologyId.ID_601001;
    /// <summary>
    /// Flat and percent bonuses are separate cards with neighbouring numbers, here 002 and 003. A
    /// change to one leaves the other as it is, so check both when attack changes.
    /// </summary>
    public const TechnologyId InfantryAttAdd = TechnologyId.ID_601002;
    public const TechnologyId InfantryAttAddPercent = TechnologyId.ID_601003;
    /// <summary>
    /// The AttFix pair, 004 and 005, is distinct from the AttAdd pair above, though the names look
    /// alike.
    /// </summary>
    public const TechnologyId InfantryAttFix = TechnologyId.ID_601004;
    public const TechnologyId InfantryAttFixPercent = TechnologyId.ID_601005;
    public const TechnologyId InfantryHpAdd = TechnologyId.ID_601006;
    public const TechnologyId InfantryHpAddPercent = TechnologyId.ID_601007;
    /// <summary>
    /// CriticalRate (008) and CriticalHitRate (009) are two different cards, and the same two
    /// numbers recur in the other four blocks. Take care not to swap them.
    /// </summary>
    public const TechnologyId InfantryCriticalRate = TechnologyId.ID_601008;
    public const TechnologyId InfantryCriticalHitRate = TechnologyId.ID_601009;
    public const TechnologyId InfantryMissRate = TechnologyId.ID_601010;
    public const TechnologyId InfantryAttRange = TechnologyId.ID_601011;
    /// <summary>
    /// AttNum ends the run that the four troop classes have in common from 001; the block for every
    /// class stops one earlier, at 011.
    /// </summary>
    public const TechnologyId InfantryAttNum = TechnologyId.ID_601012;
    /// <summary>
    /// Numbers 013 and 014 are named for infantry only. The other three troop blocks go from 012
    /// straight to 015, which keeps the bleed and sleep cards on the same digits for all four
    /// classes.
    /// </summary>
    public const TechnologyId InfantryMultipleAtt = TechnologyId.ID_601013;
    public const TechnologyId InfantryMultipleAttPercent = TechnologyId.ID_601014;
    /// <summary>
    /// Bleed takes three cards: the state itself (015), then its flat (016) and percent (017)
    /// additions. The state is also an effect, EffectTypes.Bleed, but that is a SkillEffectType and
    /// cannot be used in place of a card id.
    /// </summary>
    public const TechnologyId InfantryBleed = TechnologyId.ID_601015;
    public const TechnologyId InfantryBleedAdd = TechnologyId.ID_601016;
    public const TechnologyId InfantryBleedAddPercent = TechnologyId.ID_601017;
    /// <summary>
    /// Sleep follows the same plan as bleed, with its rate (019) and time (020) in place of the
    /// additions.
    /// </summary>
    public const TechnologyId InfantrySleep = TechnologyId.ID_601018;
    public const TechnologyId InfantrySleepRate = TechnologyId.ID_601019;
    public const TechnologyId InfantrySleepTime = TechnologyId.ID_601020;
    /// <summary>
    /// Infantry's own cards start here. The digits 021 to 023 stand for sweep and avoiding hits,
    /// while the same digits mean frozen for archers and magicians and tread for cavalry.
    /// </summary>
    public const TechnologyId InfantrySweep = TechnologyId.ID_601021;
    /// <summary>
    /// TechIds.AvoidHitMastery is the technology named after this card.
    /// </summary>
    public const TechnologyId InfantryAvoidHit = TechnologyId.ID_601022;
    public const TechnologyId InfantryAvoidHitRatio = TechnologyId.ID_601023;

    // Archer
    public const TechnologyId ArcherAttSpeed = TechnologyId.ID_602001;
    public const TechnologyId ArcherAttAdd = TechnologyId.ID_602002;
    public const TechnologyId ArcherAttAddPercent = TechnologyId.ID_602003;
    public const TechnologyId ArcherAttFix = TechnologyId.ID_602004;
    public const TechnologyId ArcherAttFixPercent = TechnologyId.ID_602005;
    public const TechnologyId ArcherHpAdd = TechnologyId.ID_602006;
    public const TechnologyId ArcherHpAddPercent = TechnologyId.ID_602007;
    public const TechnologyId ArcherCriticalRate = TechnologyId.ID_602008;
    public const TechnologyId ArcherCriticalHitRate = TechnologyId.ID_602009;
    public const TechnologyId ArcherMissRate = TechnologyId.ID_602010;
    public const TechnologyId ArcherAttRange = TechnologyId.ID_602011;
    public const TechnologyId ArcherAttNum = TechnologyId.ID_602012;
    /// <summary>
    /// The jump from 602012 to 602015 is part of the numbering, so a loop that counts through the
    /// block would meet two numbers that have no name here.
    /// </summary>
    public const TechnologyId ArcherBleed = TechnologyId.ID_602015;
    public const TechnologyId ArcherBleedAdd = TechnologyId.ID_602016;
    public const TechnologyId ArcherBleedAddPercent = TechnologyId.ID_602017;
    public const TechnologyId ArcherSleep = TechnologyId.ID_602018;
    public const TechnologyId ArcherSleepRate = TechnologyId.ID_602019;
    public const TechnologyId ArcherSleepTime = TechnologyId.ID_602020;
    /// <summary>
    /// Frozen has the same digits, 021 to 023, for archers and magicians, so 602021 and 604021 are
    /// the same card for two classes. Infantry and cavalry have no frozen card.
    /// </summary>
    public const TechnologyId ArcherFrozen = TechnologyId.ID_602021;
    public const TechnologyId ArcherFrozenRate = TechnologyId.ID_602022;
    public const TechnologyId ArcherFrozenTime = TechnologyId.ID_602023;
    /// <summary>
    /// Blood (024) is a different card from Bleed (015), one letter away in spelling. Its ratio
    /// follows at 025, and TechIds.BloodMastery is named after it.
    /// </summary>
    public const TechnologyId ArcherBlood = TechnologyId.ID_602024;
    public const TechnologyId ArcherBloodRatio = TechnologyId.ID_602025;

    // Cavalry
    public const TechnologyId CavalryAttSpeed = TechnologyId.ID_603001;
    public const TechnologyId CavalryAttAdd = TechnologyId.ID_603002;
    public const TechnologyId CavalryAttAddPercent = TechnologyId.ID_603003;
    public const TechnologyId CavalryAttFix = TechnologyId.ID_603004;
    public const TechnologyId CavalryAttFixPercent = TechnologyId.ID_603005;
    public const TechnologyId CavalryHpAdd = TechnologyId.ID_603006;
    public const TechnologyId CavalryHpAddPercent = TechnologyId.ID_603007;
    public const TechnologyId CavalryCriticalRate = TechnologyId.ID_603008;
    public const TechnologyId CavalryCriticalHitRate = TechnologyId.ID_603009;
    public const TechnologyId CavalryMissRate = TechnologyId.ID_603010;
    public const TechnologyId CavalryAttRange = TechnologyId.ID_603011;
    public const TechnologyId CavalryAttNum = TechnologyId.ID_603012;
    public const TechnologyId CavalryBleed = TechnologyId.ID_603015;
    public const TechnologyId CavalryBleedAdd = TechnologyId.ID_603016;
    public const TechnologyId CavalryBleedAddPercent = TechnologyId.ID_603017;
    public const TechnologyId CavalrySleep = TechnologyId.ID_603018;
    public const TechnologyId CavalrySleepRate = TechnologyId.ID_603019;
    public const TechnologyId CavalrySleepTime = TechnologyId.ID_603020;
    /// <summary>
    /// Tread takes four numbers, 021 to 024: the card itself, its count, then the flat and percent
    /// additions. MagicianChain has the same four parts in the same order, but at 024 to 027.
    /// </summary>
    public const TechnologyId CavalryTread = TechnologyId.ID_603021;
    public const TechnologyId CavalryTreadNum = TechnologyId.ID_603022;
    public const TechnologyId CavalryTreadAdd = TechnologyId.ID_603023;
    public const TechnologyId CavalryTreadAddPercent = TechnologyId.ID_603024;
    /// <summary>
    /// Thump follows tread at 025, the number that holds BloodRatio for archers and ChainNum for
    /// magicians.
    /// </summary>
    public const TechnologyId CavalryThump = TechnologyId.ID_603025;
    public const TechnologyId CavalryThumpRatio = TechnologyId.ID_603026;

    // Magician
    public const TechnologyId MagicianAttSpeed = TechnologyId.ID_604001;
    public const TechnologyId MagicianAttAdd = TechnologyId.ID_604002;
    public const TechnologyId MagicianAttAddPercent = TechnologyId.ID_604003;
    public const TechnologyId MagicianAttFix = TechnologyId.ID_604004;
    public const TechnologyId MagicianAttFixPercent = TechnologyId.ID_604005;
    public const TechnologyId MagicianHpAdd = TechnologyId.ID_604006;
    public const TechnologyId MagicianHpAddPercent = TechnologyId.ID_604007;
    public const TechnologyId MagicianCriticalRate = TechnologyId.ID_604008;
    public const TechnologyId MagicianCriticalHitRate = TechnologyId.ID_604009;
    public const TechnologyId MagicianMissRate = TechnologyId.ID_604010;
    public const TechnologyId MagicianAttRange = TechnologyId.ID_604011;
    public const TechnologyId MagicianAttNum = TechnologyId.ID_604012;
    public const TechnologyId MagicianBleed = TechnologyId.ID_604015;
    public const TechnologyId MagicianBleedAdd = TechnologyId.ID_604016;
    public const TechnologyId MagicianBleedAddPercent = TechnologyId.ID_604017;
    public const TechnologyId MagicianSleep = TechnologyId.ID_604018;
    public const TechnologyId MagicianSleepRate = TechnologyId.ID_604019;
    public const TechnologyId MagicianSleepTime = TechnologyId.ID_604020;
    public const TechnologyId MagicianFrozen = TechnologyId.ID_604021;
    public const TechnologyId MagicianFrozenRate = TechnologyId.ID_604022;
    public const TechnologyId MagicianFrozenTime = TechnologyId.ID_604023;
    /// <summary>
    /// Chain starts at 024, after the three frozen cards, so its parts lie three higher than those
    /// of cavalry's tread: the count is 604025 here and 603022 there.
    /// </summary>
    public const TechnologyId MagicianChain = TechnologyId.ID_604024;
    public const TechnologyId MagicianChainNum = TechnologyId.ID_604025;
    public const TechnologyId MagicianChainAdd = TechnologyId.ID_604026;
    public const TechnologyId MagicianChainAddPercent = TechnologyId.ID_604027;
    /// <summary>
    /// A card of this class, not to be confused with the Thunderstorm skill or the ThunderMastery
    /// technology in TechIds, which have ids of their own.
    /// </summary>
    public const TechnologyId MagicianThunder = TechnologyId.ID_604028;
    public const TechnologyId MagicianThunderRatio = TechnologyId.ID_604029;

    // Every class
    public const TechnologyId CommonAttSpeed = TechnologyId.ID_605001;
    /// <summary>
    /// These eleven repeat the digits 001 to 011 of the class blocks. Bleed, sleep and the states
    /// after them have no version for every class.
    /// </summary>
    public const TechnologyId CommonAttAdd = TechnologyId.ID_605002;
    public const TechnologyId CommonAttAddPercent = TechnologyId.ID_605003;
    public const TechnologyId CommonAttFix = TechnologyId.ID_605004;
    public const TechnologyId CommonAttFixPercent = TechnologyId.ID_605005;
    public const TechnologyId CommonHpAdd = TechnologyId.ID_605006;
    public const TechnologyId CommonHpAddPercent = TechnologyId.ID_605007;
    public const TechnologyId CommonCriticalRate = TechnologyId.ID_605008;
    public const TechnologyId CommonCriticalHitRate = TechnologyId.ID_605009;
    public const TechnologyId CommonMissRate = TechnologyId.ID_605010;
    public const TechnologyId CommonAttRange = TechnologyId.ID_605011;
}
