namespace GameLogic.LogicUI.Common;

/// <summary>A name kept for a white veil; no layout is bound to it.</summary>
public sealed class UI_ComWhiteMask;
