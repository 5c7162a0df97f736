namespace GameLogic.LogicUI.EcsFight;

/// <summary>A technology gained for this level, with the kind of troops it serves.</summary>
public partial class UI_EcsTechnologyRender
{
    public void UpdateTechnology(TechnologyVo technology)
    {
        var target = (UnitType)technology.dicVo.EffectTarget;
        bool hasBadge = target is UnitTypes.Archer or UnitTypes.Cavalry or UnitTypes.Magician or UnitTypes.Any;
        img_Icon.Url = ResUtl.GetCommonUrl(technology.dicVo.Icon);
        comUnitType.ShowUnitType(hasBadge ? target : UnitTypes.Infantry);
    }
}
