namespace GameLogic.Logic;

/// <summary>The start of a level and its two ends.</summary>
public sealed partial class EcsFightManager
{
    /// <summary>A text to show once after a first clear; the result panel reads and clears it.</summary>
    public LanID unlockLanId;

    public void StartLevel(LevelDicVo levelDicVo, bool removeTechnology)
    {
        // Loot is granted when a level ends. One that is replaced never does, so its loot carries over.
        if (!isRunning)
            ClearLoot();

        isRunning = true;
        hasRewardBox = true;
        redAutoSpawner = levelDicVo.DefendStepTime <= 0;
        ecsLevelVo = new EcsLevelVo(levelDicVo);
        ecsLevelVo.Start();

        if (removeTechnology)
        {
            TechnologyDataProxy.Inst.RemoveTechnologyByType(TechnologyType.JuNei);
            TechnologyDataProxy.Inst.RemoveTechnologyByType(TechnologyType.DanJu);
        }

        calculate.InitTechnology();
        EndAllBuffers();
        InitOperatSkills();
        InitDrops();
        areaHitVos.Clear();
        ecsGeneralVos.ForEach(UpdateEcsGeneralUnitNum);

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

    public void LevelFailed(bool isAbadon)
    {
        FightDataProxy.Inst.BattleVo?.isFail = true;
        ClearFight();
        this.SendNotice(NoticeEvent.ECS_LEVEL_FAILED);
        this.SendNotice(NoticeEvent.ECS_LEVEL_REWARD_SHOW, false, new List<object>(), false);
        SoundUtl.Inst.PlayeNormalBGM(SoundName.GameBGM);
    }

    private void CheckLevelEnd(EcsLevelVo level)
    {
        // A screen that heard a notice of this frame may have ended the level already.
        if (!isRunning)
            return;

        if (!UnitVoManager.Inst.hasBlueUnitAlive() && !level.HasNextStep)
            CompleteLevel();
        else if (!UnitVoManager.Inst.hasRedUnitAlive() || level.IsTimeOut)
            LevelFailed(false);
    }

    private void CompleteFight(EcsLevelVo level, BattleVo run)
    {
        var row = level.levelDicVo;
        var isFirstClear = !FightDataProxy.Inst.IsCompleteLevel(row.Id);
        var isNewRecord = FightDataProxy.Inst.CompleteEcsFight(row.Id, (int)level.runTime);
        List<object> rewards = RewardList.Merged([.. isFirstClear ? FirstClearRewards(row) : [], .. TakeLoot()]);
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

    public static List<object> FirstClearRewards(LevelDicVo level) =>
    [
        .. level.Rewards.Select(reward => new ItemVo(reward.ItemId, reward.Num)),
        .. level.EquipRewards.Select(reward => EquipRow(reward.Id)).OfType<EquipDicVo>(),
    ];

    private void ClearFight()
    {
        isRunning = false;
        hasRewardBox = false;
        waitDestoryBoxVos.AddRange(ecsBoxVos);
        ecsBoxVos.Clear();
        EnemyAllDead();
        ClearShots();
        EndAllBuffers();
        StandDownTroops();
        UnitVoManager.Inst.ResetArmyAIState();
        FightDataProxy.Inst.BattleVo?.stepComplete = true;
    }
}
