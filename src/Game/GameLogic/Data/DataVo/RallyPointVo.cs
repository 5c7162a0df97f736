namespace GameLogic.Data;

/// <summary>A place where soldiers gather: its flag, its orders and the camps that send men to it.</summary>
public sealed class RallyPointVo
{
    public const int NoFlag = -1;

    public int index;
    public int buildKey = NoFlag;
    public FormationType formationType = FormationType.TYPE1;
    public DefendOrder defendOrder = DefendOrder.ATTACK;
    public List<int> armyBuildKeys = [];

    public bool HasSet => buildKey >= 0;

    public bool CanLaunchAttack => defendOrder == DefendOrder.ATTACK;
}
