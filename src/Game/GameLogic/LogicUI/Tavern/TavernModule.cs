namespace GameLogic.LogicUI.Tavern;

/// <summary>The tavern screen, which nothing opens.</summary>
public sealed class TavernModule : CModule;
