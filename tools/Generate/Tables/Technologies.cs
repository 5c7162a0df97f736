/*
 * Joins five groups of technologies into one list and flattens that list into three tables: one
 * row per technology, one per level and one per unlocking step. Talents are declared with only
 * their texts and values, and AsTalent gives them their type and steps on the way in. Skills and
 * hidden technologies go in as declared, so they keep the default type Other and have no steps.
 * Level rows and talent steps both take their id from Technology.RowId, which is what ties a step
 * to its level.
 */
namespace Varnholt.Generate.Tables;

/// <summary>Gathers the tree, the talents, the cards and the skills into the technology tables.</summary>
internal static class Technologies
{
    private const int TalentGroup = 5;

    /// <summary>
    /// The trailing numbers are the values of levels 1, 2, 3 and so on, so their count is the
    /// highest level. Five levels cost 1+2+3+4+5 = 15 points, and the three of HousePeople cost 6.
    /// </summary>
    private static readonly Technology[] Talents =
    [
        new(TechIds.HousePeople, "安居", "build_house", "每座民居多住{0}人。", 1, 2, 3),
        new(TechIds.WorkSpeed, "勤耕", "tech_diligence", "采集耗时缩短{0}%。", 6, 12, 18, 24, 30),
        new(TechIds.MoveSpeed, "健步", "tech_stride", "工人与脚夫移速提高{0}%。", 6, 12, 18, 24, 30),
        new(TechIds.ForgeSpeed, "巧匠", "tech_craft", "工坊的生产耗时缩短{0}%。", 8, 16, 24, 32, 40),
        new(TechIds.PlantYield, "沃土", "build_farmland", "林木、果丛与农田增产{0}%。", 15, 30, 45, 60, 75),
        new(TechIds.OreYield, "富矿", "build_iron_deposit", "石料与铁矿增产{0}%。", 15, 30, 45, 60, 75),
        new(TechIds.FindSilver, "识银", "item_silver", "“淘银”的出银几率再加{0}%。", 4, 8, 12, 16, 20),
        new(TechIds.PeopleMax, "广厦", "tech_people", "战役的人口上限增加{0}。", 10, 20, 30, 40, 50),
        new(TechIds.StationCarry, "通商", "build_trade_station", "商队的载货量提高{0}%。", 20, 40, 60, 80, 100),
    ];

    /// <summary>
    /// Each skill has a single value, hence a single level. {0} prints that value and {1} prints
    /// SecondValue: IronWall has 1 and 4, and its text reads "4秒内". A number without a placeholder,
    /// such as the -80 of Thunderstorm, reaches the level row but not the player's text.
    /// </summary>
    private static readonly Technology[] Skills =
    [
        new(TechIds.HeavyBlow, "猛击", "skill_heavy_blow", "攻击时有几率重创目标，伤害提高{0}%。", 200),
        new(TechIds.Sweep, "横扫千军", "skill_sweep", "攻击时有几率横扫身边至多{1}名敌人。", 10) { SecondValue = 5 },
        new(TechIds.Volley, "连珠箭", "skill_volley", "攻击时有几率同时射向{0}名敌人。", 4),
        new(TechIds.Trample, "践踏", "skill_trample", "攻击时有几率践踏身边的敌人。", 0),
        new(TechIds.Blast, "火雷", "skill_blast", "攻击时有几率引爆火雷，波及目标近旁的敌人。", 3),
        new(TechIds.Thunderstorm, "九天落雷", "skill_thunderstorm", "攻击时有几率召来雷云，持续轰击一片敌人。", 5) { SecondValue = -80 },
        new(TechIds.ChainLightning, "连环闪电", "skill_chain_lightning", "攻击时有几率放出闪电，贯穿至多{1}名敌人。", 20) { SecondValue = 6 },
        new(TechIds.Meteor, "陨星", "skill_meteor", "攻击时有几率召来陨星，砸中一片敌人。", 5),
        new(TechIds.FireDrop, "天火", "skill_meteor", "在指定的地方降下天火，重创附近的敌人。", 500),
        new(TechIds.IronWall, "铜墙铁壁", "skill_shield", "{1}秒内，我方不受攻击伤害。", 1)
        {
            SecondValue = 4, Effect = EffectTypes.Invulnerable,
        },
        new(TechIds.Mend, "妙手回春", "skill_heal", "{1}秒内，全军每秒恢复{0}%生命。", 6) { SecondValue = 6, Effect = EffectTypes.Heal },
        new(TechIds.WarDrums, "擂鼓助威", "skill_drum", "{1}秒内，全军攻速提高{0}%。", 50)
        {
            SecondValue = 10, Effect = EffectTypes.AttackSpeedBuff,
        },
        new(TechIds.BattleCry, "一鼓作气", "skill_banner", "{1}秒内，全军攻击增加{0}。", 8)
        {
            SecondValue = 10, Effect = EffectTypes.AttackBuff,
        },
    ];

    /// <summary>Technologies that no screen offers: the first comes with any drop technology, the others lie dormant.</summary>
    private static readonly Technology[] Hidden =
    [
        new(TechIds.EquipDropRate, "缴获", "tech_loot", "敌人有{0}%的几率掉落装备。", 300) { ShownAs = 0.01 },
        new(TechIds.Quality4Shift, "神兵出世", "tech_quality_4", "{0}%的珍品掉落变为绝品。", 10),
        new(TechIds.AllProduce1, "劝课农桑", "tech_diligence", "产量提高{0}%。", 10),
        new(TechIds.AllProduce2, "百工竞巧", "tech_craft", "产量提高{0}%。", 10),
        new(TechIds.TradeProfit1, "互市", "item_coin", "商队利润提高{0}%。", 10),
        new(TechIds.TradeProfit2, "榷场", "item_coin", "商队利润提高{0}%。", 10),
        new(TechIds.TradeProfit3, "飞钱", "item_coin", "商队利润提高{0}%。", 10),
        new(TechIds.TradeLoss, "关税", "item_coin", "商队利润降低{0}%。", 10),
        new(TechIds.StationLevel, "驿路", "build_trade_station", "商栈的等级上限提高{0}。", 1),
    ];

    /// <summary>
    /// Static fields are initialized from top to bottom, so this must stay below Talents, Skills
    /// and Hidden; above them it would spread arrays that are still null.
    /// </summary>
    private static readonly Technology[] All =
        [.. TechTree.Nodes, .. Talents.Select(AsTalent), .. Cards.All, .. Skills, .. Hidden];

    public static IEnumerable<TechnologyDicVo> Rows => All.Select(technology => technology.Row);

    /// <summary>
    /// Each text is completed here through Technology.Describe, which multiplies the value by
    /// ShownAs: the 300 of EquipDropRate times 0.01 reads 3%.
    /// </summary>
    public static IEnumerable<TechnologyLevelDicVo> Levels => All.SelectMany(technology => technology.Levels);

    /// <summary>
    /// Talents yield 3 + 8 × 5 = 43 steps; a technology with an empty Steps array adds nothing.
    /// </summary>
    public static IEnumerable<TechnologyUnlockDicVo> Steps => All.SelectMany(technology => technology.Steps);

    /// <summary>Level n of a talent costs n points.</summary>
    private static Technology AsTalent(Technology talent) => talent with
    {
        Type = TechnologyType.Common,
        Steps =
        [
            .. Enumerable.Range(1, talent.Values.Length).Select(level => new TechnologyUnlockDicVo(
                talent.RowId(level), TalentGroup, talent.Id, level, TechIds.None, PreTechLv: 0, LevelId: 0,
                GeneralLv: 0, Cost: [], Natural: level)),
        ],
    };
}
