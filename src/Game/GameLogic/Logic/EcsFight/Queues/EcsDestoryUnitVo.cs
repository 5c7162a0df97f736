namespace GameLogic.Logic;

/// <summary>A moving unit whose model is to go.</summary>
public record struct EcsDestoryUnitVo(int key);
