namespace GameLogic.Dictionary;

/// <summary>A unit's weight in a wave's mix.</summary>
[Domain("fight")]
public sealed record EcsSpawnPercentBean(UnitId UnitId, int Percent) : ConfigRecord;
