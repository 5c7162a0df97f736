namespace Varnholt.Engine.Storage;

/// <summary>A store for runs that must leave nothing on the disk.</summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    public Dictionary<string, string> Snapshot { get; private set; } = [];

    /// <summary>Stands in for a full disk.</summary>
    public bool RefusesWrites { get; set; }

    public IReadOnlyDictionary<string, string> Load() => Snapshot;

    public void Save(IReadOnlyDictionary<string, string> snapshot) =>
        Snapshot = RefusesWrites ? throw new IOException("The store refuses writes.") : new Dictionary<string, string>(snapshot);
}
