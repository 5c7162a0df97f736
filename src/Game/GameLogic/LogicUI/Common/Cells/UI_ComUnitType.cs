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

    /// <summary>The class that a technology serves; one that serves no troops gets the infantry's badge.</summary>
    public void ShowTargetOf(TechnologyDicVo technology)
    {
        var target = (UnitType)technology.EffectTarget;
        bool hasBadge = target is (>= UnitTypes.Infantry and <= UnitTypes.Magician) or UnitTypes.Any;
        ShowUnitType(hasBadge ? target : UnitTypes.Infantry);
    }
}
