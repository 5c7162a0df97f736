namespace Varnholt.Engine.Storage;

/// <summary>Keeps the preferences between runs, always as one whole snapshot.</summary>
public interface IPreferenceStore
{
    IReadOnlyDictionary<string, string> Load();

    /// <exception cref="IOException">The snapshot was not stored; the earlier one still stands.</exception>
    void Save(IReadOnlyDictionary<string, string> snapshot);
}
