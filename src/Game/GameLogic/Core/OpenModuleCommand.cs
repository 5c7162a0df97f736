namespace GameLogic.Core;

/// <summary>One request to open a screen module.</summary>
public sealed class OpenModuleCommand
{
    public required string moduleName { get; set; }
    public string? argsTag { get; set; }
    public object? args { get; set; }

    /// <summary>Set once the module has been found or created.</summary>
    public CModule? module { get; set; }
}
