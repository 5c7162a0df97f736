namespace GameLogic.Logic;

/// <summary>Which unit record an entity shows.</summary>
public record struct UnitData(int key, ForceType forceType);
