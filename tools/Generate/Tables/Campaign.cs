/*
 * Holds the campaign as plain data: scenarios made of chapters, chapters made of named levels, and
 * side chapters tied to levels of the main campaign. Nothing is computed here. `CampaignTables`
 * walks `Scenarios` in order to number the levels, then appends `SideChapters`, so position in
 * these lists decides the ids. The strength of the enemy comes from the scenario's curves, while
 * each chapter's `Host` says which kinds of unit appear and from which of its levels.
 */
using static GameLogic.Dictionary.UnitIds;

namespace Varnholt.Generate.Tables;

/// <summary>The three scenarios and the side chapters. Most changes of difficulty are one number in this file.</summary>
internal static class Campaign
{
    /// <summary>
    /// Levels are numbered from 2 in the order listed: 2 to 16 for the first scenario, 17 to 31 for
    /// the second and 32 to 41 for the third. The gates in `SideChapters` are such ids written out
    /// by hand, so adding or removing a level name here shifts the later ids and the gates must be
    /// moved with them.
    /// </summary>
    public static IReadOnlyList<Scenario> Scenarios { get; } =
    [
        new(MapId.MAP_1, "青川河谷", "沃野临河，只有一座石桥通往北岸。山贼、水寇与叛军轮番来犯，守住桥头便守住了全城。")
        {
            // The pairs with a bend follow `Curve`, running from the first number to the second.
            // Halfway through, `Enemies` is 20 + 620 × 0.5^1.8, about 198. The second scenario
            // starts lower, at 16, but its bend of 1.35 gives about 269 at the same point, so it
            // presses harder in the middle though the ends are close. A bend below 1, as in
            // `Toughness`, rises fastest at the start. In `Fields`, the position of a scatter sets
            // its row id, so reordering them renumbers the rows.
            MaxPeople = 130,
            EnemyLine = 180,
            Enemies = new(20, 640, Bend: 1.8),
            Toughness = new(0.6, 0.7, Bend: 0.7),
            Fierceness = new(0.7, 2.5, Bend: 1),
            BossToughness = new(1, 10, Bend: 1.5),
            Points = new(1, 6),
            Fields =
            [
                new(BuildIds.Forest, 30, -60, -10, -20, 60), new(BuildIds.BerryBush, 12, 28, -40, 60, 0),
                new(BuildIds.StoneDeposit, 9, -56, -64, -20, -28), new(BuildIds.IronDeposit, 8, 72, -56, 112, -16),
                new(BuildIds.Forest, 26, 108, 24, 156, 110),
            ],
            Chapters =
            [
                new(1, "青川匪患", BanditChief, "小小村寨，也敢挡爷爷的财路！", "山贼探路", "夜袭粮仓", "林中冷箭", "群盗下山", "独眼寨主")
                {
                    // Each entry is unit, weight and the chapter's level, counted from 1, where it
                    // first appears. Levels 1 and 2 hold bandits alone, level 3 adds archers at 25
                    // against 60, and from level 4 the spearmen bring the total to 100. At least
                    // one entry must start at 1, or the first level would have no kind to draw on.
                    Host = [(Bandit, 60, 1), (BanditArcher, 25, 3), (Spearman, 15, 4)],
                },
                new(2, "怒涛水寇", RiverPirate, "这条河姓蛟！过河的都得留下买路钱。", "渡口烽烟", "盾阵压境", "轻骑掠岸", "冲车叩关", "翻江恶蛟")
                {
                    Host =
                    [
                        (Bandit, 35, 1), (BanditArcher, 22, 1), (Spearman, 25, 1), (Shieldman, 10, 2), (Raider, 10, 3),
                        (Ram, 2, 4),
                    ],
                },
                new(3, "叛军南下", RebelGeneral, "十万大军在此，还不开城受降？", "叛旗初现", "强弩如雨", "飞石破城", "铁骑踏桥", "青川决战")
                {
                    Host =
                    [
                        (Bandit, 25, 1), (Spearman, 32, 1), (Shieldman, 12, 1), (Raider, 10, 1),
                        (BanditArcher, 10, 1), (Ram, 2, 1), (EnemyCrossbowman, 12, 2), (EnemyCatapult, 2, 3), (IronRider, 4, 4),
                    ],
                },
            ],
        },
        new(MapId.MAP_2, "雁回关", "两条山道夹着一座孤峰，须得分兵把守。敌军来得更早、更猛，宜先习得几样天赋。")
        {
            MaxPeople = 140,
            EnemyLine = 202,
            Enemies = new(16, 660, Bend: 1.35),
            Toughness = new(0.6, 0.8, Bend: 0.4),
            Fierceness = new(0.75, 2.2, Bend: 0.6),
            BossToughness = new(1, 10, Bend: 1.4),
            Points = new(2, 8),
            Fields =
            [
                new(BuildIds.Forest, 28, 28, -52, 76, -4), new(BuildIds.BerryBush, 10, -52, -4, -20, 36),
                new(BuildIds.StoneDeposit, 12, -60, -64, -20, -16), new(BuildIds.IronDeposit, 11, -60, 48, -12, 100),
                new(BuildIds.Forest, 24, 108, 20, 156, 100),
            ],
            Chapters =
            [
                new(4, "蛮部叩关", MountainGiant, "什么雄关？俺一锤便砸个粉碎！", "关前哨骑", "山道伏兵", "蛮斧开路", "双谷齐进", "撼山之锤")
                {
                    // Weights are relative and need not add up to 100: the total here grows from
                    // 55 to 77, 91 and then 106 as kinds join. Each newcomer thus lowers the share
                    // of bandits without a change to their own weight.
                    Host = [(Bandit, 55, 1), (BanditArcher, 22, 2), (Axeman, 14, 3), (Spearman, 15, 4)],
                },
                new(5, "黑风妖氛", Sorcerer, "贫道掐指一算，此关今日当破。", "妖雾入谷", "巫鼓声声", "斧盾连营", "木牛撞城", "黑风法坛")
                {
                    Host =
                    [
                        (Bandit, 35, 1), (BanditArcher, 16, 1), (Spearman, 20, 1), (Axeman, 16, 1), (Shaman, 9, 2),
                        (Shieldman, 9, 3), (Ram, 2, 4),
                    ],
                },
                new(6, "铁壁围城", IronMarshal, "本帅用兵，从不留一砖一瓦。", "大军合围", "弩阵封山", "砲石蔽日", "铁骑冲关", "雁回死战")
                {
                    Host =
                    [
                        (Bandit, 24, 1), (Spearman, 28, 1), (Shieldman, 15, 1), (Axeman, 10, 1), (Shaman, 5, 1), (Ram, 2, 1),
                        (EnemyCrossbowman, 16, 2), (EnemyCatapult, 2, 3), (IronRider, 5, 4),
                    ],
                },
            ],
        },
        new(MapId.MAP_3, "流沙塞", "大漠无险可守，草木稀少，胡骑转眼即至。只有十关，却关关凶险，非天赋深厚者不能守。")
        {
            MaxPeople = 150,
            EnemyLine = 202,
            Enemies = new(16, 470, Bend: 1.35),
            Toughness = new(0.6, 0.72, Bend: 0.5),
            Fierceness = new(0.75, 1.7, Bend: 0.7),
            BossToughness = new(1, 9, Bend: 1.4),
            Points = new(3, 12),
            Fields =
            [
                new(BuildIds.Forest, 22, -60, -40, -20, 16), new(BuildIds.BerryBush, 9, -56, 24, -16, 56),
                new(BuildIds.StoneDeposit, 12, 32, -64, 76, -24), new(BuildIds.IronDeposit, 10, 88, -40, 136, 8),
                new(BuildIds.Forest, 14, 112, 40, 156, 90),
            ],
            Chapters =
            [
                new(7, "大漠狼烟", EagleArcher, "天上的雕都躲不过我的箭，何况你们！", "沙盗劫营", "游骑四出", "飞矢黄沙", "孤城落日", "弯弓射雕")
                {
                    // Two kinds start together here, so the first level already mixes bandits and
                    // archers at 55 to 15. The raiders that join at level 2 outweigh the archers.
                    Host = [(Bandit, 55, 1), (BanditArcher, 15, 1), (Raider, 18, 2), (HorseArcher, 14, 3), (Axeman, 8, 4)],
                },
                new(8, "苍狼南侵", Khan, "苍狼的子孙，随我踏平这座城！", "万骑压境", "萨满祭旗", "攻城大营", "铁骑洪流", "可汗亲征")
                {
                    Host =
                    [
                        (Bandit, 34, 1), (Raider, 24, 1), (HorseArcher, 18, 1), (Axeman, 10, 1), (Shaman, 6, 2), (Ram, 2, 3),
                        (EnemyCatapult, 2, 3), (IronRider, 6, 4),
                    ],
                },
            ],
        },
    ];

    /// <summary>Side levels. Each opens with the level it names, and is as strong as the level after that one.</summary>
    public static IReadOnlyList<(Chapter Chapter, int[] OpenedBy)> SideChapters { get; } =
    [
        (new(100, "剿匪悬赏", BanditChief, "敢来掏我的老窝？弟兄们，抄家伙！", "追回赃银", "夺回玉料", "直捣匪巢")
        {
            Host = [(Bandit, 55, 1), (BanditArcher, 20, 1), (Spearman, 20, 1), (Raider, 12, 2), (Axeman, 12, 3)],
        }, [5, 8, 11]),
        (new(101, "群雄试炼", IronMarshal, "想名扬天下，先过本帅这一关。", "校场扬威", "关山论剑", "大漠争锋")
        {
            Host =
            [
                (Spearman, 45, 1), (Shieldman, 12, 1), (EnemyCrossbowman, 15, 1), (Raider, 15, 1), (Shaman, 6, 2),
                (IronRider, 4, 3),
            ],
        }, [14, 28, 39]),
    ];
}
