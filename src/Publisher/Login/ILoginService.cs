namespace Varnholt.Publisher;

/// <summary>The player's account. A request that fails or is cancelled throws.</summary>
public interface ILoginService
{
    void Initialize(string clientId);

    /// <summary>The token of an earlier login, or null when the player has to log in.</summary>
    Task<string?> GetCachedTokenAsync();

    /// <summary>Asks the player to log in, and ends in the new token.</summary>
    Task<string> LogInAsync();

    Task<AccountProfile?> GetProfileAsync();

    void LogOut();
}
