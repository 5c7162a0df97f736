/*
 * Crosses three grades with eight kinds to get the gem items, and derives from the same sequence
 * the recipes that make them. Items.Rows takes in the rows from here, while Kind.Row calls back to
 * Items.Plain; both Rows are computed on access, so neither class needs the other's during
 * initialisation. Grades count from 0 throughout.
 */
using static GameLogic.Dictionary.SkillEffectType;
using static Varnholt.Generate.Tables.Amounts;

namespace Varnholt.Generate.Tables;

/// <summary>Eight kinds of gem in three grades: the first is cut from raw jade, each further one from the grade below.</summary>
internal static class Gems
{
    private const int PiecesPerCompound = 3;
    private const int CoinsPerGrade = 40;

    private static readonly string[] Grades = ["粗", "精", "极品"];

    /// <summary>
    /// The first number is the id of grade 0, and the next two ids belong to the higher grades. The
    /// shifts double a bonus with each grade: 5 &lt;&lt; grade gives 5, 10, 20.
    /// </summary>
    private static readonly Kind[] Kinds =
    [
        new(102011, "翡翠", "jadeite", "提高攻速。", grade => [new(EffectTypes.AttackSpeed, 5 << grade)]),
        new(102021, "玛瑙", "agate", "提高生命。", grade => [new(XueLiang, 20 << grade)]),
        new(102031, "琥珀", "amber", "提高暴击。", grade => [new(BaoJi, 6 << grade)]),
        Elemental(102111, "玄铁晶", "iron_crystal", "物理", Wuli, WuKang),
        Elemental(102121, "月华珠", "moon_pearl", "法术", MoFa, MoKang),
        Elemental(102131, "赤焰石", "flame_stone", "火焰", Huo, HuoKang),
        Elemental(102141, "紫电石", "thunder_stone", "雷电", Dian, DianKang),
        Elemental(102151, "碧鸩石", "venom_stone", "剧毒", Du, DuKang),
    ];

    public static IEnumerable<ItemDicVo> Rows =>
    [
        Items.Plain(ItemIds.RawJade, "璞玉", "raw_jade", ItemType.BAOSHI, 1, "未经雕琢的玉料，可合成各种宝石。") with
        {
            Props = [new(XueLiang, 5)],
        },
        .. All.Select(gem => gem.Row),
    ];

    /// <summary>
    /// Taking the id minus one as ingredient works only while a kind's grades have consecutive ids.
    /// Coins go 40, 80, 160, so a top gem takes 27 raw jade and 160 + 3 * 80 + 9 * 40 = 760 coins
    /// in all.
    /// </summary>
    public static IEnumerable<ItemCompoundDicVo> Compounds => All.Select((gem, index) => new ItemCompoundDicVo(
        index + 1,
        CompoundType.BAOSHI,
        gem.Row.Name,
        Cost: [new(gem.Grade == 0 ? ItemIds.RawJade : gem.Row.Id - 1, PiecesPerCompound), Coins(CoinsPerGrade << gem.Grade)],
        Product: new(gem.Row.Id, 1)));

    /// <summary>
    /// Runs through all kinds of one grade before the next, so recipes 1 to 8 make grade 0.
    /// </summary>
    private static IEnumerable<(ItemDicVo Row, int Grade)> All =>
        Grades.Index().SelectMany(grade => Kinds.Select(kind => (kind.Row(grade.Index), grade.Index)));

    // Each point of element adds half a hit against ordinary resistance, so the numbers stay tiny.
    private static Kind Elemental(
        int firstId, string name, string picture, string element, SkillEffectType attack, SkillEffectType resistance) =>
        new(firstId, name, picture, $"只能镶在{element}属性的武器上，大幅提高伤害。", grade => grade switch
        {
            0 => [new(attack, 1)],
            1 => [new(attack, 1), new(resistance, 1)],
            _ => [new(attack, 2), new(resistance, 1)],
        });

    private sealed record Kind(int FirstId, string Name, string Picture, string Description, Func<int, EffectPropBean[]> Props)
    {
        /// <summary>
        /// Quality is 2 to 4, one step above raw jade at the start.
        /// </summary>
        public ItemDicVo Row(int grade) =>
            Items.Plain((ItemID)(FirstId + grade), Grades[grade] + Name, "gem_" + Picture, ItemType.BAOSHI,
                grade + 2, Description) with
            {
                Props = Props(grade),
            };
    }
}
