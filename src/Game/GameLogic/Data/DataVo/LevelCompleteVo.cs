namespace GameLogic.Data;

/// <summary>A level that has been won, with the best time in seconds.</summary>
public sealed class LevelCompleteVo
{
    /// <summary>The time of a level marked won without being fought, as the debug panel does; any real win beats it.</summary>
    public const int Untimed = int.MaxValue;

    public int id;
    public int time;

    public LevelDicVo? levelDicVo { get; private set; }

    public void LoadInit() => levelDicVo = DicManager.Inst.LevelDicTable.GetLevelDicVoById(id);
}
