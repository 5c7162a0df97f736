namespace GameLogic.LogicUI.LayerUI;

/// <summary>The layer root: opened first and never closed.</summary>
public sealed class LayerUIModule : CModule;
