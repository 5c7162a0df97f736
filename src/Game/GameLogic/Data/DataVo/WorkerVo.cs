namespace GameLogic.Data;

/// <summary>A kind of worker and the building it belongs to.</summary>
public sealed class WorkerVo
{
    public int buildKey;
    public UnitId unitId;
}
