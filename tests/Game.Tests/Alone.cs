namespace Varnholt.Game.Tests;

/// <summary>For a test that weighs the process's heap: it runs after all others, with none beside it.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class Alone
{
    public const string Name = "Alone in the process";
}
