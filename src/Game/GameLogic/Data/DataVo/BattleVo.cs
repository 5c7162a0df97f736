namespace GameLogic.Data;

/// <summary>The progress of a run through its scenario's levels.</summary>
public sealed class BattleVo : IDataVo
{
    public int battleId;

    /// <summary>The next level to start, counted from 1.</summary>
    public int levelStep;

    /// <summary>False while a level is under way.</summary>
    public bool stepComplete = true;
    public float warningTime;
    public int rewardPoint;
    public bool isComplete;
    public bool isFightForever;
    public float difficultAdd;
    public bool isFail;

    public BattleDicVo battleDicVo { get; private set; } = null!;
    public List<LevelDicVo> levelDicVos { get; private set; } = [];

    public bool CanFighting => warningTime <= 0;

    public bool CanAddProgress => !IsLastLevel;

    /// <summary>The last level has been started, and the run is not endless.</summary>
    public bool IsLastLevel => levelDicVos.Count < levelStep && !isFightForever;

    private static int SecondsBetweenLevels => ConfigUtl.GetConfig<int>(ConfigIds.WarningSeconds);

    public void LoadInit()
    {
        battleDicVo = DicManager.Inst.BattleDicTable.GetBattleDicVoById(battleId)!;
        levelDicVos = DicManager.Inst.LevelDicTable.GetBattleLevelDicVos(battleId);
    }

    public void NextLevel()
    {
        levelStep++;
        warningTime = SecondsBetweenLevels;
    }

    /// <summary>The level that comes next; endless play repeats the last one.</summary>
    public LevelDicVo GetCurrentLevelVo() => LevelAt(levelStep);

    /// <summary>The level most recently started.</summary>
    public LevelDicVo LastLevel() => LevelAt(levelStep - 1);

    public void SkipToLevel(int levelId)
    {
        int index = levelDicVos.FindIndex(level => level.LevelId == levelId);
        if (index < 0)
            return;
        stepComplete = false;
        levelStep = index + 1;
        warningTime = levelDicVos[index].WarningTime;
    }

    public void SkipToFight() => warningTime = 0;

    private LevelDicVo LevelAt(int step) => levelDicVos[Math.Clamp(step, 1, levelDicVos.Count) - 1];
}
