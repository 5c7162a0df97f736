/*
 * Names the TechnologyId members other than cards: tree nodes, talents, buff and drop bonuses,
 * masteries, skills and run bonuses. CardIds draws on the same enum, so the type alone does not
 * tell a talent from a skill or a card; TechnologyDicVo.TechType carries the kind. The groups
 * follow what a technology affects, and blocks such as 101, 607 and 608 are divided among several
 * of them. Go by the named constants and not by number ranges when picking out a group.
 */
namespace GameLogic.Dictionary;

/// <summary>Readable names of the tree technologies, talents and skills; the cards are in <see cref="CardIds"/>.</summary>
public static class TechIds
{
    /// <summary>
    /// Names member ID_0, so that code can compare with a word when no technology is meant.
    /// </summary>
    public const TechnologyId None = TechnologyId.ID_0;

    // Tree nodes that open buildings
    public const TechnologyId Carpentry = TechnologyId.ID_101001;
    public const TechnologyId Masonry = TechnologyId.ID_101002;
    public const TechnologyId Mining = TechnologyId.ID_101003;
    public const TechnologyId Smelting = TechnologyId.ID_101004;
    public const TechnologyId Bowmaking = TechnologyId.ID_101005;
    public const TechnologyId Bladesmithing = TechnologyId.ID_101006;
    public const TechnologyId Husbandry = TechnologyId.ID_101007;
    public const TechnologyId Palisades = TechnologyId.ID_101008;
    public const TechnologyId Watchtowers = TechnologyId.ID_101009;
    public const TechnologyId StoneWalls = TechnologyId.ID_101013;
    public const TechnologyId StoneTowers = TechnologyId.ID_101014;
    public const TechnologyId Trade = TechnologyId.ID_101018;
    public const TechnologyId Pottery = TechnologyId.ID_101019;
    /// <summary>
    /// HorseBreeding and Armouring are 101039 and 101040, after the soldier technologies, though
    /// they open buildings like the nodes above.
    /// </summary>
    public const TechnologyId HorseBreeding = TechnologyId.ID_101039;
    public const TechnologyId Armouring = TechnologyId.ID_101040;
    /// <summary>
    /// The one building node outside the 101 block; it closes the 608 block, which otherwise holds
    /// general and equipment technologies.
    /// </summary>
    public const TechnologyId Gemcutting = TechnologyId.ID_608010;

    // Defences
    public const TechnologyId WoodDefenceHp = TechnologyId.ID_101010;
    public const TechnologyId WoodTowerAttack = TechnologyId.ID_101011;
    public const TechnologyId WoodTowerRange = TechnologyId.ID_101012;
    public const TechnologyId StoneTowerAttack = TechnologyId.ID_101015;
    public const TechnologyId StoneTowerRange = TechnologyId.ID_101016;
    /// <summary>
    /// Stone hit points are 101025, away from the stone tower's attack and range at 101015 and
    /// 101016. The wooden set is unbroken from 101010 to 101012.
    /// </summary>
    public const TechnologyId StoneDefenceHp = TechnologyId.ID_101025;

    // Economy
    public const TechnologyId SilverRatio = TechnologyId.ID_101017;
    public const TechnologyId FoodCarry = TechnologyId.ID_101020;
    public const TechnologyId WoodCarry = TechnologyId.ID_101021;
    public const TechnologyId StoneCarry = TechnologyId.ID_101022;
    public const TechnologyId IronCarry = TechnologyId.ID_101023;
    /// <summary>
    /// Number 101024, between the stone hit points and the carry technologies, has no name here.
    /// </summary>
    public const TechnologyId DoubleFoodRecruit = TechnologyId.ID_101026;

    // Soldiers
    public const TechnologyId InfantryAttack = TechnologyId.ID_101027;
    public const TechnologyId InfantryHp = TechnologyId.ID_101028;
    public const TechnologyId ArcherAttack = TechnologyId.ID_101029;
    public const TechnologyId ArcherHp = TechnologyId.ID_101030;
    public const TechnologyId CavalryAttack = TechnologyId.ID_101031;
    public const TechnologyId CavalryHp = TechnologyId.ID_101032;
    public const TechnologyId HeavyInfantryAttack = TechnologyId.ID_101033;
    public const TechnologyId HeavyInfantryHp = TechnologyId.ID_101034;
    public const TechnologyId CrossbowAttack = TechnologyId.ID_101035;
    public const TechnologyId CrossbowHp = TechnologyId.ID_101036;
    public const TechnologyId HeavyCavalryAttack = TechnologyId.ID_101037;
    public const TechnologyId HeavyCavalryHp = TechnologyId.ID_101038;
    /// <summary>
    /// RallyPoints ends the 101 block and stands outside the attack and hit point pairs.
    /// </summary>
    public const TechnologyId RallyPoints = TechnologyId.ID_101041;

    // Talents
    public const TechnologyId HousePeople = TechnologyId.ID_201001;
    public const TechnologyId WorkSpeed = TechnologyId.ID_201002;
    public const TechnologyId MoveSpeed = TechnologyId.ID_201003;
    public const TechnologyId ForgeSpeed = TechnologyId.ID_201004;
    public const TechnologyId PlantYield = TechnologyId.ID_201005;
    public const TechnologyId OreYield = TechnologyId.ID_201006;
    public const TechnologyId FindSilver = TechnologyId.ID_201007;
    public const TechnologyId PeopleMax = TechnologyId.ID_201008;
    public const TechnologyId StationCarry = TechnologyId.ID_201009;

    // Buff boxes
    public const TechnologyId BuffBox1 = TechnologyId.ID_606001;
    public const TechnologyId BuffBox2 = TechnologyId.ID_606002;
    public const TechnologyId BuffBox3 = TechnologyId.ID_606003;
    public const TechnologyId BuffBox4 = TechnologyId.ID_606004;
    /// <summary>
    /// The two buff drop technologies lie inside the 607 block, between EquipDropRate (607006) and
    /// Quality2Shift (607009).
    /// </summary>
    public const TechnologyId BuffDropRate = TechnologyId.ID_607007;
    public const TechnologyId BuffDropCount = TechnologyId.ID_607008;

    // Equipment drops
    public const TechnologyId EquipDropBonus = TechnologyId.ID_607001;
    /// <summary>
    /// Drops and props both go weapon, cloth, hat, shoe, eleven numbers apart: HatDrops is 607004
    /// and HatProps 607015.
    /// </summary>
    public const TechnologyId WeaponDrops = TechnologyId.ID_607002;
    public const TechnologyId ClothDrops = TechnologyId.ID_607003;
    public const TechnologyId HatDrops = TechnologyId.ID_607004;
    public const TechnologyId ShoeDrops = TechnologyId.ID_607005;
    public const TechnologyId EquipDropRate = TechnologyId.ID_607006;
    /// <summary>
    /// Shift and Drops are two sets for qualities 2 to 4. Quality n is 607007 + n in the first and
    /// 608000 + n in the second, so quality 3 has 607010 and 608003.
    /// </summary>
    public const TechnologyId Quality2Shift = TechnologyId.ID_607009;
    public const TechnologyId Quality3Shift = TechnologyId.ID_607010;
    public const TechnologyId Quality4Shift = TechnologyId.ID_607011;
    public const TechnologyId WeaponProps = TechnologyId.ID_607013;
    public const TechnologyId ClothProps = TechnologyId.ID_607014;
    public const TechnologyId HatProps = TechnologyId.ID_607015;
    public const TechnologyId ShoeProps = TechnologyId.ID_607016;
    public const TechnologyId Quality2Drops = TechnologyId.ID_608002;
    public const TechnologyId Quality3Drops = TechnologyId.ID_608003;
    public const TechnologyId Quality4Drops = TechnologyId.ID_608004;
    /// <summary>
    /// Shares its name with ConfigIds.EquipCapacity, but is a technology id and not a constant's
    /// id.
    /// </summary>
    public const TechnologyId EquipCapacity = TechnologyId.ID_608009;

    // Generals, and the masteries that strengthen a card
    public const TechnologyId FormationSlots = TechnologyId.ID_608001;
    /// <summary>
    /// The masteries match one special card of each class, in the order infantry, cavalry, archer,
    /// magician. Archer and cavalry are thus swapped compared with the card blocks 602 and 603.
    /// </summary>
    public const TechnologyId AvoidHitMastery = TechnologyId.ID_608005;
    public const TechnologyId ThumpMastery = TechnologyId.ID_608006;
    public const TechnologyId BloodMastery = TechnologyId.ID_608007;
    public const TechnologyId ThunderMastery = TechnologyId.ID_608008;

    // Skills
    public const TechnologyId FireDrop = TechnologyId.ID_10004;
    /// <summary>
    /// The 10011 to 10014 run and FireDrop have five digits, the skills from HeavyBlow on have six,
    /// so length does not mark a skill.
    /// </summary>
    public const TechnologyId IronWall = TechnologyId.ID_10011;
    public const TechnologyId Mend = TechnologyId.ID_10012;
    public const TechnologyId WarDrums = TechnologyId.ID_10013;
    public const TechnologyId BattleCry = TechnologyId.ID_10014;
    public const TechnologyId HeavyBlow = TechnologyId.ID_501001;
    public const TechnologyId Sweep = TechnologyId.ID_501002;
    public const TechnologyId Volley = TechnologyId.ID_502001;
    /// <summary>
    /// Trample is 503002; 503001 has no name here.
    /// </summary>
    public const TechnologyId Trample = TechnologyId.ID_503002;
    public const TechnologyId Blast = TechnologyId.ID_504001;
    public const TechnologyId Thunderstorm = TechnologyId.ID_505001;
    public const TechnologyId ChainLightning = TechnologyId.ID_505002;
    public const TechnologyId Meteor = TechnologyId.ID_505003;

    // Bonuses of a run that no screen offers
    public const TechnologyId AllProduce1 = TechnologyId.ID_1;
    /// <summary>
    /// The digit at the end of the name is not part of the id: AllProduce1 is ID_1, but AllProduce2
    /// is ID_7.
    /// </summary>
    public const TechnologyId AllProduce2 = TechnologyId.ID_7;
    public const TechnologyId TradeProfit1 = TechnologyId.ID_2;
    public const TechnologyId TradeProfit2 = TechnologyId.ID_8;
    /// <summary>
    /// The three trade profits are separate ids, 2, 8 and 21003, so code that wants their sum must
    /// name each one.
    /// </summary>
    public const TechnologyId TradeProfit3 = TechnologyId.ID_21003;
    /// <summary>
    /// Number 10008 lies between the skills FireDrop (10004) and IronWall (10011), so a range test
    /// for skills would take this bonus in as well.
    /// </summary>
    public const TechnologyId TradeLoss = TechnologyId.ID_10008;
    public const TechnologyId StationLevel = TechnologyId.ID_21005;
}
