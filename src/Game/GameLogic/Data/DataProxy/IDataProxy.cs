namespace GameLogic.Data;

/// <summary>The owner of one domain of the game state and its rules.</summary>
public interface IDataProxy : INotice
{
    /// <summary>Takes the file and rebuilds its records. Later proxies are not ready yet.</summary>
    void Init();

    /// <summary>Starts listening and computes what depends on other proxies, all of which are initialised by now.</summary>
    void Run();
}
