/*
 * Merges the screen texts, advices and rallying cries into one table sorted by id, and picks the
 * line that belongs to a level. Advice and RallyingCry return ids computed as first id plus index,
 * exactly as Rows assigns them, so reordering an array keeps both sides in step. Threats have no
 * ids or rows and are returned as plain text.
 */
using static GameLogic.Dictionary.LanIds;

namespace Varnholt.Generate.Tables;

/// <summary>The language table, and the lines spoken in battle.</summary>
internal static partial class Texts
{
    private const LanID FirstAdvice = LanID.ID_2020301;
    private const LanID FirstRallyingCry = LanID.ID_2020400;

    /// <summary>Shown once, after the first win of the level.</summary>
    private static readonly (int Level, string Text)[] Advices =
    [
        (3, "封地扩大后，可以建造更多箭楼与兵营。"),
        (4, "研究“制瓷”与“行商”，商队便能赚回铜钱。"),
        (5, "可以研究“筑城”了，石墙远比木墙坚固。"),
        (7, "甲胄齐备后，便可招募重步兵。"),
        (9, "冲车不怕箭矢，须派步兵或骑兵迎击。"),
        (12, "投石车射得很远，骑兵正是它的克星。"),
    ];

    private static readonly string[] RallyingCries =
    [
        "弟兄们，随我迎敌！", "身后便是家园，一步也不能退！", "列阵！让他们有来无回！", "擂鼓，出战！", "来得正好，叫他们见识见识！",
    ];

    private static readonly string[] Threats =
    [
        "前面就是他们的城，给我冲！", "听说城里粮食堆成了山，抢啊！", "识相的，趁早献出城池！", "先登城者，重重有赏！", "这一回，定要踏平此城！",
    ];

    public static IEnumerable<LanguageDicVo> Rows =>
        new[] { Common, Town, Research, Battle, Staff, Gear, Tutorial }.SelectMany(group => group)
            .Select(text => new LanguageDicVo(text.Key, text.Value))
            .Concat(Advices.Select((advice, index) => new LanguageDicVo(FirstAdvice + index, advice.Text)))
            .Concat(RallyingCries.Select((cry, index) => new LanguageDicVo(FirstRallyingCry + index, cry)))
            .OrderBy(row => row.Id);

    /// <summary>
    /// Level 9 is at index 4 and gives FirstAdvice + 4; level 6 is not listed, so FindIndex returns
    /// -1 and the result is None.
    /// </summary>
    public static LanID Advice(int level) =>
        Array.FindIndex(Advices, advice => advice.Level == level) is >= 0 and var index ? FirstAdvice + index : None;

    public static LanID RallyingCry(int level) => FirstRallyingCry + level % RallyingCries.Length;

    /// <summary>
    /// The shift by 3 keeps threats out of step with the cries: level 7 gives threat 0 but cry 2.
    /// </summary>
    public static string Threat(int level) => Threats[(level + 3) % Threats.Length];
}
