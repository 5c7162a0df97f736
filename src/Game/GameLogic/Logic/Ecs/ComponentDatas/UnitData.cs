namespace GameLogic.Logic;

/// <summary>Which unit record an entity shows, and the record itself once it was found, so that no frame looks it up.</summary>
public record struct UnitData(int key, ForceType forceType, EcsFightUnitVo? record = null);
