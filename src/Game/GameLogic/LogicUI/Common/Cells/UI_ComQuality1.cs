namespace GameLogic.LogicUI.Common;

/// <summary>A small quality frame.</summary>
public partial class UI_ComQuality1
{
    public void ShowQuality(int quality) => c_Quality.ShowQuality(quality);
}
