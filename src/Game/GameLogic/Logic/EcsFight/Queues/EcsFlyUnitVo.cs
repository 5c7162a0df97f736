namespace GameLogic.Logic;

/// <summary>A projectile to fly along a quadratic curve whose control point is <paramref name="halfPos"/>.</summary>
public record struct EcsFlyUnitVo(
    int modelIndex, Vector3 startPos, Vector3 halfPos, Vector3 endPos, float durTime, AttackId attackId);
