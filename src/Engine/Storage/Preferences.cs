using System.Globalization;

namespace Varnholt.Engine.Storage;

/// <summary>The key-value store that holds the saved game. Changes stay in memory until <see cref="Flush"/>.</summary>
public static class Preferences
{
    private static IPreferenceStore store = new MemoryPreferenceStore();
    private static Dictionary<string, string> values = [];

    static Preferences() => ProcessState.OnReset(() => Open(new MemoryPreferenceStore()));

    public static IReadOnlyCollection<string> Keys => values.Keys;

    public static void Open(IPreferenceStore newStore) =>
        (store, values) = (newStore, new Dictionary<string, string>(newStore.Load()));

    public static bool HasKey(string key) => values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => values.GetValueOrDefault(key, fallback);

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out int value) ? value : fallback;

    public static void SetString(string key, string value) => values[key] = value;

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void DeleteKey(string key) => values.Remove(key);

    public static void DeleteAll() => values.Clear();

    /// <summary>Stores all keys as one snapshot. A failure is logged and leaves the earlier snapshot whole.</summary>
    public static bool Flush()
    {
        try
        {
            store.Save(values);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The game could not be saved: {error.Message}");
            return false;
        }
    }
}
