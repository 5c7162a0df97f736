namespace GameLogic.LogicUI.EcsFight;

/// <summary>The battle screen.</summary>
public sealed class EcsFightModule : CModule;
