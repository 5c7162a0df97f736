using static Varnholt.Generate.Tables.Amounts;

namespace Varnholt.Generate.Tables;

/// <summary>A level's place in the campaign, from which its row and its waves follow.</summary>
/// <param name="Rank">Its position in its scenario, from 1.</param>
/// <param name="Stage">Its position in its chapter, from 1.</param>
internal sealed record Level(int Id, Scenario Scenario, int Rank, Chapter Chapter, int Stage)
{
    private const int FewestWaves = 4, MostWaves = 8;
    private const int WaveSeconds = 8;
    private const int TimedWave = 1;

    // A batch stands in one row, ten units apart, and each further one of its frame a row behind. More would not fit the maps.
    private const int WidestBatch = 12, DeepestBlock = 8;

    /// <summary>For a side level, the level whose win opens it.</summary>
    public int? OpenedBy { get; init; }

    /// <summary>For a side level, its place among the levels of its side chapter that the same scenario opens, from 1.</summary>
    public int SidePlace { get; init; }

    public LevelDicVo Row => new(
        Id, BattleId: IsSide ? 0 : (int)Scenario.Map, $"第{Number}关 {Chapter.Levels[Stage - 1]}", LevelId: Id, WarningTime: 5,
        RewardPoint: IsSide ? 0 : (int)Math.Round(Scenario.Points.At(Progress)), IsSide ? LevelType.REWARD : LevelType.NORMAL,
        UnlockId: OpenedBy ?? 0, Hp: 0, MinEquipLvAdd: Math.Max(1, Rank - 2), MaxEquipLvAdd: Rank, MaxBuffNum: 1 + Rank / 4,
        Equipment.Drops(withSuits: Rank > 5), Chapter.Id, SceneId: (int)Scenario.Map, Rewards, EquipRewards, FirstStepTime: 3,
        AttHeadIcon: BossPicture, AttLanId: LanIds.None, DefendStepTime: 1, DefLanId: Texts.RallyingCry(Id),
        UnlockLanId: Texts.Advice(Id));

    public IEnumerable<LevelStepDicVo> Steps => [.. Enumerable.Range(1, Waves).Select(Wave), BossStep];

    private bool IsSide => OpenedBy is not null;

    /// <summary>What the player calls it: its place in its scenario, or in its side chapter as that scenario shows it.</summary>
    private int Number => IsSide ? SidePlace : Rank;

    private double Progress => (Rank - 1.0) / (Scenario.Chapters.Sum(chapter => chapter.Levels.Length) - 1);

    private int Waves => Math.Min(FewestWaves + (Rank - 1) / 2, MostWaves);

    private bool EndsChapter => Stage == Chapter.Levels.Length;

    private string BossPicture => "head_" + Units.Of(Chapter.Boss).Model;

    /// <summary>Lets a beginner who spent all the wood before building a woodcutter's hut start again.</summary>
    private int Relief => Rank <= 2 ? 40 : 0;

    private ItemBean[] Rewards => !IsSide
        ? new[]
        {
            Tokens(EndsChapter ? 2 : 1), Coins(80 + 20 * Rank), Manuals(2 + Rank / 2), Land(1), Exploit(4 + Rank), Prestige(5),
            Honor(EndsChapter ? 20 : 3), Drills(Rank % 3 == 0 ? 1 : 0), Wood(Relief),
        }.AboveZero()
        : [Tokens(1), Coins(40 * Rank), RawJade(3), Whetstones(5), Drills(1), new(ItemID.GOLD, 1)];

    /// <summary>Every other level gives a piece, going round the slots.</summary>
    private EquipReward[] EquipRewards => Rank % 2 == 0 || IsSide
        ? [Equipment.Reward(EquipType.WEAPON + (Rank / 2 - 1) % 4, quality: 1 + Rank / 5)]
        : [];

    // A wave comes as one block, so that it can push the troops back to the walls. The last is half as large again as the first.
    private LevelStepDicVo Wave(int step)
    {
        var share = (1 + 0.5 * (step - 1) / (Waves - 1)) / (1.25 * Waves);
        var count = Math.Max(1, (int)Math.Round(Scenario.Enemies.At(Progress) * share));
        var batch = Math.Min(count, WidestBatch);
        var batches = (count + batch - 1) / batch;
        return Step(step, count, batch, Scenario.Toughness.At(Progress)) with
        {
            DurTime = batches <= DeepestBlock ? 0 : 1,
            DialogHead = step == 1 ? "head_enemy_scout" : "",
            DialogId = step == 1 ? Texts.Threat(Id) : "",
            DropConfig = OnePurseAmong(count),
            SpawnConfig = [.. Chapter.Host.Where(kind => kind.From <= Stage)
                .Select(kind => new EcsSpawnPercentBean(kind.Unit, kind.Weight))],
        };
    }

    /// <summary>About one enemy of each wave leaves a few coins, so that there is something to pick up from the start.</summary>
    private EcsDropBean[] OnePurseAmong(int count) =>
        [new(ItemID.COIN, Weight: 1, Num: 2 + Rank / 2), new(Id: default, Weight: count - 1, Num: 0)];

    private LevelStepDicVo BossStep => Step(Waves + 1, count: 1, batch: 1, Scenario.BossToughness.At(Progress)) with
    {
        NextTime = 1,
        DialogHead = BossPicture,
        DialogId = Chapter.Taunt,
        SpawnConfig = [new(Chapter.Boss, 100)],
        Exp = 20,
    };

    private LevelStepDicVo Step(int step, int count, int batch, float toughness) => new(
        Id * 100 + step, Id, step, TimedWave, WaveSeconds, DialogHead: "", DialogId: "", SpawnConfig: [],
        count, batch, DurTime: 1, toughness, Scenario.Fierceness.At(Progress), DropNum: 0, DropConfig: [], Exp: 1);
}
