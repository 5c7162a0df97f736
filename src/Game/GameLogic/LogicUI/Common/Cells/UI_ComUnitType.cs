namespace GameLogic.LogicUI.Common;

/// <summary>The badge of a troop class.</summary>
public partial class UI_ComUnitType
{
    /// <summary>A class without a badge leaves the last one showing.</summary>
    public void ShowUnitType(UnitType unitType) => c_UnitType.Page = unitType switch
    {
        UnitTypes.Infantry => 0,
        UnitTypes.Archer => 1,
        UnitTypes.Cavalry => 2,
        UnitTypes.Magician => 3,
        UnitTypes.Any => 5,
        _ => c_UnitType.Page,
    };
}
