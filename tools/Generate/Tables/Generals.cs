/*
 * Turns one list of generals into their table rows and their level rows, and adds two ladders of
 * ranks and titles. A general's stars pick a Quality, from which come recruiting weight, opening
 * level, troops, toughness and the strength of both skills; only attributes, troop type and the
 * choice of skills are set for each general. Rows and Levels both read All, so a general added
 * there gets its row and all its levels together.
 */
using static GameLogic.Dictionary.TechIds;
using static GameLogic.Dictionary.UnitTypes;
using static Varnholt.Generate.Tables.Amounts;

namespace Varnholt.Generate.Tables;

/// <summary>The generals, their levels and their ranks.</summary>
internal static class Generals
{
    /// <summary>
    /// Levels run from 0 to this one inclusive. The top level has an empty upgrade cost, since no
    /// row follows it.
    /// </summary>
    private const int TopLevel = 30;
    /// <summary>
    /// Level uses this and CommandSkillLevel as switch cases, so the two must be different
    /// constants.
    /// </summary>
    private const int ChanceSkillLevel = 3;
    private const int CommandSkillLevel = 6;
    /// <summary>
    /// Stands where a chance skill has its chance; the command skill relies on its cooldown
    /// instead.
    /// </summary>
    private const int FiredByHand = -1;

    /// <summary>
    /// Ordered by stars, from one to four. More stars mean a rarer general with more troops and a
    /// shorter cooldown.
    /// </summary>
    private static readonly Quality[] Qualities =
    [
        new(Weight: 100, OpenLevel: 1, Troops: 3, Toughness: 1, SkillChance: 11, Cooldown: 70),
        new(Weight: 70, OpenLevel: 1, Troops: 4, Toughness: 1.05, SkillChance: 12, Cooldown: 60),
        new(Weight: 45, OpenLevel: 5, Troops: 5, Toughness: 1.1, SkillChance: 13, Cooldown: 50),
        new(Weight: 25, OpenLevel: 9, Troops: 6, Toughness: 1.2, SkillChance: 14, Cooldown: 40),
    ];

    // Every run starts with general 104003.
    private static readonly General[] All =
    [
        new(101001, "石敢", "shi_gan", Infantry, 1, (52, 61, 30), HeavyBlow, BattleCry),
        new(102001, "柳三娘", "liu_sanniang", Archer, 1, (45, 56, 48), Volley, WarDrums),
        new(103001, "马小乙", "ma_xiaoyi", Cavalry, 1, (48, 60, 35), HeavyBlow, WarDrums),
        new(104001, "葛半仙", "ge_banxian", Magician, 1, (38, 25, 66), Blast, Mend),
        new(101002, "鲁大川", "lu_dachuan", Infantry, 1, (58, 55, 36), Sweep, Mend),
        new(104003, "陈亦川", "chen_yichuan", Infantry, 2, (70, 68, 58), Sweep, BattleCry) { IsStarter = true },
        new(102002, "韩秋声", "han_qiusheng", Archer, 2, (62, 71, 55), Volley, BattleCry) { IsStarter = true },
        new(103002, "秦逐风", "qin_zhufeng", Cavalry, 2, (66, 74, 46), HeavyBlow, WarDrums) { IsStarter = true },
        new(104002, "苏问渠", "su_wenqu", Magician, 2, (57, 33, 79), ChainLightning, Mend),
        new(102003, "唐采薇", "tang_caiwei", Archer, 2, (58, 66, 67), Blast, Mend),
        new(103003, "罗铁衣", "luo_tieyi", Cavalry, 2, (69, 72, 42), Sweep, IronWall),
        new(101003, "岳镇山", "yue_zhenshan", Infantry, 3, (85, 82, 57), Sweep, IronWall),
        new(102004, "燕落霞", "yan_luoxia", Archer, 3, (74, 86, 68), Volley, WarDrums),
        new(103004, "霍惊澜", "huo_jinglan", Cavalry, 3, (82, 88, 56), Sweep, BattleCry),
        new(104004, "白若虚", "bai_ruoxu", Magician, 3, (70, 38, 90), Meteor, Mend),
        new(104005, "沈青鸾", "shen_qingluan", Magician, 3, (73, 45, 87), ChainLightning, WarDrums),
        new(101004, "武定边", "wu_dingbian", Infantry, 4, (97, 93, 72), Sweep, IronWall),
        new(102005, "慕容雪", "murong_xue", Archer, 4, (88, 96, 80), Volley, BattleCry),
        new(103005, "萧破军", "xiao_pojun", Cavalry, 4, (93, 99, 66), Sweep, WarDrums),
        new(104006, "玄微子", "xuan_weizi", Magician, 4, (86, 42, 99), Thunderstorm, Mend),
    ];

    /// <summary>
    /// Manuals for the exchange grow with the stars: 3, 6, 9, 12.
    /// </summary>
    public static IEnumerable<GeneralDicVo> Rows => All.Select(general => new GeneralDicVo(
        general.Id, general.Name, general.Troops, general.Grade.Weight, general.Grade.OpenLevel, Units.GuardModel(general.Troops),
        general.Stars, "head_" + general.Portrait, ExchangeItem: Manuals(3 * general.Stars), general.Attributes.Command,
        general.Attributes.Force, general.Attributes.Intelligence, general.IsStarter, IsSpecial: true, CanRecruit: true,
        UnlockProsperity: 0));

    /// <summary>
    /// Gives 31 rows a general. The id is the general's id times 100 plus the level, 10400307 for
    /// 104003 at level 7, so levels must stay below 100. Troops grow by one at levels 2, 5, 8 and
    /// so on: a four-star general has 6 at level 0 and 6 + 31 / 3 = 16 at level 30. Only the rows
    /// of levels 3 and 6 name a skill.
    /// </summary>
    public static IEnumerable<GeneralLevelDicVo> Levels =>
        All.SelectMany(general => Enumerable.Range(0, TopLevel + 1).Select(level => Level(general, level)));

    /// <summary>
    /// Exploit follows the triangular numbers: 5, 15, 30, up to 275 for the tenth rank. Two
    /// neighbouring numbers have an even product, so the division loses nothing.
    /// </summary>
    public static IEnumerable<GeneralOfficialDicVo> Ranks =>
        new[] { "伍长", "什长", "都伯", "军侯", "都尉", "校尉", "中郎将", "偏将军", "镇军将军", "大将军" }.Select((name, rung) =>
            new GeneralOfficialDicVo(rung + 1, Exploit: 5 * (rung + 1) * (rung + 2) / 2, name, RankColour(rung)));

    /// <summary>
    /// The first title needs no honor; the next ones need 10, 30, 60, up to 210 for the seventh.
    /// </summary>
    public static IEnumerable<WorldOfficialDicVo> Titles =>
        new[] { "布衣", "亭长", "县令", "太守", "刺史", "州牧", "列侯" }.Select((name, rung) =>
            new WorldOfficialDicVo(rung + 1, Honor: 5 * rung * (rung + 1), name));

    /// <summary>
    /// Rungs count from 0, so three ranks share each of the first three colours and the tenth has
    /// the last to itself. A longer ladder would give that colour to the added ranks as well.
    /// </summary>
    private static string RankColour(int rung) => rung switch
    {
        < 3 => "#5f6b58",
        < 6 => "#3f7fbf",
        < 9 => "#8a55b8",
        _ => "#d9822b",
    };

    // Battle ignores a level's attack factor, so it stays 1 and the screen promises nothing more.
    private static GeneralLevelDicVo Level(General general, int level) => new(
        general.Id * 100 + level, general.Id, level, HpAdd: Curve.Round(general.Grade.Toughness * (1 + 0.04 * level)), AttAdd: 1,
        Leader: general.Grade.Troops + (level + 1) / 3, SpawnCd: 3,
        UpgradeCost: level == TopLevel ? [] : [Manuals(1 + level / 4), Coins(15 + 10 * level)],
        Skills: level switch
        {
            ChanceSkillLevel => [new(general.Grade.SkillChance, general.ChanceSkill, Level: 1, Cd: 0)],
            CommandSkillLevel => [new(FiredByHand, general.CommandSkill, Level: 1, general.Grade.Cooldown)],
            _ => [],
        },
        SkillCosts: []);

    private sealed record Quality(int Weight, int OpenLevel, int Troops, double Toughness, int SkillChance, float Cooldown);

    /// <summary>
    /// Troops is given apart from the id, and must be: 104003 leads Infantry although the other ids
    /// from 104001 to 104006 lead Magician.
    /// </summary>
    private sealed record General(
        int Id,
        string Name,
        string Portrait,
        UnitType Troops,
        int Stars,
        (int Command, int Force, int Intelligence) Attributes,
        TechnologyId ChanceSkill,
        TechnologyId CommandSkill)
    {
        /// <summary>
        /// False unless an entry of All sets it.
        /// </summary>
        public bool IsStarter { get; init; }

        /// <summary>
        /// Stars outside 1 to 4 would throw here, as soon as rows are built.
        /// </summary>
        public Quality Grade => Qualities[Stars - 1];
    }
}
