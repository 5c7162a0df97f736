namespace GameLogic.LogicUI.EquipUpgrade;

/// <summary>The workshop screen.</summary>
public sealed class EquipUpgradeModule : CModule;
