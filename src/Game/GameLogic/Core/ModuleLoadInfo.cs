namespace GameLogic.Core;

/// <summary>Counts the open requests for one module name.</summary>
public sealed class ModuleLoadInfo
{
    public int loadNum { get; set; }
}
