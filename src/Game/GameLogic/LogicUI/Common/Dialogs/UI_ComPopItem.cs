namespace GameLogic.LogicUI.Common;

/// <summary>An item and its count, floating over the town.</summary>
public partial class UI_ComPopItem
{
    /// <summary>Seconds left on screen, counted down by the owner.</summary>
    public float durTime { get; set; }

    public bool NeedHide => durTime <= 0;
}
