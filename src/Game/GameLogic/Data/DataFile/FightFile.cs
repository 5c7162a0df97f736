namespace GameLogic.Data;

/// <summary>The run's battles, formation, expeditions and fight settings. Its proxy creates the lists.</summary>
public sealed class FightFile : DataFile<FightFile>
{
    public const int FormationSize = 5;

    public List<int>? fightEcsFormation;
    public List<LevelCompleteVo>? levelCompleteVos;
    public List<HookVo>? hookVos;
    public int battleId = 1;
    public BattleVo? battleVo;
    public List<RallyPointVo>? rallyPointVos;
    public float autoPickupTime;
    public float fightSpeed = 1;
    public float totalLevelTime = 1;
}
