namespace GameLogic.LogicUI.CreateRole;

/// <summary>The way into a new run.</summary>
public sealed class CreateRoleModule : CModule;
