namespace GameLogic.Core;

/// <summary>One request to open a screen module.</summary>
public sealed class OpenModuleCommand
{
    public required string moduleName;
    public string? argsTag;
    public object? args;

    /// <summary>Set once the module has been found or created.</summary>
    public CModule? module;
}
