namespace GameFrame;

/// <summary>A request for a screen module, with its arguments.</summary>
public sealed record ModuleArgs(string moduleName, object?[] args);
