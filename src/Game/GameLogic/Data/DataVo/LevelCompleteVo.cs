namespace GameLogic.Data;

/// <summary>A level that has been won, with the best time in seconds.</summary>
public sealed class LevelCompleteVo
{
    public int id;
    public int time;

    public LevelDicVo? levelDicVo { get; private set; }

    public void LoadInit() => levelDicVo = DicManager.Inst.LevelDicTable.GetLevelDicVoById(id);
}
