namespace GameLogic.LogicUI.City;

/// <summary>The heads-up display over the town.</summary>
public sealed class CityModule : CModule;
