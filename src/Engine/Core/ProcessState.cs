namespace Varnholt.Engine;

/// <summary>The one seam that lets a test or a tool start the game afresh inside a running process.</summary>
public static class ProcessState
{
    private static readonly List<Action> Resets = [];

    /// <summary>Declares how a piece of static state is forgotten. Call it once, from a static constructor.</summary>
    public static void OnReset(Action reset) => Resets.Add(reset);

    internal static void Reset()
    {
        // A reset may touch a class for the first time, which adds to the list.
        for (int i = 0; i < Resets.Count; i++)
            Resets[i]();
    }
}
