/*
 * Describes the technologies as arrays of nodes and turns them into the technologies with their
 * unlock steps. Nodes runs the arrays through Page, which stamps the type on each technology and
 * asks Node.Step for one step per value. So the number of values decides how many steps a
 * technology has, while the node supplies predecessor, first gate and first price. The small
 * helpers below the arrays build technologies that share a wording or a set of values.
 * Predecessors are named by id and may stand in another array or on another page.
 */
using static GameLogic.Dictionary.TechIds;
using static Varnholt.Generate.Tables.Amounts;

namespace Varnholt.Generate.Tables;

/// <summary>
/// The four pages of the technology tree. A node names what it comes after, the level that must have been won and the cost of
/// its first step; further steps cost 3, 6 and 10 times as much and wait for later levels.
/// </summary>
internal static class TechTree
{
    // A later scenario's first win passes every gate, so gates beyond the first scenario would pace nothing.
    private const int LastGate = 15;
    /// <summary>
    /// A technology with Gate 1 and four values opens its steps at levels 1, 4, 7 and 10.
    /// </summary>
    private const int LevelsBetweenSteps = 3;

    /// <summary>
    /// Page 1 is made of four arrays, because a type is given to a whole array at a time and the
    /// page needs three types. Two arrays of one type, Defence and Army, simply follow each other.
    /// </summary>
    public static IEnumerable<Technology> Nodes =>
    [
        .. Page(1, TechnologyType.NeiZheng, Economy),
        .. Page(1, TechnologyType.ZhanDou, Defence),
        .. Page(1, TechnologyType.ZhanDou, Army),
        .. Page(1, TechnologyType.Other, Spoils),
        .. Page(2, TechnologyType.ZhanDou, Tactics),
        .. Page(3, TechnologyType.Other, Treasures),
        .. Page(4, TechnologyType.Buffer, Stratagems),
    ];

    /// <summary>
    /// Prices lean on what the node before has opened: Bladesmithing takes ingots once Smelting has
    /// opened the smelter, and Trade takes porcelain once Pottery has opened the kiln. A node moved
    /// behind another predecessor may ask for goods that the player cannot make yet. Its gate
    /// should not fall below its predecessor's either; none here does.
    /// </summary>
    private static Node[] Economy =>
    [
        new(Opens(Carpentry, "木作", BuildIds.Sawmill), None, 1, Wood(40)),
        new(Opens(Masonry, "采石", BuildIds.QuarrymanHut), Carpentry, 2, Wood(60), Food(30)),
        new(Opens(Mining, "探矿", BuildIds.MinerHut), Masonry, 3, Planks(10), Stone(30)),
        new(Opens(Smelting, "冶铁", BuildIds.Smelter), Mining, 4, Stone(40), Iron(20)),
        new(Opens(Bowmaking, "制弓", BuildIds.Bowyer), Carpentry, 2, Planks(10), Food(30)),
        new(Opens(Bladesmithing, "锻刃", BuildIds.Bladesmith), Smelting, 5, Ingots(10), Planks(10)),
        new(Opens(Husbandry, "畜牧", BuildIds.CattlePen), Carpentry, 4, Food(100), Planks(10)),
        new(Opens(HorseBreeding, "牧马", BuildIds.Stable), Husbandry, 6, Food(150), Leather(6)),
        new(Opens(Armouring, "制甲", BuildIds.Armoury), Bladesmithing, 7, Ingots(16), Leather(8)),
        new(Opens(Pottery, "制瓷", BuildIds.Kiln), Masonry, 4, Stone(60), Planks(10)),
        new(Opens(Trade, "行商", BuildIds.TradeStation), Pottery, 4, Planks(16), Porcelain(4)),
        new(new(SilverRatio, "淘银", "item_silver", "矿工每运一趟，有{0}%的几率发现白银。", 20, 30, 40), Mining, 6, Iron(50), Coins(60)),
        new(new(FoodCarry, "箩筐", "item_food", "农夫每趟多运{0}份粮食。", 2, 4, 7, 10), None, 1, Wood(60)),
        new(new(WoodCarry, "背架", "item_wood", "樵夫每趟多运{0}份木材。", 2, 4, 7, 10), None, 1, Food(60)),
        new(new(StoneCarry, "滚木", "item_stone", "石匠每趟多运{0}份石料。", 2, 4, 7), Masonry, 4, Planks(14)),
        new(new(IronCarry, "矿车", "item_iron", "矿工每趟多运{0}份铁矿。", 2, 4, 7), Mining, 5, Planks(12), Ingots(4)),
        new(new(DoubleFoodRecruit, "施粥", "tech_people", "府衙可以花双倍粮食，以双倍速度招纳百姓。", 1), FoodCarry, 3, Food(80)),
    ];

    /// <summary>
    /// The stone branch hangs on Palisades but waits until level 5. Prices rise quickly with the
    /// steps: WoodTowerAttack takes 12 planks and 40 coins first, then 36 and 120, 72 and 240, 120
    /// and 400, at levels 3, 6, 9 and 12.
    /// </summary>
    private static Node[] Defence =>
    [
        new(Opens(Palisades, "木栅", BuildIds.WoodGate), None, 1, Wood(30)),
        new(Opens(Watchtowers, "望楼", BuildIds.WoodTower), Palisades, 1, Wood(50)),
        new(Opens(StoneWalls, "筑城", BuildIds.StoneGate), Palisades, 5, Stone(100)),
        new(Opens(StoneTowers, "敌楼", BuildIds.StoneTower), StoneWalls, 6, Stone(120), Planks(20)),
        new(new(WoodDefenceHp, "夯土", "build_wood_wall", "木墙、寨门与箭楼的耐久提高{0}%。", 30, 60, 100), Palisades, 3, Wood(60), Stone(20)),
        new(new(WoodTowerAttack, "利镞", "tech_arrowhead", "箭楼的攻击增加{0}。", 4, 8, 13, 20), Watchtowers, 3, Planks(12), Coins(40)),
        new(new(WoodTowerRange, "高台", "tech_range", "箭楼的射程增加{0}。", 5, 10), WoodTowerAttack, 5, Planks(30)),
        new(new(StoneDefenceHp, "包砖", "build_stone_wall", "石墙、城门与敌楼的耐久提高{0}%。", 30, 60, 100), StoneWalls, 8,
            Stone(150), Iron(60)),
        new(new(StoneTowerAttack, "床弩", "tech_ballista", "敌楼的攻击增加{0}。", 8, 16, 26),
            StoneTowers, 8, Iron(40), Bows(8), Coins(160)),
        new(new(StoneTowerRange, "望山", "tech_range", "敌楼的射程增加{0}。", 5, 10), StoneTowerAttack, 10,
            Stone(200), Planks(30), Ingots(12)),
    ];

    /// <summary>
    /// Troops with a building of their own wait for it: ArcherAttack follows Bowmaking,
    /// CavalryAttack follows HorseBreeding and HeavyInfantryAttack follows Armouring, all three in
    /// Economy. Renaming or removing one of those nodes breaks the chain here. A soldier's hit
    /// points come after his attack.
    /// </summary>
    private static Node[] Army =>
    [
        new(new(FormationSlots, "点将", "tech_formation", "可同时上阵的武将增加{0}位。", 1, 2, 3, 4), None, 2, Coins(60)),
        new(new(RallyPoints, "旗令", "build_rally_flag", "可以设置集结点，让士兵在旗下列阵。", 1), None, 1, Wood(20), Food(20)),
        new(Attack(InfantryAttack, "操刀", "步兵", "infantry"), None, 2, Food(60), Wood(40)),
        new(Hp(InfantryHp, "藤牌", "步兵", "infantry"), InfantryAttack, 3, Food(60), Planks(10)),
        new(Attack(ArcherAttack, "习射", "弓兵", "archer"), Bowmaking, 3, Bows(6), Food(50)),
        new(Hp(ArcherHp, "护臂", "弓兵", "archer"), ArcherAttack, 5, Leather(5), Food(50)),
        new(Attack(CavalryAttack, "冲锋", "骑兵", "cavalry"), HorseBreeding, 6, Blades(5), Food(80)),
        new(Hp(CavalryHp, "鞍镫", "骑兵", "cavalry"), CavalryAttack, 6, Leather(8), Food(80)),
        new(Attack(HeavyInfantryAttack, "陌刀", "重步兵", "heavy_infantry"), Armouring, 8, Blades(4), Coins(140)),
        new(Hp(HeavyInfantryHp, "步人甲", "重步兵", "heavy_infantry"), HeavyInfantryAttack, 8, Armour(4), Coins(140)),
        new(Attack(CrossbowAttack, "蹶张", "弩兵", "crossbow"), ArcherAttack, 7, Ingots(10), Coins(140)),
        new(Hp(CrossbowHp, "立盾", "弩兵", "crossbow"), CrossbowAttack, 8, Planks(30), Coins(100)),
        new(Attack(HeavyCavalryAttack, "长槊", "重骑兵", "heavy_cavalry"), CavalryAttack, 10, Blades(8), Coins(100)),
        new(Hp(HeavyCavalryHp, "具装", "重骑兵", "heavy_cavalry"), HeavyCavalryAttack, 10, Armour(6), Coins(100)),
    ];

    /// <summary>
    /// The four drops form a chain, weapon, cloth, hat, shoe, so a player gets the slots in that
    /// order. An appraisal hangs on the drop of its own slot, since it says nothing until such
    /// pieces fall. The chain starts behind FormationSlots, which belongs to Army.
    /// </summary>
    private static Node[] Spoils =>
    [
        new(Drops(WeaponDrops, "缴械", "sword", "武器"), FormationSlots, 3, Coins(40)),
        new(Drops(ClothDrops, "卸甲", "armour", "衣甲"), WeaponDrops, 4, Coins(50)),
        new(Drops(HatDrops, "夺盔", "helmet", "头盔"), ClothDrops, 5, Coins(60)),
        new(Drops(ShoeDrops, "拾履", "boots", "战靴"), HatDrops, 6, Coins(70)),
        new(Appraisal(WeaponProps, "相剑", "sword", "武器"), WeaponDrops, 7, Coins(150), Ingots(10)),
        new(Appraisal(ClothProps, "鉴甲", "armour", "衣甲"), ClothDrops, 7, Coins(120), Leather(8)),
        new(Appraisal(HatProps, "品盔", "helmet", "头盔"), HatDrops, 8, Coins(120), Ingots(8)),
        new(Appraisal(ShoeProps, "识履", "boots", "战靴"), ShoeDrops, 8, Coins(120), Leather(8)),
        new(new(EquipCapacity, "武库", "build_storehouse", "可多存放{0}件装备。", 20, 40, 60), WeaponDrops, 4, Planks(12)),
        new(Opens(Gemcutting, "琢玉", BuildIds.Jeweller), EquipCapacity, 6, Stone(80), Coins(80)),
    ];

    // These act in battle only through cards, which ordinary play never offers; each is worth its price for a building.
    private static Node[] Tactics =>
    [
        new(Cards.InfantryAvoidHit, None, 7, Armour(3), Blades(3)),
        new(Opens(AvoidHitMastery, "演武", BuildIds.DrillGround, 10), CardIds.InfantryAvoidHit, 7, Blades(4), Coins(80)),
        new(Cards.ArcherBlood, None, 6, Bows(8), Ingots(10)),
        new(Opens(BloodMastery, "錾刻", BuildIds.Silversmith, 20), CardIds.ArcherBlood, 7, Silver(4), Ingots(6)),
        new(Cards.CavalryThump, None, 10, Armour(8), Leather(12), Coins(200)),
        new(Opens(ThumpMastery, "造车", BuildIds.Cartwright, 20), None, 6, Planks(24), Leather(4)),
        new(Cards.MagicianThunder, None, 5, Stone(20), Coins(20)),
        new(Opens(ThunderMastery, "祈年", BuildIds.Altar, 20), CardIds.MagicianThunder, 8, Food(40), Coins(20)),
    ];

    /// <summary>
    /// Qualities 2, 3 and 4 follow one another, and a shift comes only after the quality it turns
    /// drops into. Treasures starts from WeaponDrops on page 1, so nothing here opens before some
    /// equipment can drop.
    /// </summary>
    private static Node[] Treasures =>
    [
        new(new(EquipDropBonus, "搜检", "tech_loot", "装备的掉落几率提高{0}%。", 25, 50, 75, 100), WeaponDrops, 4, Coins(60)),
        new(new(Quality2Drops, "良品", "tech_quality_2", "敌人会掉落良品装备。", 1), EquipDropBonus, 5, Coins(100)),
        new(new(Quality3Drops, "珍品", "tech_quality_3", "敌人会掉落珍品装备。", 1), Quality2Drops, 8, Coins(250), Porcelain(8)),
        new(new(Quality4Drops, "绝品", "tech_quality_4", "敌人会掉落绝品装备。", 1), Quality3Drops, 12, Coins(500), Silverware(4)),
        new(new(Quality2Shift, "去粗", "tech_quality_2", "{0}%的凡品掉落变为良品。", 25, 50, 75), Quality2Drops, 6, Coins(80)),
        new(new(Quality3Shift, "取精", "tech_quality_3", "{0}%的良品掉落变为珍品。", 15, 30, 45), Quality3Drops, 9, Coins(150)),
    ];

    /// <summary>
    /// BuffDropRate leads the page, as the others only matter once scrolls drop. Its values are
    /// thousandths of a percent: ShownAs makes 2000 read as 2. In the Buff calls the first number
    /// is the seconds and the rest are the values of the steps, so 5, 5, 8, 12 means 5 seconds and
    /// three steps of 5, 8 and 12.
    /// </summary>
    private static Node[] Stratagems =>
    [
        new(new(BuffDropRate, "锦囊", "tech_scroll", "敌人有{0}%的几率掉落锦囊，点击即可生效。", 2000, 3000, 5000) { ShownAs = 0.001 },
            None, 4, Coins(80)),
        new(new(BuffDropCount, "多谋", "tech_scrolls", "每关可多掉落{0}个锦囊。", 1, 2, 3), BuffDropRate, 6, Coins(100)),
        new(Buff(BuffBox1, "金汤计", "shield", EffectTypes.Invulnerable, "{1}秒内，我方不受攻击伤害。", 5, 1), BuffDropRate, 4, Coins(60)),
        new(Buff(BuffBox2, "回春计", "heal", EffectTypes.Heal, "{1}秒内，全军每秒恢复{0}%生命。", 5, 5, 8, 12), BuffDropRate, 4, Coins(50)),
        new(Buff(BuffBox3, "疾风计", "drum", EffectTypes.AttackSpeedBuff, "{1}秒内，全军攻速提高{0}%。", 10, 30, 50, 75),
            BuffDropRate, 4, Coins(50)),
        new(Buff(BuffBox4, "破军计", "banner", EffectTypes.AttackBuff, "{1}秒内，全军攻击增加{0}。", 10, 5, 9, 14),
            BuffDropRate, 4, Coins(50)),
    ];

    /// <summary>
    /// Borrows the building's picture and has no description. The single value makes a single step;
    /// most callers leave it at 1, while Tactics passes 10 or 20.
    /// </summary>
    private static Technology Opens(TechnologyId id, string name, BuildId building, int value = 1) =>
        new(id, name, Buildings.Of(building).Picture, "", value);

    /// <summary>
    /// The text keeps {0} as a place for the step's value, so it is joined on with + and not
    /// interpolated. Four values mean four steps for each kind of soldier, the same as in Hp.
    /// </summary>
    private static Technology Attack(TechnologyId id, string name, string soldiers, string picture) =>
        new(id, name, $"tech_{picture}_attack", soldiers + "的攻击提高{0}%。", 15, 30, 50, 75);

    private static Technology Hp(TechnologyId id, string name, string soldiers, string picture) =>
        new(id, name, $"tech_{picture}_hp", soldiers + "的生命提高{0}%。", 15, 30, 50, 75);

    /// <summary>
    /// The value 1 only switches the drop on, so there is one step. The picture is the plain one
    /// that Equipment gives the first two qualities of that line.
    /// </summary>
    private static Technology Drops(TechnologyId id, string name, string picture, string slot) =>
        new(id, name, "equip_" + picture, $"敌人有几率掉落{slot}，点击宝箱即可拾取。", 1);

    /// <summary>
    /// Uses the _fine picture that Equipment gives qualities 3 and 4. The slot is interpolated at
    /// once, as the text has no place for a value.
    /// </summary>
    private static Technology Appraisal(TechnologyId id, string name, string picture, string slot) =>
        new(id, name, $"equip_{picture}_fine", $"此后获得的良品及以上{slot}带有多条属性。", 1);

    /// <summary>
    /// In the texts {0} stands for the step's value and {1} for the seconds, which stay the same
    /// over all steps. Since values is a params array, the seconds must come before it.
    /// </summary>
    private static Technology Buff(
        TechnologyId id, string name, string picture, SkillEffectType effect, string text, int seconds, params int[] values) =>
        new(id, name, "skill_" + picture, "锦囊：" + text, values) { Effect = effect, SecondValue = seconds };

    /// <summary>
    /// Works on a copy of the technology, so Type and Steps set elsewhere are replaced. The
    /// exception is DanJu: a technology that arrives with that type keeps it, whatever type the
    /// page has. Levels count from 1 up to the number of values.
    /// </summary>
    private static IEnumerable<Technology> Page(int page, TechnologyType type, Node[] nodes) =>
        nodes.Select(node => node.Technology with
        {
            Type = node.Technology.Type == TechnologyType.DanJu ? TechnologyType.DanJu : type,
            Steps = [.. Enumerable.Range(1, node.Technology.Values.Length).Select(level => node.Step(page, level))],
        });

    /// <summary>
    /// Cost is the price of the first step alone, and Gate the level that opens it.
    /// </summary>
    private sealed record Node(Technology Technology, TechnologyId After, int Gate, params ItemBean[] Cost)
    {
        /// <summary>
        /// The factor level * (level + 1) / 2 gives 1, 3, 6, 10. HeavyInfantryAttack, with Gate 8,
        /// opens its steps at levels 8, 11 and 14, and its fourth at 15 because 17 exceeds
        /// LastGate. The predecessor needs only its first step, and all steps of a node name the
        /// same one; None goes with a required level of 0.
        /// </summary>
        public TechnologyUnlockDicVo Step(int page, int level) => new(
            Technology.RowId(level), page, Technology.Id, level, After, PreTechLv: After == None ? 0 : 1,
            LevelId: Math.Min(Gate + (level - 1) * LevelsBetweenSteps, LastGate), GeneralLv: 0,
            Cost.Times(level * (level + 1) / 2), Natural: 0);
    }
}
