namespace GameLogic.LogicUI.SellSetting;

/// <summary>The caravans' sell and buy settings.</summary>
public sealed class SellSettingModule : CModule;
