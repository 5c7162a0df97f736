namespace GameLogic.Core;

/// <summary>Sets a town up and tears it down, starts new games, and saves when the window loses the focus.</summary>
public sealed partial class GameManager : MonoSingleton<GameManager>
{
    /// <summary>True while a town scene is open; the simulation stands still otherwise.</summary>
    public bool isGameRun;
}
