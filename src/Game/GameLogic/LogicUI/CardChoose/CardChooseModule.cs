namespace GameLogic.LogicUI.CardChoose;

/// <summary>The choice of technology cards during a level.</summary>
public sealed class CardChooseModule : CModule;
