namespace GameLogic.Data;

/// <summary>The run's battles, formation, expeditions and fight settings.</summary>
public sealed class FightFile : DataFile<FightFile>
{
    public const int FormationSize = 5;

    /// <summary>Every speed that a switch of the town or of the battle offers.</summary>
    public static readonly float[] GameSpeeds = [1, 1.5f, 2, 3, 5];

    public List<int> fightEcsFormation = [.. Enumerable.Repeat(FightDataProxy.EmptySlot, FormationSize)];
    public List<LevelCompleteVo> levelCompleteVos = [];
    public List<HookVo> hookVos = [];
    public int battleId = 1;
    public BattleVo? battleVo;
    public List<RallyPointVo> rallyPointVos = [];
    public float autoPickupTime;
    public float fightSpeed = 1;
    public float totalLevelTime = 1;
    public List<OwedRewardVo> owedRewardVos = [];
}
