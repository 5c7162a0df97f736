namespace Varnholt.Engine.Storage;

/// <summary>Keeps the preferences between runs, always as one whole snapshot.</summary>
public interface IPreferenceStore
{
    /// <summary>The files that were found unfit, each under the name it was kept as.</summary>
    IReadOnlyList<SetAsideFile> SetAside { get; }

    /// <summary>The name of what the last load read, or null when it found nothing.</summary>
    string? LoadedFrom { get; }

    /// <summary>The newest snapshot that can be read, or an empty one. Unreadable files are set aside on the way.</summary>
    IReadOnlyDictionary<string, string> Load();

    /// <summary>Sets aside what was loaded last, as unfit, and loads the next older snapshot; null when none is left.</summary>
    IReadOnlyDictionary<string, string>? LoadOlder();

    /// <summary>Keeps what was loaded last, exactly as read, under a name of its own that holds the label.</summary>
    /// <returns>The copy's name, or null when nothing was loaded.</returns>
    string? KeepCopy(string label);

    /// <exception cref="Exception">The snapshot was not stored; the earlier one still stands.</exception>
    void Save(IReadOnlyDictionary<string, string> snapshot);
}
