using System.Globalization;

namespace Varnholt.Engine.Storage;

/// <summary>The key-value store that holds the saved game. Changes stay in memory until <see cref="Flush"/>.</summary>
public static class Preferences
{
    private static State Held => GameContext.Current.Get<State>();

    private static IPreferenceStore store { get => Held.Store; set => Held.Store = value; }

    private static Dictionary<string, string> values { get => Held.Values; set => Held.Values = value; }

    private static int setAsideTold { get => Held.SetAsideTold; set => Held.SetAsideTold = value; }

    public static IReadOnlyCollection<string> Keys => values.Keys;

    /// <summary>The name of what the store loaded, to tell the player.</summary>
    public static string? LoadedFrom => store.LoadedFrom;

    /// <summary>Why the last <see cref="Flush"/> failed, or null when it succeeded.</summary>
    public static Exception? LastFailure { get => Held.LastFailure; private set => Held.LastFailure = value; }

    public static void Open(IPreferenceStore newStore)
    {
        var loaded = new Dictionary<string, string>(newStore.Load());
        store = newStore;
        (values, LastFailure, setAsideTold) = (loaded, null, 0);
    }

    /// <summary>What the store set aside since the last call, so that the player is told of each file once.</summary>
    public static IReadOnlyList<SetAsideFile> TakeSetAside()
    {
        IReadOnlyList<SetAsideFile> untold = [.. store.SetAside.Skip(setAsideTold)];
        setAsideTold = store.SetAside.Count;
        return untold;
    }

    /// <summary>Sets aside the loaded snapshot as unfit and takes the next older one.</summary>
    /// <returns>False when none is left; the keys are then empty.</returns>
    public static bool TakeOlder()
    {
        IReadOnlyDictionary<string, string>? older = store.LoadOlder();
        values = older is null ? [] : new Dictionary<string, string>(older);
        return older is not null;
    }

    /// <summary>All keys at once, as they were in a snapshot taken earlier.</summary>
    public static void Restore(IReadOnlyDictionary<string, string> snapshot) => values = new Dictionary<string, string>(snapshot);

    public static Dictionary<string, string> Copy() => new(values);

    /// <summary>Keeps the loaded snapshot as read under a name holding the label; null when there is none or it failed.</summary>
    public static string? KeepCopy(string label)
    {
        try
        {
            return store.KeepCopy(label);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The save could not be copied aside: {error}");
            return null;
        }
    }

    public static bool HasKey(string key) => values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => values.GetValueOrDefault(key, fallback);

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out int value) ? value : fallback;

    public static void SetString(string key, string value) => values[key] = value;

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void DeleteKey(string key) => values.Remove(key);

    public static void DeleteAll() => values.Clear();

    /// <summary>Stores all keys as one snapshot. Any failure is logged with its cause and leaves the earlier snapshot whole.</summary>
    public static bool Flush()
    {
        try
        {
            store.Save(values);
            LastFailure = null;
            return true;
        }
        catch (Exception error)
        {
            // Whatever went wrong, the game goes on and the next save tries again.
            LastFailure = error;
            Log.Error($"The game could not be saved: {error}");
            return false;
        }
    }

    private sealed class State
    {
        public IPreferenceStore Store = new MemoryPreferenceStore();
        public Dictionary<string, string> Values = [];
        public int SetAsideTold;
        public Exception? LastFailure;
    }
}
