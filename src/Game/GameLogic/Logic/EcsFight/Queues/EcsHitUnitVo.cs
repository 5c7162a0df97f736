namespace GameLogic.Logic;

/// <summary>A unit that was just hit or killed, to be tinted.</summary>
public record struct EcsHitUnitVo(int key);
