/*
 * Holds the screen texts in seven groups, which Rows in the other half of this class merges into
 * the language table. Placeholders such as {0} are stored unfilled, so their numbers and order
 * must match the arguments given when a text is shown. In the verbatim strings, \n is a backslash
 * followed by the letter n, not a line break. An id repeated within one group silently keeps the
 * later text, while an id repeated across two groups gives two rows. Each property builds a new
 * dictionary whenever it is read.
 */
using static GameLogic.Dictionary.LanIds;

namespace Varnholt.Generate.Tables;

internal static partial class Texts
{
    /// <summary>
    /// Infantry, Archer and the other troop names are text ids here, whereas the same bare names in
    /// Units are unit classes. TenThousands expects a number already divided by 10,000: 3 reads
    /// "3万", which is 30,000. The color tags must keep enclosing {0}, or the highlight is lost or
    /// runs on.
    /// </summary>
    private static Dictionary<LanID, string> Common => new()
    {
        [AlertTitle] = "提示",
        [RewardPointTip] = "天赋点：过关即可积累，战役结束后用来学习天赋。",
        [Command] = "统率",
        [Force] = "武力",
        [Intelligence] = "智力",
        [AnyTroops] = "通用",
        [Infantry] = "步兵",
        [Archer] = "弓兵",
        [Cavalry] = "骑兵",
        [Catapult] = "器械",
        [Magician] = "方士",
        [TenThousands] = "{0}万",
        [Coin] = "铜钱",
        [NotEnoughItem] = "{0}不足",
        [NameRequired] = "请先写下主公的名号",
        [NotAchieved] = "尚未达成",
        [AbandonRunConfirm] = @"确定放弃本次战役吗？\n城池将不再保留，已得的天赋点照常结算。",
        [ResetReward] = @"铜钱 x{0}\n自动拾取 {1}分钟",
        [UpdateNotice] = @"游戏已更新，奉上一份薄礼，请主公笑纳。\n[color=#b02a1a]{0}[/color]",
        [ResetNotice] = @"旧存档与新版本不兼容，已重新开始。\n奉上补偿，入城即可到账。\n[color=#b02a1a]{0}[/color]",
    };

    /// <summary>
    /// BuildCommandEffect, BuildForceEffect and BuildIntelligenceEffect repeat the wording of
    /// Command, Force and Intelligence in Common under ids of their own, so a change of term has to
    /// be made in both groups. BuildGeneralEffect ends in {0}, where such a word fits.
    /// </summary>
    private static Dictionary<LanID, string> Town => new()
    {
        [RepairShortage] = "物资不足，修理需要：{0}",
        [BuildNeedsTechnology] = "需先研究科技：{0}",
        [ExpeditionsDropped] = "尚有{0}支远征队未归，结束本局后将一并作罢。",
        [FellAfterVictory] = @"此役已获大捷，烽火一度平息。\n其后迎战无尽敌军，城池在第{0}波失守。",
        [BuildDestroyed] = "{0}被摧毁了！",
        [MiracleComplete] = "奇观“{0}”落成了！",
        [VideoCoinsOffer] = "观看一段视频，即可获得{0}铜钱。",
        [BuildMaxLevel] = "{0}已达最高等级",
        [BuildGeneralEffect] = "成效取决于武将的{0}",
        [BuildCommandEffect] = "统率",
        [BuildForceEffect] = "武力",
        [BuildIntelligenceEffect] = "智力",
        [CellTaken] = "这里无法建造",
        [SellingSwitchedOff] = "已停止出售{0}，改为买入",
        [BuyingSwitchedOff] = "已停止买入{0}，改为出售",
        [CaravanWaiting] = "等待装货",
    };

    /// <summary>
    /// In NeedsTechnology the name comes first and the level second: "制瓷" and 2 read "需要“制瓷”达到2级".
    /// The curly quotes are ordinary characters and need no escaping in C#.
    /// </summary>
    private static Dictionary<LanID, string> Research => new()
    {
        [CivilTechnology] = "内政",
        [TradeTechnology] = "贸易",
        [BattleTechnology] = "战斗",
        [OtherTechnology] = "其他",
        [TalentCost] = "{0}天赋点",
        [NeedsTechnology] = "需要“{0}”达到{1}级",
        [NeedsLevel] = "需要通过{0}第{1}关",
        [NotEnoughTalentPoints] = "天赋点不足",
        [TalentPointsOffer] = @"本次战役获得{0}天赋点。\n观看一段视频，可得双倍。",
        [TalentResetOffer] = "观看一段视频，即可重置天赋，并返还全部天赋点。",
        [CardRerollOffer] = "观看一段视频，即可换一批卡牌。",
        [GeneralCard] = "武将",
        [TechnologyCard] = "战法",
    };

    /// <summary>
    /// WaveProgress takes the current wave and then the total, so 3 and 10 read "第3/10波".
    /// LevelLocked uses the same argument order as NeedsLevel in Research. Durations in
    /// AutoPickupOffer and ExpeditionConfirm are worded in minutes, so a count of seconds would
    /// have to be converted first.
    /// </summary>
    private static Dictionary<LanID, string> Battle => new()
    {
        [AutoPickupOff] = "未开启",
        [BossName] = "敌军首领",
        [LevelLocked] = "通过{0}第{1}关后开启",
        [LevelStarted] = "敌军来袭！",
        [LevelWon] = "敌军已被击退！",
        [DoubleRewardOffer] = "观看一段视频，即可领取双倍奖励。",
        [AutoPickupOffer] = "观看一段视频，即可自动拾取战利品{0}分钟。",
        [PlaceSecondGeneral] = "请先点击空位，让第二位武将上阵",
        [BagNearlyFull] = @"武库只剩{0}个空位，放不下的装备会被直接卖掉。\n仍要出战吗？",
        [WaveProgress] = "第{0}/{1}波",
        [BestTime] = "最快用时 {0}",
        [NotCleared] = "尚未通关",
        [LevelUnderWay] = "敌军尚未退去，不能另开战事",
        [NewRecord] = "新纪录 {0}",
        [ExpeditionConfirm] = @"派这些武将远征{0}分钟吗？\n远征期间他们无法上阵。",
        [ExpeditionNeedsGeneral] = "请至少派出一位武将",
        [ExpeditionTimeLeft] = "剩余 {0}",
        [ExpeditionEquipCount] = "预计获得{0}件装备",
        [ExpeditionSpeedUp] = "让远征的武将立即归来吗？",
        [ExpeditionLevelNeeded] = "武将平均等级需达到{0}级",
        [ExpeditionLevelTooLow] = "武将的平均等级不足",
    };

    /// <summary>
    /// Two-part texts name the person or skill in {0} and put the result, detail or cost in {1}.
    /// UpgradeMaterialNeeded counts with 本, the measure word for books, so {0} has to be a number.
    /// </summary>
    private static Dictionary<LanID, string> Staff => new()
    {
        [SkillUnlockLevel] = "武将{0}级解锁",
        [GeneralPromoted] = "{0}晋升为{1}！",
        [NotEnoughTokens] = "招贤令不足",
        [NoRank] = "白身",
        [RecruitSucceeded] = "{0}愿为主公效力！",
        [RecruitFailed] = "{0}婉言谢绝，飘然而去。",
        [RecruitOffer] = "要招揽{0}吗？",
        [UpgradeMaterialNeeded] = "武将升级需要{0}本",
        [SkillStudyConfirm] = @"领悟“{0}”吗？\n{1}",
        [SkillStudyCost] = "需花费 {0}",
        [SkillStudyFree] = "无需花费。",
        [NoSkillLearned] = "尚未领悟技能，武将升级后可在上方领悟",
        [AutoUpgradeConfirm] = @"{0}身上每件装备各强化一级，\n共需 {1}",
    };

    /// <summary>
    /// Each of the five damage kinds needs three entries: a weapon, an attack and a resistance.
    /// LanIds.Range is written in full because the bare name also matches System.Range. The hidden
    /// technology Quality4Shift spells out 珍品 and 绝品 in its own text, so renaming Quality3 or
    /// Quality4 means editing that text as well.
    /// </summary>
    private static Dictionary<LanID, string> Gear => new()
    {
        [NotWorn] = "无人穿戴",
        [DefaultSort] = "默认",
        [EquipOnlyFor] = "仅限{0}武将穿戴",
        [PhysicalWeapon] = "物理",
        [MagicWeapon] = "法术",
        [FireWeapon] = "火焰",
        [LightningWeapon] = "雷电",
        [PoisonWeapon] = "剧毒",
        [EquipSold] = "卖出{0}件装备，获得{1}铜钱",
        [AddSocketConfirm] = @"花费 {0}\n开一个宝石孔吗？",
        [NoSuit] = "未成套装",
        [EquipAutoSold] = "武库已满，{0}已折成{1}铜钱",
        [SellEquipConfirm] = "卖出所有无人穿戴的{0}装备吗？",
        [Quality1] = "「凡品」",
        [Quality2] = "「良品」",
        [Quality3] = "「珍品」",
        [Quality4] = "「绝品」",
        [AttackSpeed] = "攻速",
        [Attack] = "攻击",
        [HitPoints] = "生命",
        [Critical] = "暴击",
        [CriticalDamage] = "暴伤",
        [Dodge] = "闪避",
        [LanIds.Range] = "射程",
        [Targets] = "目标数",
        [Accuracy] = "命中",
        [CriticalResistance] = "抗暴",
        [PhysicalAttack] = "物理攻击",
        [MagicAttack] = "法术攻击",
        [FireAttack] = "火焰攻击",
        [LightningAttack] = "雷电攻击",
        [PoisonAttack] = "剧毒攻击",
        [PhysicalResistance] = "物理抗性",
        [MagicResistance] = "法术抗性",
        [FireResistance] = "火焰抗性",
        [LightningResistance] = "雷电抗性",
        [PoisonResistance] = "剧毒抗性",
    };

    /// <summary>
    /// Each message has a partner ending in Tips that says what to do or what was gained.
    /// GeneralsUnlocked has two: one lists names through {0}, the other needs no argument. The name
    /// “点将” is typed into both GuideTechnology texts, so renaming that technology would not change
    /// them.
    /// </summary>
    private static Dictionary<LanID, string> Tutorial => new()
    {
        [GuideVisit] = "主公首战告捷！只是独木难支，何不用这枚招贤令寻访一位豪杰？",
        [GuideVisitTips] = "在武将界面寻访一次",
        [GuideBattle] = "贼人不会善罢甘休，请主公整军再战。",
        [GuideBattleTips] = "在出征界面挑战下一关",
        [GuideTechnology] = "新将已到，还需有他的位置。研究“点将”，便可多派一位武将上阵。",
        [GuideTechnologyTips] = "在科技界面研究“点将”",
        [GuideFormation] = "阵位已经备好，请主公让新来的武将上阵。",
        [GuideFormationTips] = "在出征界面点击空位，选择武将",
        [GuideUpgrade] = "敌军越来越强了。让武将研读兵书，麾下的士兵便会更多、更耐战。",
        [GuideUpgradeTips] = "在武将界面为武将升级",
        [BuildUnlocked] = "城中日渐兴旺，工匠们献上了新的图样。",
        [BuildUnlockedTips] = "新建筑：{0}",
        [UnitUnlocked] = "操练有成，军中添了新的兵种。",
        [UnitUnlockedTips] = "{0}可晋升为{1}",
        [GeneralsUnlocked] = "主公声名远播，又有豪杰慕名而来。",
        [GeneralsUnlockedTips] = "可以寻访到：{0}",
        [GeneralsUnlockedPlainTips] = "可以寻访到更多武将了",
        [CitySizeUnlocked] = "封地渐广，城池的规模更大了。",
        [CitySizeUnlockedTips] = "可以建造更多箭楼与兵营",
    };
}
