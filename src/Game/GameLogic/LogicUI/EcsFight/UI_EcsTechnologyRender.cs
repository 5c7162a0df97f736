namespace GameLogic.LogicUI.EcsFight;

/// <summary>A technology gained for this level, with the kind of troops it serves.</summary>
public partial class UI_EcsTechnologyRender
{
    public void UpdateTechnology(TechnologyVo technology)
    {
        img_Icon.Url = ResUtl.GetCommonUrl(technology.dicVo.Icon);
        comUnitType.ShowTargetOf(technology.dicVo);
    }
}
