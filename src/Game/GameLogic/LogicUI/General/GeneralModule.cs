namespace GameLogic.LogicUI.General;

/// <summary>The generals screen.</summary>
public sealed class GeneralModule : CModule;
