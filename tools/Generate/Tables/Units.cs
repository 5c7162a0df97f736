/*
 * Lists the units in four arrays and turns them into unit rows, a model list and upgrade groups.
 * All joins the arrays and adds what a whole group shares: enemies and bosses get their side
 * there, while townsfolk and soldiers keep the red default. Unit rows and GuardModel refer to a
 * model by its position in Models, so those numbers hold only with the list from the same run.
 * Models is filled during static initialization and must stay below All and GuardModels, which it
 * reads.
 */
using static GameLogic.Dictionary.SkillEffectType;
using static GameLogic.Dictionary.UnitTypes;

namespace Varnholt.Generate.Tables;

/// <summary>Townsfolk, soldiers, enemies and bosses. The numbers are hit points, attack, seconds per attack and speed.</summary>
internal static class Units
{
    private const float BossScale = 1.8f;
    /// <summary>
    /// A minimum, not a fixed reach: a boss with the melee default of 4.5 is raised to 6, while
    /// Sorcerer keeps 20 and EagleArcher 25.
    /// </summary>
    private const float BossReach = 6;

    /// <summary>
    /// The second number, attack, is 0 throughout, so the third is no attack interval. For a
    /// gatherer it is the seconds per piece: Woodcutter at 2.4 makes 25 pieces a minute.
    /// </summary>
    private static readonly Unit[] Townsfolk =
    [
        new(UnitIds.Townsperson, "百姓", "townsperson", Civilian, 40, 0, 1, 4),
        new(UnitIds.Woodcutter, "樵夫", "woodcutter", Civilian, 50, 0, 2.4f, 6),
        new(UnitIds.Farmer, "农夫", "farmer", Civilian, 50, 0, 1.1f, 6),
        new(UnitIds.Quarryman, "石匠", "quarryman", Civilian, 50, 0, 3, 6),
        new(UnitIds.Miner, "矿工", "miner", Civilian, 50, 0, 3.8f, 6),
        new(UnitIds.Carrier, "脚夫", "carrier", Civilian, 50, 0, 1, 8),
        new(UnitIds.Caravan, "商队", "caravan", Civilian, 120, 0, 1, 7),
        new(UnitIds.Cattle, "耕牛", "cattle", Animal, 60, 0, 1, 2),
        new(UnitIds.Horse, "马匹", "horse", Animal, 60, 0, 1, 3),
    ];

    /// <summary>
    /// Entries that go on to call Firing spell out new Unit, because a bare new( ) has no type of
    /// its own to call a method on. A soldier added here also gets a row in upgrade group 0.
    /// </summary>
    private static readonly Unit[] Soldiers =
    [
        new(UnitIds.Infantry, "步兵", "infantry", Infantry, 130, 12, 1.2f, 7),
        new(UnitIds.HeavyInfantry, "重步兵", "heavy_infantry", Infantry, 380, 24, 1.3f, 6),
        new Unit(UnitIds.Archer, "弓兵", "archer", Archer, 70, 13, 1.4f, 7).Firing(AttackIds.Arrow, 25),
        new Unit(UnitIds.Crossbowman, "弩兵", "crossbowman", Archer, 100, 34, 1.8f, 6).Firing(AttackIds.Arrow, 30),
        new(UnitIds.Cavalry, "骑兵", "cavalry", Cavalry, 210, 18, 1.1f, 11) { Reach = 5, Dodge = 10 },
        new(UnitIds.HeavyCavalry, "重骑兵", "heavy_cavalry", Cavalry, 520, 38, 1.2f, 9) { Reach = 5 },
        new Unit(UnitIds.Magician, "方士", "magician", Magician, 60, 12, 1.8f, 6).Firing(AttackIds.Magic, 20, targets: 2),
        new Unit(UnitIds.Catapult, "霹雳车", "catapult", Catapult, 200, 30, 4, 4).Firing(AttackIds.Boulder, 40),
    ];

    /// <summary>
    /// Settings in braces before Firing survive it, since it replaces only strike, reach and
    /// targets: HorseArcher keeps its dodge of 12. Targets falls back to 1 unless passed to Firing,
    /// as Shaman does with 2.
    /// </summary>
    private static readonly Unit[] Enemies =
    [
        new(UnitIds.Bandit, "山贼", "bandit", Infantry, 55, 6, 1.3f, 6),
        new Unit(UnitIds.BanditArcher, "山贼弓手", "bandit_archer", Archer, 40, 6, 1.7f, 6).Firing(AttackIds.Arrow, 20),
        new(UnitIds.Spearman, "叛军枪兵", "spearman", Infantry, 85, 9, 1.3f, 6) { Reach = 5 },
        new(UnitIds.Shieldman, "叛军盾兵", "shieldman", Infantry, 190, 7, 1.5f, 5) { Resists = WuKang, WeakTo = MoKang },
        new(UnitIds.Raider, "游骑", "raider", Cavalry, 110, 11, 1.2f, 10) { Reach = 5, Dodge = 12 },
        new Unit(UnitIds.EnemyCrossbowman, "叛军弩手", "enemy_crossbowman", Archer, 60, 13, 2, 5.5f).Firing(AttackIds.Arrow, 25),
        new(UnitIds.Ram, "冲车", "ram", Ram, 420, 24, 2.5f, 4.5f) { Reach = 5, Dodge = 1, Resists = DuKang, WeakTo = HuoKang },
        new(UnitIds.Axeman, "蛮斧手", "axeman", Infantry, 120, 16, 1.5f, 6.5f) { Critical = 15, WeakTo = DuKang },
        new Unit(UnitIds.Shaman, "巫祝", "shaman", Magician, 65, 8, 2.2f, 5.5f)
        {
            Element = MoFa, Resists = MoKang, WeakTo = WuKang,
        }.Firing(AttackIds.Magic, 20, targets: 2),
        new Unit(UnitIds.EnemyCatapult, "投石车", "enemy_catapult", Catapult, 220, 14, 5, 4.5f) { Dodge = 1, WeakTo = HuoKang }
            .Firing(AttackIds.Boulder, 35),
        new Unit(UnitIds.HorseArcher, "骑射手", "horse_archer", Archer, 90, 10, 1.6f, 9) { Dodge = 12 }.Firing(AttackIds.Arrow, 20),
        new(UnitIds.IronRider, "铁骑", "iron_rider", Cavalry, 280, 20, 1.4f, 8) { Reach = 5, Resists = WuKang, WeakTo = DianKang },
    ];

    // A level multiplies its boss's hit points, so these only set the bosses apart from one another.
    private static readonly Unit[] Bosses =
    [
        new Unit(UnitIds.BanditChief, "独眼寨主", "boss_bandit_chief", Infantry, 400, 20, 1.6f, 7).Using(TechIds.HeavyBlow, 15),
        new Unit(UnitIds.RiverPirate, "翻江蛟", "boss_river_pirate", Infantry, 420, 26, 1.5f, 7).Using(TechIds.Sweep, 20),
        new Unit(UnitIds.RebelGeneral, "叛将屠岳", "boss_rebel_general", Cavalry, 460, 34, 1.4f, 8).Using(TechIds.Trample, 25),
        new Unit(UnitIds.MountainGiant, "撼山力士", "boss_mountain_giant", Infantry, 500, 40, 2, 6.5f).Using(TechIds.Sweep, 30),
        new Unit(UnitIds.Sorcerer, "黑风妖道", "boss_sorcerer", Magician, 360, 24, 2, 7) { Element = Dian, Resists = DianKang }
            .Firing(AttackIds.Magic, 20, targets: 3).Using(TechIds.Meteor, 20),
        new Unit(UnitIds.IronMarshal, "铁壁元帅", "boss_iron_marshal", Infantry, 540, 38, 1.6f, 6.5f) { Resists = WuKang }
            .Using(TechIds.Sweep, 25),
        new Unit(UnitIds.EagleArcher, "射雕王", "boss_eagle_archer", Archer, 380, 32, 1.4f, 9)
            .Firing(AttackIds.Arrow, 25, targets: 2).Using(TechIds.Volley, 20),
        new Unit(UnitIds.Khan, "苍狼可汗", "boss_khan", Cavalry, 560, 46, 1.3f, 9).Using(TechIds.Trample, 30),
    ];

    /// <summary>The look of the troops that generals lead, by class.</summary>
    private static readonly string[] GuardModels = ["guard_infantry", "guard_archer", "guard_cavalry", "magician"];

    /// <summary>
    /// The order here fixes the model indexes: townsfolk take 0 to 8, soldiers 9 to 16, enemies 17
    /// to 28 and bosses 29 to 36. Union then appends the three guard models that are new, 37 to 39.
    /// Inserting a unit shifts the index of each model after it.
    /// </summary>
    private static readonly Unit[] All =
    [
        .. Townsfolk,
        .. Soldiers,
        .. Enemies.Select(enemy => enemy with { Side = ForceType.Blue }),
        .. Bosses.Select(boss => boss with
        {
            Side = ForceType.BlueBoss, Scale = BossScale, Reach = Math.Max(boss.Reach, BossReach),
        }),
    ];

    /// <summary>The models in the order of their indexes.</summary>
    public static List<string> Models { get; } = [.. All.Select(unit => unit.Model).Union(GuardModels)];

    public static IEnumerable<EcsUnitDicVo> Rows => All.Select(unit => unit.Row(Models.IndexOf(unit.Model)));

    /// <summary>
    /// Generals' troops are in no group, so a dormant camp's upgrade never swaps them for a kind that cannot fight.
    /// </summary>
    public static IEnumerable<UnitDicVo> UpgradeGroups =>
    [
        .. Soldiers.Select(soldier => Grouped(soldier, group: 0)),
        .. Chain(1, UnitIds.Infantry, "轻步兵", "甲士", "禁卫", "陷阵士"),
        .. Chain(2, UnitIds.Archer, "短弓手", "长弓手", "强弩手", "连弩手"),
        .. Chain(3, UnitIds.Cavalry, "轻骑", "突骑", "铁甲骑", "骁骑"),
    ];

    /// <summary>
    /// Throws if the id is missing from All or occurs twice. The unit returned already carries the
    /// side, and for a boss the scale and reach, set in All.
    /// </summary>
    public static Unit Of(UnitId id) => All.Single(unit => unit.Id == id);

    /// <summary>
    /// The distance from Infantry selects the entry, so GuardModels must follow the order of the
    /// UnitType values. Infantry itself gives guard_infantry, index 37. A class three above it
    /// gives magician, which shares index 15 with the soldier's model. Classes outside those four
    /// throw.
    /// </summary>
    public static int GuardModel(UnitType troops) => Models.IndexOf(GuardModels[troops - Infantry]);

    /// <summary>
    /// Ids are built from group and rank: 禁卫 is third in group 1, so 1 × 100 + 2 + 1 = 103. Only
    /// the id and the name change; each rank keeps the numbers of the unit it is modelled on. More
    /// than 99 names would run into the next group's ids.
    /// </summary>
    private static IEnumerable<UnitDicVo> Chain(int group, UnitId like, params string[] names) =>
        names.Select((name, rank) => Grouped(Of(like) with { Id = (UnitId)(group * 100 + rank + 1), Name = name }, group));

    /// <summary>
    /// Writes the model by name, where Rows writes its index, and leaves out the hit points. The
    /// cast cuts off any fraction of the attack; the soldiers' attacks are whole numbers, so
    /// nothing is lost.
    /// </summary>
    private static UnitDicVo Grouped(Unit unit, int group) => new(
        unit.Id, ItemID.None, group, unit.Name, unit.Name, unit.Class, Quality: 1, (int)unit.Attack, Defense: 0, unit.Reach,
        unit.Speed, unit.Interval, Weight: 0, Probability: 0, unit.Model, BehaviorTree: "",
        BehaviorTree2: "", Tips: "", OpenLv: 0);
}
