namespace GameLogic.LogicUI.GameTop;

/// <summary>The row of tabs and the messages that stay over a town.</summary>
public sealed class GameTopModule : CModule;
