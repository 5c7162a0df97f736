using System.Globalization;
using Varnholt.Engine.Storage;

namespace GameLogic.Core;

/// <summary>What an update of the application means for the saved data.</summary>
/// <param name="IsUpdate">The version differs from that of the last start.</param>
/// <param name="HasWiped">The saved run was too old to be read, and only the player's own record was kept.</param>
public readonly record struct VersionRule(bool IsUpdate, bool HasWiped)
{
    public const string VersionKey = "AppVersion";
    public const string VersionCodeKey = "AppVersionCode";

    private const string PlayerKey = "PlayerFile";

    // Runs saved by 1.2 and earlier have another form.
    private const int LastUnreadableMajor = 1;
    private const int LastUnreadableMinor = 2;

    /// <summary>Wipes what the stored version calls for, and stores the running one.</summary>
    public static VersionRule Apply()
    {
        string stored = Preferences.GetString(VersionKey);
        bool isUpdate = stored.Length > 0 && stored != App.version;
        bool mustWipe = isUpdate && IsUnreadable(stored);
        if (mustWipe)
        {
            string player = Preferences.GetString(PlayerKey);
            Preferences.DeleteAll();
            Preferences.SetString(PlayerKey, player);
        }

        Preferences.SetString(VersionKey, App.version);
        StoreVersionCode();
        return new VersionRule(isUpdate, mustWipe);
    }

    /// <summary>The version as one rising number: 1.3.0 is 10300.</summary>
    public static int GetAppVersionCode()
    {
        var version = Version.Parse(App.version);
        return version.Major * 10_000 + version.Minor * 100 + Math.Max(version.Build, 0);
    }

    private static bool IsUnreadable(string version) =>
        version.Split('.') is [string major, string minor, ..]
        && IsAtMost(major, LastUnreadableMajor) && IsAtMost(minor, LastUnreadableMinor);

    private static bool IsAtMost(string digits, int limit) =>
        int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out int number) && number <= limit;

    private static void StoreVersionCode()
    {
        try
        {
            Preferences.SetInt(VersionCodeKey, GetAppVersionCode());
        }
        catch (Exception error) when (error is FormatException or ArgumentException or OverflowException)
        {
            Log.Information(error.ToString());
        }
    }
}
