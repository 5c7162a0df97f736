/*
 * Takes the player from login to play through the publisher platform. AutoLogin must run first,
 * since it initializes the services and subscribes to play-time answers; a cached token then leads
 * straight to StartAntiAddiction, and otherwise LoginFailCall is invoked and the login button can
 * start the login. StartAntiAddiction fetches the profile and starts the play-time check, whose
 * result arrives later as an event. ReceiveAnswer brings that event to the captured thread
 * context, and AntiAddictionCallback completes or ends the login.
 */
using Varnholt.Publisher;

namespace GameVersion;

/// <summary>Logs the player in, has the play-time service admit them, and then starts the analytics.</summary>
public sealed class PublisherLoginManager
{
    /// <summary>The player may play.</summary>
    public Action? LoginCompleteCall { get; set; }

    /// <summary>The login failed, was cancelled or has ended.</summary>
    public Action? LoginFailCall { get; set; }

    // Events stay anonymous: no account id is handed to the analytics.
    private readonly string openId = "";

    /// <summary>
    /// Captured in InitPlatform, so AutoLogin has to be called on the thread where the login
    /// callbacks should run.
    /// </summary>
    private SynchronizationContext? mainThread;

    /// <summary>The current game's.</summary>
    public static PublisherLoginManager Instance => GameContext.Current.Get<PublisherLoginManager>();

    /// <summary>
    /// True once the play-time service has answered MayPlay; each new check clears it before
    /// starting.
    /// </summary>
    public bool hasCheckedAntiAddiction { get; private set; }

    private static PublisherPlatform Platform => PublisherPlatform.Current;

    private static string clientId => Platform.Settings.ClientId;

    /// <summary>Starts the platform and logs in with the token of an earlier login, if there is one.</summary>
    public async Task AutoLogin()
    {
        InitPlatform();
        // Ask turns an exception into null, so a failed token request takes the same path as
        // having no token.
        if (await Ask(Platform.Login.GetCachedTokenAsync, error => $"Get token error: {error.Message}") is not null)
        {
            await StartAntiAddiction();
            return;
        }

        try
        {
            LoginFailCall?.Invoke();
        }
        catch (Exception)
        {
            Log.Information("用户登录取消或错误");
            LoginFailCall?.Invoke();
        }
    }

    public async Task OnPublisherLoginButtonClick()
    {
        // Not wrapped in Ask: an exception here reaches the caller through the task, and the
        // play-time check is not started.
        await Platform.Login.LogInAsync();
        await StartAntiAddiction();
    }

    public async Task StartAntiAddiction()
    {
        if (await Ask(Platform.Login.GetProfileAsync, error => $"Get Profile Error：{error}") is not { } profile)
        {
            EndLogin();
            return;
        }

        // Cleared before Start, so an answer that comes at once is not overwritten.
        hasCheckedAntiAddiction = false;
        Platform.PlayTime.Start(profile.UnionId);
    }

    public void AntiAddictionCallback(int code, string? errorMsg)
    {
        switch (code)
        {
            case PlayTimeCode.MayPlay:
                hasCheckedAntiAddiction = true;
                CompleteLogin();
                break;
            case PlayTimeCode.SignedOut or PlayTimeCode.OtherAccountWanted or PlayTimeCode.CheckAbandoned:
                EndLogin();
                break;
            // Refused and Unreachable match no case, so they change nothing and invoke neither
            // callback; any other unlisted code is only logged.
            case not (PlayTimeCode.Refused or PlayTimeCode.Unreachable):
                Log.Information("Other");
                break;
        }
    }

    /// <summary>The answer to a request, or null after logging why there is none.</summary>
    private static async Task<T?> Ask<T>(Func<Task<T?>> request, Func<Exception, string> describe) where T : class
    {
        try
        {
            // Awaited inside the try, so that failures during the request are caught as well as
            // those on starting it.
            return await request();
        }
        catch (Exception error)
        {
            Log.Information(describe(error));
            return null;
        }
    }

    private void InitPlatform()
    {
        Log.Information("The publisher platform is starting.");
        mainThread = SynchronizationContext.Current;
        Platform.Login.Initialize(clientId);
        Platform.PlayTime.Initialize(
            new PlayTimeOptions { GameId = clientId, UsesAgeRanges = false, OffersAccountSwitch = true });
        // Removing first keeps a single subscription when AutoLogin runs again; otherwise each
        // answer would be handled twice.
        Platform.PlayTime.Answered -= ReceiveAnswer;
        Platform.PlayTime.Answered += ReceiveAnswer;
    }

    private void ReceiveAnswer(int code, string? errorMsg)
    {
        // Without a captured context the answer is handled on whichever thread raised it.
        if (mainThread is null || mainThread == SynchronizationContext.Current)
            AntiAddictionCallback(code, errorMsg);
        else
            mainThread.Post(_ => AntiAddictionCallback(code, errorMsg), null);
    }

    private void CompleteLogin()
    {
        // The editor skips the analytics, but the login still completes.
        if (!App.isEditor)
        {
            Platform.Analytics.Initialize(clientId, Platform.Settings.Channel, gameVersion: "", isMainlandChina: true);
            Platform.Analytics.SetUser(openId);
        }

        LoginCompleteCall?.Invoke();
        Log.Information("The publisher platform is ready.");
    }

    private void EndLogin()
    {
        Platform.Login.LogOut();
        LoginFailCall?.Invoke();
    }
}
