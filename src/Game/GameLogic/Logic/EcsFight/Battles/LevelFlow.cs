namespace GameLogic.Logic;

/// <summary>The start of a level, the frame checks that end it, and its two ends.</summary>
internal sealed class LevelFlow(Loot loot, Formation formation, IBattleField field) : INotice
{
    /// <summary>A level's record is made and its technologies are settled; nobody has been told yet.</summary>
    public event Action? Started;

    /// <summary>The fighting of a level stopped, won or lost, before its end is told.</summary>
    public event Action? Stopped;

    /// <summary>Whether a level is being fought.</summary>
    public bool isRunning { get; private set; }

    /// <summary>Whether killed enemies leave boxes.</summary>
    public bool hasRewardBox { get; private set; }

    /// <summary>The level being fought, or the last one that was.</summary>
    public EcsLevelVo? ecsLevelVo { get; private set; }

    /// <summary>A text to show once after a first clear; the result panel reads and clears it.</summary>
    public LanID unlockLanId { get; set; }

    public void StartLevel(LevelDicVo levelDicVo, bool removeTechnology)
    {
        // Loot is granted when a level ends. One that is replaced never does, so its loot carries over.
        if (!isRunning)
            loot.ClearLoot();

        isRunning = true;
        hasRewardBox = true;
        formation.redAutoSpawner = levelDicVo.DefendStepTime <= 0;
        ecsLevelVo = new EcsLevelVo(levelDicVo);
        ecsLevelVo.Start();

        if (removeTechnology)
        {
            TechnologyDataProxy.Inst.RemoveTechnologyByType(TechnologyType.JuNei);
            TechnologyDataProxy.Inst.RemoveTechnologyByType(TechnologyType.DanJu);
        }

        Started?.Invoke();
        this.SendNotice(NoticeEvent.ECS_LEVEL_START);
        SoundUtl.Inst.PlayEffect(SoundName.FightStart);
        SoundUtl.Inst.PlayeFightBGM(SoundName.FightBGM);
    }

    public void CompleteLevel()
    {
        if (ecsLevelVo is not { } level || FightDataProxy.Inst.BattleVo is not { } run)
            return;

        ClearFight();
        CompleteFight(level, run);
    }

    public void LevelFailed()
    {
        FightDataProxy.Inst.BattleVo?.isFail = true;
        ClearFight();
        this.SendNotice(NoticeEvent.ECS_LEVEL_FAILED);
        this.SendNotice(NoticeEvent.ECS_LEVEL_REWARD_SHOW, false, new List<object>(), false);
        SoundUtl.Inst.PlayeNormalBGM(SoundName.GameBGM);
    }

    public void CheckLevelEnd(EcsLevelVo level)
    {
        // A screen that heard a notice of this frame may have ended the level already.
        if (!isRunning)
            return;

        if (field.BlueAlive.Count == 0 && !level.HasNextStep)
            CompleteLevel();
        else if (field.RedAlive.Count == 0 || level.IsTimeOut)
            LevelFailed();
    }

    public void Clear()
    {
        isRunning = false;
        ecsLevelVo = null;
    }

    public static List<object> FirstClearRewards(LevelDicVo level) =>
    [
        .. level.Rewards.Select(reward => new ItemVo(reward.ItemId, reward.Num)),
        .. level.EquipRewards.Select(reward => Drops.EquipRow(reward.Id)).OfType<EquipDicVo>(),
    ];

    private void CompleteFight(EcsLevelVo level, BattleVo run)
    {
        var row = level.levelDicVo;
        var isFirstClear = !FightDataProxy.Inst.IsCompleteLevel(row.Id);
        var isNewRecord = FightDataProxy.Inst.CompleteEcsFight(row.Id, (int)level.runTime);
        List<object> rewards = RewardList.Merged([.. isFirstClear ? FirstClearRewards(row) : [], .. loot.TakeLoot()]);
        if (isFirstClear && row.UnlockLanId != 0)
            unlockLanId = (LanID)row.UnlockLanId;

        if (!run.isComplete)
            run.rewardPoint += row.RewardPoint;

        if (run.IsLastLevel)
            run.isComplete = true;

        // Saved below together with the clear, so that no later clear, which pays nothing new, is needed to pay it.
        FightDataProxy.Inst.OweRewards(row.Id, rewards);

        this.SendNotice(NoticeEvent.ECS_LEVEL_REWARD_SHOW, true, rewards, isNewRecord);
        this.SendNotice(NoticeEvent.ECS_LEVEL_COMPLETE);
        SoundUtl.Inst.PlayEffect(SoundName.FightSuc);
        SoundUtl.Inst.PlayeNormalBGM(SoundName.GameBGM);
        DataFileManager.Inst.SaveFile();
    }

    private void ClearFight()
    {
        isRunning = false;
        hasRewardBox = false;
        Stopped?.Invoke();
        UnitVoManager.Inst.ResetArmyAIState();
        FightDataProxy.Inst.BattleVo?.stepComplete = true;
    }
}
