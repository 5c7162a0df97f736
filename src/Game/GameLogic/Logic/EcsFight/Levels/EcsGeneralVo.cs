namespace GameLogic.Logic;

/// <summary>A general in the battle formation, with the count and the respawn timer of his troops.</summary>
public sealed class EcsGeneralVo
{
    public int curUnitNum = 1;
    public required GeneralVo generalVo;
    public required EcsUnitDicVo ecsUnitDicVo;
    public float durTime;
    public float spawnerTime = 3;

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
