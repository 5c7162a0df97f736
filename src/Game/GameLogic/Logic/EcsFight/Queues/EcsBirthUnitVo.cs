namespace GameLogic.Logic;

/// <summary>A model that the entity world is to spawn for a unit record.</summary>
public record struct EcsBirthUnitVo(
    int key, ForceType forceType, int modelIndex, Vector3 birthPos, float scale, Quaternion rotation);
