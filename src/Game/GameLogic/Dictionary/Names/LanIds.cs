/*
 * Gives readable names to the text ids in the LanID enum, so that a screen asks for NotEnoughItem
 * and not for ID_1010002. The constants hold ids only; wording and placeholders live in the texts.
 * Code that fills a text must therefore supply what that text expects, and the compiler cannot
 * check it when one id is swapped for another. Groups follow the place of use, so one group often
 * mixes several number blocks, and a few runs of numbers are spread over two groups.
 */
namespace GameLogic.Dictionary;

/// <summary>Readable names of the texts the game shows; the texts themselves say what their placeholders hold.</summary>
public static class LanIds
{
    // Common words
    public const LanID None = LanID.ID_0;
    public const LanID RewardPointTip = LanID.ID_1000001;
    public const LanID AlertTitle = LanID.ID_1000002;
    /// <summary>
    /// Command, Force and Intelligence are in the same order as BuildCommandEffect,
    /// BuildForceEffect and BuildIntelligenceEffect in the town group, which pair each ability with
    /// a building's effect.
    /// </summary>
    public const LanID Command = LanID.ID_1000003;
    public const LanID Force = LanID.ID_1000004;
    public const LanID Intelligence = LanID.ID_1000005;
    /// <summary>
    /// These four come from the 5090 block, and the 1000 block resumes at AnyTroops with 1000006.
    /// </summary>
    public const LanID TroopCount = LanID.ID_5090001;
    public const LanID ChapterPlace = LanID.ID_5090002;
    public const LanID SocketsToFill = LanID.ID_5090003;
    public const LanID SocketsFull = LanID.ID_5090004;
    /// <summary>
    /// AnyTroops and the five troop classes run unbroken from 1000006 to 1000011. Catapult is among
    /// them, though CardIds has no catapult cards.
    /// </summary>
    public const LanID AnyTroops = LanID.ID_1000006;
    public const LanID Infantry = LanID.ID_1000007;
    public const LanID Archer = LanID.ID_1000008;
    public const LanID Cavalry = LanID.ID_1000009;
    public const LanID Catapult = LanID.ID_1000010;
    public const LanID Magician = LanID.ID_1000011;
    public const LanID TenThousands = LanID.ID_1000036;
    public const LanID Coin = LanID.ID_1000040;
    public const LanID NotEnoughItem = LanID.ID_1010002;

    // Player and settings
    public const LanID NameRequired = LanID.ID_2000000;
    /// <summary>
    /// Numbers 1000035 and 1000036 (TenThousands) lie between the talent texts and OtherTechnology,
    /// which is why the technology headings do not run on.
    /// </summary>
    public const LanID NotAchieved = LanID.ID_1000035;
    public const LanID AbandonRunConfirm = LanID.ID_1010036;
    public const LanID ResetReward = LanID.ID_1000055;
    public const LanID UpdateNotice = LanID.ID_1010008;
    public const LanID ResetNotice = LanID.ID_1010009;

    // Town
    public const LanID RepairShortage = LanID.ID_1000064;
    public const LanID BuildNeedsTechnology = LanID.ID_1000065;
    public const LanID BuildDestroyed = LanID.ID_1000068;
    public const LanID MiracleComplete = LanID.ID_1010019;
    public const LanID VideoCoinsOffer = LanID.ID_1010033;
    public const LanID BuildMaxLevel = LanID.ID_3010001;
    public const LanID BuildGeneralEffect = LanID.ID_3010007;
    public const LanID BuildCommandEffect = LanID.ID_3010008;
    public const LanID BuildForceEffect = LanID.ID_3010009;
    public const LanID BuildIntelligenceEffect = LanID.ID_3010010;
    /// <summary>
    /// The texts for a cell that cannot be built on run from 3010012 to 3010016. CellCoveredBy and
    /// CellClosedBy are separate reasons with separate texts.
    /// </summary>
    public const LanID CellTaken = LanID.ID_3010012;
    public const LanID OutsideBuildArea = LanID.ID_3010013;
    public const LanID BuildLimitReached = LanID.ID_3010014;
    public const LanID CellCoveredBy = LanID.ID_3010015;
    public const LanID CellClosedBy = LanID.ID_3010016;
    public const LanID FoodShort = LanID.ID_3010031;
    public const LanID DropOverScreens = LanID.ID_3010032;
    /// <summary>
    /// Four texts, 3010033 to 3010036, give the different reasons why hiring fails, so each cause
    /// can be told apart on screen.
    /// </summary>
    public const LanID HireShortOf = LanID.ID_3010033;
    public const LanID HireNobodyFree = LanID.ID_3010034;
    public const LanID HireNoHorse = LanID.ID_3010035;
    public const LanID HireHousesFull = LanID.ID_3010036;
    public const LanID TradeNeedsStation = LanID.ID_3010037;
    public const LanID FoodLasts = LanID.ID_3010038;
    public const LanID PeopleBarName = LanID.ID_3010039;

    // Trade
    public const LanID SellingSwitchedOff = LanID.ID_1000066;
    public const LanID BuyingSwitchedOff = LanID.ID_1000067;
    public const LanID CaravanWaiting = LanID.ID_3020001;

    // Technologies and talents
    public const LanID CivilTechnology = LanID.ID_1000028;
    public const LanID TradeTechnology = LanID.ID_1000029;
    public const LanID BattleTechnology = LanID.ID_1000030;
    /// <summary>
    /// The other three headings are 1000028 to 1000030, but this one is 1000037. Counting on from
    /// CivilTechnology would reach TalentCost, 1000031, and not this text.
    /// </summary>
    public const LanID OtherTechnology = LanID.ID_1000037;
    public const LanID TalentCost = LanID.ID_1000031;
    public const LanID TalentNow = LanID.ID_1000032;
    public const LanID TalentNext = LanID.ID_1000033;
    public const LanID TalentNotLearned = LanID.ID_1000034;
    public const LanID NeedsTechnology = LanID.ID_1000046;
    public const LanID NeedsLevel = LanID.ID_1000047;
    public const LanID NotEnoughTalentPoints = LanID.ID_1010005;
    public const LanID TalentPointsOffer = LanID.ID_1010006;
    public const LanID TalentResetOffer = LanID.ID_1010016;
    /// <summary>
    /// Most texts named Offer are in the 1010 block, but RecruitOffer is 2040006, so the block does
    /// not tell whether a text is an offer.
    /// </summary>
    public const LanID CardRerollOffer = LanID.ID_1010025;
    /// <summary>
    /// The two card texts open the 5030 block, which goes on in the battle group with LevelUnderWay
    /// at 5030003.
    /// </summary>
    public const LanID GeneralCard = LanID.ID_5030001;
    public const LanID TechnologyCard = LanID.ID_5030002;

    // Battle
    public const LanID AutoPickupOff = LanID.ID_1000048;
    public const LanID BossName = LanID.ID_1000056;
    public const LanID LevelLocked = LanID.ID_1000058;
    public const LanID LevelStarted = LanID.ID_1000069;
    public const LanID LevelWon = LanID.ID_1000070;
    public const LanID DoubleRewardOffer = LanID.ID_1010024;
    public const LanID AutoPickupOffer = LanID.ID_1010027;
    public const LanID PlaceSecondGeneral = LanID.ID_1010028;
    public const LanID BagNearlyFull = LanID.ID_1010034;
    public const LanID LevelUnderWay = LanID.ID_5030003;
    public const LanID WaveProgress = LanID.ID_5030004;
    public const LanID BestTime = LanID.ID_5030005;
    /// <summary>
    /// NotCleared, NewRecord and Untimed are separate texts beside BestTime, so a level without a
    /// best time need not show a made-up number.
    /// </summary>
    public const LanID NotCleared = LanID.ID_5030006;
    public const LanID NewRecord = LanID.ID_5030007;
    public const LanID Untimed = LanID.ID_5030008;
    public const LanID LevelReplaced = LanID.ID_5030009;
    public const LanID FellAfterVictory = LanID.ID_5070001;
    public const LanID ExpeditionsDropped = LanID.ID_5070002;

    // Expeditions
    public const LanID ExpeditionConfirm = LanID.ID_1000051;
    public const LanID ExpeditionNeedsGeneral = LanID.ID_1000052;
    public const LanID ExpeditionTimeLeft = LanID.ID_1000053;
    public const LanID ExpeditionEquipCount = LanID.ID_1000054;
    public const LanID ExpeditionSpeedUp = LanID.ID_1010030;
    public const LanID ExpeditionLevelNeeded = LanID.ID_1010031;
    public const LanID ExpeditionLevelTooLow = LanID.ID_1010032;

    // Generals
    public const LanID SkillUnlockLevel = LanID.ID_1000050;
    public const LanID GeneralPromoted = LanID.ID_1010012;
    public const LanID NotEnoughTokens = LanID.ID_2040001;
    public const LanID NoRank = LanID.ID_2040002;
    public const LanID RecruitSucceeded = LanID.ID_2040004;
    public const LanID RecruitFailed = LanID.ID_2040005;
    public const LanID RecruitOffer = LanID.ID_2040006;
    public const LanID UpgradeMaterialNeeded = LanID.ID_4030001;
    public const LanID SkillStudyConfirm = LanID.ID_4030002;
    public const LanID SkillStudyCost = LanID.ID_4030003;
    public const LanID SkillStudyFree = LanID.ID_4030004;
    public const LanID AutoUpgradeConfirm = LanID.ID_4030005;
    /// <summary>
    /// Belongs by number to the recruit texts, between NoRank (2040002) and RecruitSucceeded
    /// (2040004).
    /// </summary>
    public const LanID NoSkillLearned = LanID.ID_2040003;

    // Equipment
    public const LanID NotWorn = LanID.ID_1000021;
    public const LanID DefaultSort = LanID.ID_1000049;
    public const LanID EquipOnlyFor = LanID.ID_1000057;
    /// <summary>
    /// The five damage kinds keep one order throughout: physical, magic, fire, lightning, poison.
    /// The attack and resistance names in the property group follow it too.
    /// </summary>
    public const LanID PhysicalWeapon = LanID.ID_1000059;
    public const LanID MagicWeapon = LanID.ID_1000060;
    public const LanID FireWeapon = LanID.ID_1000061;
    public const LanID LightningWeapon = LanID.ID_1000062;
    public const LanID PoisonWeapon = LanID.ID_1000063;
    public const LanID EquipSold = LanID.ID_1010026;
    public const LanID AddSocketConfirm = LanID.ID_1010035;
    public const LanID NoSuit = LanID.ID_2050001;
    public const LanID EquipAutoSold = LanID.ID_2050011;
    public const LanID SellEquipConfirm = LanID.ID_2050012;
    /// <summary>
    /// Quality n has the number 2050012 + n, so Quality3 is 2050015. TechIds names its quality
    /// technologies from 2 to 4 only.
    /// </summary>
    public const LanID Quality1 = LanID.ID_2050013;
    public const LanID Quality2 = LanID.ID_2050014;
    public const LanID Quality3 = LanID.ID_2050015;
    public const LanID Quality4 = LanID.ID_2050016;

    // Property names
    public const LanID AttackSpeed = LanID.ID_2050002;
    public const LanID Attack = LanID.ID_2050003;
    /// <summary>
    /// Number 2050004, between Attack and HitPoints, has no name here.
    /// </summary>
    public const LanID HitPoints = LanID.ID_2050005;
    public const LanID Critical = LanID.ID_2050006;
    public const LanID CriticalDamage = LanID.ID_2050007;
    public const LanID Dodge = LanID.ID_2050008;
    public const LanID Range = LanID.ID_2050009;
    public const LanID Targets = LanID.ID_2050010;
    public const LanID PhysicalAttack = LanID.ID_2050018;
    public const LanID MagicAttack = LanID.ID_2050019;
    public const LanID FireAttack = LanID.ID_2050020;
    public const LanID LightningAttack = LanID.ID_2050021;
    public const LanID PoisonAttack = LanID.ID_2050022;
    /// <summary>
    /// Each resistance lies five above the attack of the same kind: FireAttack is 2050020 and
    /// FireResistance 2050025. A new damage kind would not fit between them without breaking that
    /// distance.
    /// </summary>
    public const LanID PhysicalResistance = LanID.ID_2050023;
    public const LanID MagicResistance = LanID.ID_2050024;
    public const LanID FireResistance = LanID.ID_2050025;
    public const LanID LightningResistance = LanID.ID_2050026;
    public const LanID PoisonResistance = LanID.ID_2050027;
    public const LanID Accuracy = LanID.ID_2050028;
    public const LanID CriticalResistance = LanID.ID_2050029;

    // Tutorial dialogs
    public const LanID GuideVisit = LanID.ID_2020100;
    public const LanID GuideVisitTips = LanID.ID_2020101;
    public const LanID GuideBattle = LanID.ID_2020102;
    public const LanID GuideBattleTips = LanID.ID_2020103;
    public const LanID GuideUpgrade = LanID.ID_2020104;
    public const LanID GuideUpgradeTips = LanID.ID_2020105;
    public const LanID GuideTechnology = LanID.ID_2020106;
    public const LanID GuideTechnologyTips = LanID.ID_2020107;
    public const LanID GuideFormation = LanID.ID_2020108;
    public const LanID GuideFormationTips = LanID.ID_2020109;

    // Unlock dialogs
    public const LanID BuildUnlocked = LanID.ID_2020200;
    public const LanID BuildUnlockedTips = LanID.ID_2020201;
    public const LanID UnitUnlocked = LanID.ID_2020202;
    public const LanID UnitUnlockedTips = LanID.ID_2020203;
    public const LanID GeneralsUnlocked = LanID.ID_2020204;
    public const LanID GeneralsUnlockedTips = LanID.ID_2020205;
    /// <summary>
    /// A second tips text for the same GeneralsUnlocked dialog, used in place of
    /// GeneralsUnlockedTips and not as a pair of its own.
    /// </summary>
    public const LanID GeneralsUnlockedPlainTips = LanID.ID_2020206;
    /// <summary>
    /// Here the tips come first, 1010022, and the main text second, 1010023, the reverse of the
    /// pairs above. Adding one to CitySizeUnlocked would give DoubleRewardOffer, 1010024.
    /// </summary>
    public const LanID CitySizeUnlockedTips = LanID.ID_1010022;
    public const LanID CitySizeUnlocked = LanID.ID_1010023;
}
