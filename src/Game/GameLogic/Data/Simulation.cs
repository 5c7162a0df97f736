namespace GameLogic.Data;

/// <summary>Holds the simulation that the game state drives.</summary>
internal static class Simulation
{
    /// <summary>The current game's: the live one until a test sets another.</summary>
    public static ISimulation Current
    {
        get => GameContext.Current.Find<ISimulation>() ?? GameContext.Current.Keep<ISimulation>(new LiveSimulation());
        set => GameContext.Current.Keep(value);
    }
}
