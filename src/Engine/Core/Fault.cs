namespace Varnholt.Engine;

/// <summary>
/// A fault in the game's own wiring that a player's game can outlive, such as a notice that none of its listeners take.
/// It throws wherever someone is there to mend it: debug builds, tests and tools. A released game logs it and goes on.
/// </summary>
public static class Fault
{
    /// <summary>Set once, by a released game's host, before the game starts.</summary>
    public static bool IsOnlyLogged { get; set; }

    public static void Report(string message)
    {
        if (!IsOnlyLogged)
            throw new InvalidOperationException(message);

        Log.Error(message);
    }
}
