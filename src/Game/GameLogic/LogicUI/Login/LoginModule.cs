namespace GameLogic.LogicUI.Login;

/// <summary>The start screen of a returning player.</summary>
public sealed class LoginModule : CModule;
