namespace GameLogic.LogicUI.Guide;

/// <summary>The tutorial's layer over a town.</summary>
public sealed class GuideModule : CModule;
