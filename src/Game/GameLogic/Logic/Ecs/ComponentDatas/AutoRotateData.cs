namespace GameLogic.Logic;

/// <summary>A steady spin about the vertical, in radians a second.</summary>
public record struct AutoRotateData(float rotateSpeed);
