namespace GameLogic.LogicUI.EcsTechnology;

/// <summary>The technology tree screen.</summary>
public sealed class EcsTechnologyModule : CModule;
