namespace GameLogic.Logic;

/// <summary>A drop box to show, with the tint of its kind.</summary>
public record struct EcsBirthBoxVo(int key, int modelIndex, Vector3 birthPos, Vector4 color);
