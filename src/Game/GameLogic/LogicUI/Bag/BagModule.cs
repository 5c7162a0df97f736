namespace GameLogic.LogicUI.Bag;

/// <summary>The bag screen.</summary>
public sealed class BagModule : CModule;
