namespace GameLogic.LogicUI.Gm;

/// <summary>The developer's panel.</summary>
public sealed class GmModule : CModule;
