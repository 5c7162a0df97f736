namespace GameLogic.Logic;

/// <summary>A projectile's curve, its flight time and the time it has flown.</summary>
public record struct FlyUnitData(Vector3 startPos, Vector3 endPos, Vector3 halfPos, float durTime, float curTime = 0);
