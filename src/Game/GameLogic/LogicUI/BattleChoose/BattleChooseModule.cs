namespace GameLogic.LogicUI.BattleChoose;

/// <summary>The screen on which a new run begins.</summary>
public sealed class BattleChooseModule : CModule;
