/*
 * Runs one level from its table rows: which wave is on, how long the level has run, and how
 * experience turns into card levels. Start must come first; after it, DoUpdate advances the clocks
 * and leaves the size of the released batch in spawnNum, which UnitSpawn turns into unit ids.
 * CheckNewStep moves to the next wave once the current one is over. The pacing inside a wave is
 * left to an EcsLevelStepVo, which UpdateNewStep resets with the new row.
 */
namespace GameLogic.Logic;

/// <summary>The level being fought: its running wave, its clocks and its experience.</summary>
public sealed class EcsLevelVo(LevelDicVo level) : INotice
{
    public LevelDicVo levelDicVo { get; } = level;
    public List<LevelStepDicVo> levelStepDicVos { get; } =
        DicManager.Inst.LevelStepDicTable.GetLevelStepDicVoByLevelId(level.LevelId);

    public List<TechnologyExpDicVo> technologyExpDicVos { get; } =
        DicManager.Inst.TechnologyExpDicTable.GetTechnologyExpDicVoById(level.LevelId);

    public GeneralDicVo? generalDicVo { get; set; }
    public float firstStepTime = level.FirstStepTime;
    public float defendStepTime = level.DefendStepTime;
    public int curStep { get; set; }
    public int levelExp { get; set; }
    public TechnologyExpDicVo? technologyExpDicVo { get; set; }
    public LevelStepDicVo? levelStepDicVo { get; set; }
    public int spawnNum { get; set; }
    public float runTime { get; set; }
    public float bossTime { get; set; }
    public int videoChangeNum { get; set; }

    private readonly EcsLevelStepVo ecsLevelStepVo = new();
    private readonly List<int> percentList = [];

    /// <summary>
    /// Stays true after the last wave has ended: with 5 rows it holds from step 5 on, so bossTime
    /// keeps running down.
    /// </summary>
    public bool isLastStep => curStep >= levelStepDicVos.Count;

    public bool HasNextStep => levelStepDicVo is not null;

    public bool IsTimeOut => bossTime <= 0;

    public float HpAdd => levelStepDicVo?.HpAdd ?? 1;

    public float AttAdd => levelStepDicVo?.AttAdd ?? 1;

    public int StepExp => levelStepDicVo?.Exp ?? 0;

    public IReadOnlyList<EcsDropBean>? StepDropConfig => levelStepDicVo?.DropConfig;

    public void Start()
    {
        runTime = 0;
        curStep = 1;
        levelExp = 0;
        technologyExpDicVo = CardLevel(1);
        bossTime = ConfigUtl.GetConfig<int>(ConfigIds.BossSeconds);
        UpdateNewStep();
    }

    public void UpdateNewStep()
    {
        // Past the last row Find gives null, which also idles the pacer: it releases nothing and
        // does not report completion, so CheckNewStep raises curStep no further.
        levelStepDicVo = levelStepDicVos.Find(step => step.Step == curStep);
        ecsLevelStepVo.UpdateStep(levelStepDicVo);
        if (levelStepDicVo is not { } row)
            return;

        this.SendNotice(NoticeEvent.ECS_NEW_LEVEL_STEP);
        if (!string.IsNullOrEmpty(row.DialogId))
            this.SendNotice(NoticeEvent.ECS_DIALOG_SHOW, row.DialogId, row.DialogHead);
    }

    public void DoUpdate(float durTime)
    {
        runTime += durTime;
        if (isLastStep)
            bossTime -= durTime;

        // Overwrites the previous count, so a batch must be drawn by UnitSpawn before the next
        // update.
        spawnNum = ecsLevelStepVo.DoUpdate(durTime);
    }

    public bool CheckNewStep()
    {
        if (!ecsLevelStepVo.IsSpawnComplete())
            return false;

        curStep++;
        UpdateNewStep();
        return true;
    }

    /// <summary>Draws a unit id for each enemy that the last update released.</summary>
    public List<UnitId> UnitSpawn()
    {
        var unitIds = new List<UnitId>();
        if (levelStepDicVo?.SpawnConfig is { } mix)
        {
            var total = BattleDice.Accumulate(mix.Select(entry => entry.Percent), percentList);
            for (var i = 0; i < spawnNum; i++)
            {
                // A negative draw adds no unit, so the list can be shorter than spawnNum.
                if (BattleDice.Weighted(percentList, total) is >= 0 and var drawn)
                    unitIds.Add(mix[drawn].UnitId);
            }
        }

        spawnNum = 0;
        return unitIds;
    }

    public void SpeedToNextStep() => ecsLevelStepVo.SpeedToNextStep();

    public void AddExp(int exp) => levelExp += exp;

    /// <summary>Spends experience on the next card level when there is enough.</summary>
    public bool TryReachCardLevel()
    {
        if (technologyExpDicVo is not { } current || levelExp < current.Exp)
            return false;

        // The surplus carries over: 25 experience against a cost of 20 leaves 5. One call gains
        // one level at most, and once no row follows, the current level is null and further calls
        // return false.
        levelExp -= current.Exp;
        technologyExpDicVo = CardLevel(current.Level + 1);
        return true;
    }

    private TechnologyExpDicVo? CardLevel(int cardLevel) => technologyExpDicVos.Find(row => row.Level == cardLevel);
}
