/*
 * Answers from one flag in memory: while it is set, token and profile both carry the fixed account
 * name, and after LogOut both are null until LogInAsync sets it again. The returned tasks are
 * already complete.
 */
namespace Varnholt.Publisher;

/// <summary>One local account, logged in from the start.</summary>
public sealed class LocalLogin : ILoginService
{
    private const string Account = "local";

    private bool isLoggedIn = true;

    public void Initialize(string clientId)
    {
    }

    public Task<string?> GetCachedTokenAsync() => Task.FromResult(isLoggedIn ? Account : null);

    public Task<string> LogInAsync()
    {
        isLoggedIn = true;
        return Task.FromResult(Account);
    }

    public Task<AccountProfile?> GetProfileAsync() => Task.FromResult(isLoggedIn ? new AccountProfile(Account) : null);

    public void LogOut() => isLoggedIn = false;
}
