namespace GameLogic.Data;

/// <summary>An idle expedition: generals away in a chapter for a number of real seconds.</summary>
public sealed class HookVo
{
    public int chapterId;
    public int totalTime;
    public float durTime;
    public List<int> generalIds = [];

    public bool IsComplete => durTime >= totalTime;
}
