namespace GameLogic.LogicUI.City;

/// <summary>The building that marks a rally point.</summary>
internal static class RallyFlag
{
    public static BuildDicVo Row => DicManager.Inst.BuildDicTable.GetBuildDicVoById(BuildIds.RallyFlag)!;

    /// <summary>Turns the drag of a flag's picture into the placing of the flag.</summary>
    public static void StartPlacing(UiEventArgs drag, int? rallyIndex)
    {
        drag.PreventDefault();
        CityBuildPreview.Inst.ShowBuildPreview(Row, Camera.Main, rallyIndex);
    }
}
