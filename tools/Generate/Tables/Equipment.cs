/*
 * Builds the equipment table once, when the class is initialised, and answers from it which pieces
 * a level may drop and which piece it awards. Rows crosses the lines with their names for the
 * ordinary pieces, then has PiecesOf make the suit pieces from the lines open to any troops. Both
 * go through Piece, which derives price, holes, attributes and property ranges from slot, quality
 * and troops. Ids come from array positions and enum values, so reordering the lines changes the
 * ids.
 */
using static GameLogic.Dictionary.SkillEffectType;
using static Varnholt.Generate.Tables.Amounts;

namespace Varnholt.Generate.Tables;

/// <summary>Eight lines of equipment in four qualities, and the four suits.</summary>
internal static class Equipment
{
    private const int SuitQuality = 3;
    private const int GrowsByPercent = 2;
    private const float PercentPerLevel = 3;

    /// <summary>
    /// Indexed by quality minus one. Drops divides a suit piece's weight by three, so at quality 3
    /// it gets 120 / 3 = 40.
    /// </summary>
    private static readonly int[] DropWeights = [600, 300, 120, 50];

    /// <summary>
    /// A line's position goes into its ids and a name's position gives its quality: 角弓, second name
    /// of the second line, is 1022. Add a new line at the end, or the ids after it shift.
    /// </summary>
    private static readonly Line[] Lines =
    [
        new(EquipType.WEAPON, UnitTypes.Infantry, "sabre", "环首刀", "百炼刀", "斩马刀", "断岳"),
        new(EquipType.WEAPON, UnitTypes.Archer, "bow", "桑木弓", "角弓", "铁胎弓", "落星"),
        new(EquipType.WEAPON, UnitTypes.Cavalry, "spear", "白蜡枪", "点钢枪", "马槊", "破阵"),
        new(EquipType.WEAPON, UnitTypes.Magician, "staff", "桃木杖", "青铜杖", "七星杖", "唤雷"),
        new(EquipType.WEAPON, UnitTypes.Any, "sword", "铁剑", "青锋剑", "松纹剑", "秋水"),
        new(EquipType.CLOTH, UnitTypes.Any, "armour", "布甲", "皮甲", "鱼鳞甲", "明光铠"),
        new(EquipType.HAT, UnitTypes.Any, "helmet", "裹头巾", "皮弁", "铁兜鍪", "凤翅盔"),
        new(EquipType.SHOE, UnitTypes.Any, "boots", "麻鞋", "皮靴", "虎头靴", "踏云靴"),
    ];

    private static readonly Suit[] AllSuits =
    [
        new(SuitId.QingLong, "青龙", "dragon", "东方青龙，春雷初动。统率提高20%。"),
        new(SuitId.BaiHu, "白虎", "tiger", "西方白虎，秋风肃杀。武力提高20%。"),
        new(SuitId.XuanWu, "玄武", "tortoise", "北方玄武，渊深岳峙。统率、武力、智力提高10%。"),
        new(SuitId.ZhuQue, "朱雀", "phoenix", "南方朱雀，烈日当空。智力提高20%。"),
    ];

    /// <summary>
    /// Read by slot minus WEAPON, so the order must follow the EquipType values.
    /// </summary>
    private static readonly string[] SuitPieces = ["剑", "铠", "盔", "靴"];

    /// <summary>
    /// Static initialisers run from top to bottom, so the arrays read here must stay above.
    /// Ordinary pieces must come before suits: Reward takes the first match, and so finds the
    /// ordinary sword 1053 at quality 3, not a suit's.
    /// </summary>
    public static IReadOnlyList<EquipDicVo> Rows { get; } =
    [
        .. Lines.SelectMany((line, index) => line.Names.Select((name, grade) => Piece(
            1000 + (index + 1) * 10 + grade + 1, line, name, grade + 1, grade < 2 ? line.Picture : line.Picture + "_fine"))),
        .. AllSuits.SelectMany(PiecesOf),
    ];

    /// <summary>
    /// The picture is that of the suit's own CLOTH piece, such as equip_dragon_armour.
    /// </summary>
    public static IEnumerable<EquipSuitDicVo> Suits => AllSuits.Select(suit =>
        new EquipSuitDicVo(suit.Id, suit.Name + "套装", $"equip_{suit.Picture}_armour", suit.Desc, SkillId: 0));

    /// <summary>Every piece; which of them can really drop is up to the player's technologies.</summary>
    public static EquipDrop[] Drops(bool withSuits) =>
    [
        .. Rows.Where(row => withSuits || row.SuitId == SuitId.None)
            .Select(row => new EquipDrop(row.Id, DropWeights[row.Quality - 1] / (row.SuitId == SuitId.None ? 1 : 3))),
    ];

    /// <summary>The piece of a slot and quality that any general can wear.</summary>
    public static EquipReward Reward(EquipType slot, int quality) =>
        new(Rows.First(row => row.EquipType == slot && row.Quality == quality && row.UnitType == UnitTypes.Any).Id, 1);

    /// <summary>
    /// Four lines are open to any troops, one for each slot, so a suit gets one piece a slot. Piece
    /// sets SuitId to None, which is why the suit is put in afterwards.
    /// </summary>
    private static IEnumerable<EquipDicVo> PiecesOf(Suit suit) => Lines.Where(line => line.Troops == UnitTypes.Any).Select(line =>
        Piece(2000 + (int)suit.Id * 10 + (int)line.Slot, line, suit.Name + SuitPieces[line.Slot - EquipType.WEAPON], SuitQuality,
            $"{suit.Picture}_{line.Picture}") with
        { SuitId = suit.Id });

    // Upgrades only raise attributes, which decide nothing in battle, so they are cheap.
    private static EquipDicVo Piece(int id, Line line, string name, int quality, string picture) => new(
        id, line.Slot, SuitId.None, name, quality, Price: 8 * quality * quality, line.Troops,
        WeaponPropRatios: line.Slot == EquipType.WEAPON ? Elements(line.Troops) : [],
        PropRandoms: Properties(line.Slot, quality), PropNum: Math.Min(quality, 3), CostHole: [Drills(1), Coins(30 * quality)],
        DropHoleNum: [new(80, 0), new(20, 1)], MaxHoleNum: (quality + 1) / 2, "equip_" + picture, Desc: "", SkillsId: 0,
        Command: quality * (line.Slot == EquipType.CLOTH ? 3 : 1), Force: quality * (line.Slot == EquipType.WEAPON ? 3 : 1),
        Intelligence: quality * (line.Slot == EquipType.HAT ? 3 : 1), Random: 0, ExchangeItem: Whetstones(quality),
        UpgradeCost: [Whetstones(1), Coins(5)], UpgradeCostAdd: [Coins(2)]);

    /// <summary>
    /// The shares add up to 100. Only a weapon for Magician puts MoFa in place of WuLi.
    /// </summary>
    private static WeaponPropRatio[] Elements(UnitType troops) =>
    [
        new(40, troops == UnitTypes.Magician ? WeaponProp.MoFa : WeaponProp.WuLi),
        new(20, WeaponProp.Huo),
        new(20, WeaponProp.Dian),
        new(20, WeaponProp.Du),
    ];

    // A general's attack bonus is added to his troops' attack and then multiplies it by its own root, so a little goes far.
    // It is still what a weapon is for, so half of a weapon's draws give it, and the attack shown grows with the gear.
    private static EquipPropRandom[] Properties(EquipType slot, int quality) => slot switch
    {
        EquipType.WEAPON =>
        [
            Roll(EffectTypes.Attack, 1 + 0.1 * quality, spread: 1.2), Roll(EffectTypes.Attack, 1 + 0.1 * quality, spread: 1.2),
            Roll(EffectTypes.AttackSpeed, 4 + 3 * quality), Roll(BaoJi, 3 + 3 * quality),
        ],
        EquipType.CLOTH => [Roll(XueLiang, 8 + 7 * quality), Roll(XueLiang, 5 + 5 * quality), Roll(KangBao, 15 * quality)],
        EquipType.HAT => [Roll(XueLiang, 4 + 4 * quality), Roll(BaoJiHit, 6 * quality), Roll(MingZhong, 15 * quality)],
        _ => [Roll(ShanBi, 2 + 2 * quality), Roll(EffectTypes.AttackSpeed, 2 + 2 * quality), Roll(XueLiang, 4 + 3 * quality)],
    };

    /// <summary>
    /// The upper bound comes from the unrounded least: armour of quality 2 asks for 8 + 7 * 2 = 22,
    /// and so for up to 22 * 1.5 = 33.
    /// </summary>
    private static EquipPropRandom Roll(SkillEffectType property, double least, double spread = 1.5) =>
        new(property, Curve.Round(least), Curve.Round(least * spread), GrowsByPercent, PercentPerLevel);

    /// <summary>
    /// Names run from quality 1 upwards; a fifth would have no entry in DropWeights, and Drops
    /// would throw.
    /// </summary>
    private sealed record Line(EquipType Slot, UnitType Troops, string Picture, params string[] Names);

    private sealed record Suit(SuitId Id, string Name, string Picture, string Desc);
}
