namespace GameLogic.Logic;

/// <summary>A general in the battle formation, with the count and the respawn timer of his troops.</summary>
public sealed class EcsGeneralVo
{
    public int curUnitNum { get; set; } = 1;
    public required GeneralVo generalVo { get; set; }
    public required EcsUnitDicVo ecsUnitDicVo { get; set; }
    public float durTime { get; set; }
    public float spawnerTime { get; set; } = 3;

    public int MaxUnitNum => generalVo.generalLevelDicVo?.Leader ?? 0;

    public bool CanCreate() => curUnitNum < MaxUnitNum;

    public bool IsReadyCreate() => durTime >= spawnerTime;

    public void ResetDurTime() => durTime = 0;

    public void Reset()
    {
        durTime = 0;
        curUnitNum = 0;
    }
}
