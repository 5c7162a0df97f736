namespace GameLogic.Logic;

/// <summary>A building model and where it stands.</summary>
public record struct EcsBirthBuildVo(int key, int modelIndex, Vector3 birthPos);
