namespace GameLogic.Data;

/// <summary>Everything about the run's fighting that outlives one level: progress, records, formation and settings.</summary>
public sealed partial class FightDataProxy : Singleton<FightDataProxy>, IDataProxy
{
    public const int EmptySlot = -1;

    private FightFile fightFile = new();

    /// <summary>A general's id for each slot, or <see cref="EmptySlot"/>.</summary>
    public List<int> fightEcsFormation => fightFile.fightEcsFormation;

    /// <summary>The run in progress; null between runs.</summary>
    public BattleVo? BattleVo => fightFile.battleVo;

    public int BattleId { get => fightFile.battleId; set => fightFile.battleId = value; }
    public float FightSpeed { get => fightFile.fightSpeed; set => fightFile.fightSpeed = value; }
    public float AutoPickupTime { get => fightFile.autoPickupTime; set => fightFile.autoPickupTime = value; }
    public float TotalLevelTime { get => fightFile.totalLevelTime; set => fightFile.totalLevelTime = value; }

    private List<LevelCompleteVo> WonLevels => fightFile.levelCompleteVos;

    private List<OwedRewardVo> Owed => fightFile.owedRewardVos;

    public void Init()
    {
        fightFile = this.GetFileData<FightFile>();
        if (fightFile.rallyPointVos.Count < RallyPointCount)
            fightFile.rallyPointVos =
                [.. Enumerable.Range(1, RallyPointCount).Select(index => new RallyPointVo { index = index })];
        WonLevels.ForEach(level => level.LoadInit());
        BattleVo?.LoadInit();
    }

    public void Run()
    {
    }

    /// <summary>A result panel of an earlier session that never granted its level is gone, so this grants it instead.</summary>
    public void PayOwed()
    {
        foreach (OwedRewardVo owed in Owed.ToArray())
        {
            owed.itemVos.ForEach(ItemDataProxy.Inst.AddItem);
            if (owed.levelDicVo is { } level)
                owed.equipIds.ForEach(id => EquipDataProxy.Inst.AddLevelEquip(id, level));
            Settle(owed);
        }
    }

    public void StartNewBattle(int battleId)
    {
        var run = new BattleVo { battleId = battleId };
        run.LoadInit();
        run.NextLevel();
        fightFile.battleVo = run;
        this.SendNotice(NoticeEvent.FIGHT_NEW_FIGHT_WARNING);
    }

    /// <summary>Ends the run; the save that follows keeps it from coming back after its points were paid.</summary>
    public void ResetBattleVo()
    {
        fightFile.battleVo = null;
    }

    /// <summary>Counts down to the next level and starts it, even while the one before is still being fought.</summary>
    public void FightComing(float durTime)
    {
        if (BattleVo is not { CanAddProgress: true } run)
            return;
        run.warningTime -= durTime;
        if (!run.CanFighting)
            return;
        run.stepComplete = false;
        Simulation.Current.StartLevel(run.GetCurrentLevelVo());
        run.NextLevel();
    }

    /// <summary>Starts a level over that was under way when the game was saved.</summary>
    public void CheckRecoverFight()
    {
        if (BattleVo is { stepComplete: false } run)
            Simulation.Current.StartLevel(run.LastLevel());
    }

    public void SkipToLevel(int levelId) => BattleVo?.SkipToLevel(levelId);

    /// <summary>Records a win; true when it is the first or the fastest.</summary>
    public bool CompleteEcsFight(int id, int time)
    {
        LevelCompleteVo? record = GetLevelCompleteVo(id);
        if (time < 0 || time >= record?.time)
            return false;
        if (record is null)
        {
            record = new LevelCompleteVo { id = id };
            record.LoadInit();
            WonLevels.Add(record);
        }

        record.time = time;
        return true;
    }

    /// <summary>Records what a won level pays until it is granted; the clear and this are saved together.</summary>
    public OwedRewardVo OweRewards(int levelId, List<object> rewards)
    {
        var owed = new OwedRewardVo { levelId = levelId };
        rewards.ForEach(owed.Add);
        Owed.Add(owed);
        return owed;
    }

    /// <summary>The latest record of what the level still pays, if any.</summary>
    public OwedRewardVo? FindOwed(int levelId) => Owed.FindLast(owed => owed.levelId == levelId);

    /// <summary>The rewards have been granted.</summary>
    public void Settle(OwedRewardVo owed) => Owed.Remove(owed);

    public LevelCompleteVo? GetLevelCompleteVo(int id) => WonLevels.Find(level => level.id == id);

    public bool IsCompleteLevel(int id) => GetLevelCompleteVo(id) is not null;

    /// <summary>The first level counts as cleared from the start.</summary>
    public bool HasWonALevel => GetMaxCompleteLevelId() > 1;

    /// <summary>The furthest normal level won; 1 before any.</summary>
    public int GetMaxCompleteLevelId() =>
        WonLevels.Where(level => level.levelDicVo?.LevelType == LevelType.NORMAL).Select(level => level.id).Append(1).Max();
}
