using System.Globalization;
using Varnholt.Engine.Storage;

namespace GameLogic.Core;

/// <summary>What the version that saved the data means for it.</summary>
/// <param name="IsUpdate">This version is later than any that ran on the save before, which earns the update gift.</param>
/// <param name="HasWiped">The saved run was too old to be read, and only the player's own record was kept.</param>
/// <param name="NewerVersion">The later version that saved the data, whose additions this one cannot keep; null if none.</param>
/// <param name="Saved">The version that saved the data, or null when it cannot be read or there was none.</param>
public readonly record struct VersionRule(bool IsUpdate, bool HasWiped, string? NewerVersion = null, Version? Saved = null)
{
    /// <summary>The first version whose runs this one reads; it wrote every file of the run.</summary>
    public static readonly Version FirstReadable = new(1, 3, 0);

    public const string VersionKey = "AppVersion";
    public const string VersionCodeKey = "AppVersionCode";

    /// <summary>The latest version that ever ran on the save, so that going back and forth pays the gift once.</summary>
    public const string HighestVersionKey = "AppVersionHighest";

    private const string PlayerKey = "PlayerFile";

    // Runs saved by 1.2 and earlier have another form.
    private static readonly Version LastUnreadable = new(1, 2, int.MaxValue);

    /// <summary>Wipes what the stored version calls for, and stores the running one.</summary>
    /// <exception cref="InvalidDataException">The stored version and its code contradict each other.</exception>
    public static VersionRule Apply()
    {
        string stored = Preferences.GetString(VersionKey);
        Version running = TryParse(App.version) ?? new Version(0, 0, 0);
        Version? saved = TryParse(stored);
        string highest = TryParse(Preferences.GetString(HighestVersionKey)) is null ? stored : Preferences.GetString(HighestVersionKey);

        // A version that cannot be read is taken for an old one, since the earliest builds wrote such.
        bool isLater = TryParse(highest) is not { } top || top < running;
        bool isUpdate = stored.Length > 0 && isLater;
        // Only moving away from such a version wipes: the same version goes on reading its own save.
        bool mustWipe = saved is not null && saved <= LastUnreadable && saved != running;
        string? newer = saved is not null && saved > running ? stored : null;

        // One changed character turns 1.3.0 into 1.2.0, and the wipe would throw the run away. The code beside it tells:
        // a version from this one on wrote it in the same form, while the old versions wrote one of their own.
        if (mustWipe && Preferences.GetInt(VersionCodeKey) is var code && code >= CodeOf(FirstReadable) && code != CodeOf(saved!))
            throw new InvalidDataException($"the saved version {stored} is not the one of its code {code}");
        if (mustWipe)
        {
            string player = Preferences.GetString(PlayerKey);
            Preferences.DeleteAll();
            Preferences.SetString(PlayerKey, player);
        }

        Preferences.SetString(VersionKey, App.version);
        Preferences.SetString(HighestVersionKey, isLater ? App.version : highest);
        StoreVersionCode();
        return new VersionRule(isUpdate, mustWipe, newer, saved);
    }

    /// <summary>The version as one rising number: 1.3.0 is 10300.</summary>
    public static int GetAppVersionCode() => CodeOf(Version.Parse(App.version));

    private static int CodeOf(Version version) => version.Major * 10_000 + version.Minor * 100 + Math.Max(version.Build, 0);

    /// <summary>Reads "1", "1.3" or "1.3.0" alike, as the third number is left out by some; null for anything else.</summary>
    public static Version? TryParse(string text)
    {
        string[] parts = text.Split('.');
        if (parts.Length is < 1 or > 3)
            return null;

        int[] numbers = new int[3];
        for (int i = 0; i < parts.Length; i++)
        {
            if (!int.TryParse(parts[i], NumberStyles.None, CultureInfo.InvariantCulture, out numbers[i]))
                return null;
        }

        return new Version(numbers[0], numbers[1], numbers[2]);
    }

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
