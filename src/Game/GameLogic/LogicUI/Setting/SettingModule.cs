namespace GameLogic.LogicUI.Setting;

/// <summary>The settings screen.</summary>
public sealed class SettingModule : CModule;
