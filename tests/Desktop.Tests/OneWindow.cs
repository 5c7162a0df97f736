namespace Varnholt.Desktop.Tests;

/// <summary>The tests that open a window take turns, since the windowing library serves one thread at a time.</summary>
[CollectionDefinition(Name)]
public sealed class OneWindow
{
    public const string Name = "One window at a time";
}
