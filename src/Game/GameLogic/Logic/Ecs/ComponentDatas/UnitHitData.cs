namespace GameLogic.Logic;

/// <summary>The red flash of one drawn part of a unit: whether it shows, and for how much longer.</summary>
public record struct UnitHitData(bool isHitShow, float durTime, int key);
