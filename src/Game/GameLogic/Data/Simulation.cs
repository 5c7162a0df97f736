namespace GameLogic.Data;

/// <summary>Holds the simulation that the game state drives.</summary>
internal static class Simulation
{
    static Simulation() => ProcessState.OnReset(() => Current = new LiveSimulation());

    public static ISimulation Current { get; set; } = new LiveSimulation();
}
