namespace Varnholt.Engine.Storage;

/// <summary>A store for runs that must leave nothing on the disk. It holds one snapshot and nothing older.</summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    private const string Name = "memory";

    private readonly List<SetAsideFile> setAside = [];

    public Dictionary<string, string> Snapshot { get; private set; } = [];

    /// <summary>What <see cref="LoadOlder"/> and <see cref="KeepCopy"/> kept, by the name given in <see cref="SetAside"/>.</summary>
    public Dictionary<string, Dictionary<string, string>> Kept { get; } = [];

    /// <summary>What every save throws while set: an IOException stands in for a full disk.</summary>
    public Exception? Refusal { get; set; }

    public IReadOnlyList<SetAsideFile> SetAside => setAside;

    public string? LoadedFrom { get; private set; }

    public IReadOnlyDictionary<string, string> Load()
    {
        setAside.Clear();
        LoadedFrom = Snapshot.Count > 0 ? Name : null;
        return Snapshot;
    }

    public IReadOnlyDictionary<string, string>? LoadOlder()
    {
        if (LoadedFrom is null)
            return null;

        string keptAs = Keep($"{Name}.damaged");
        setAside.Add(new SetAsideFile(Name, keptAs));
        Snapshot = [];
        LoadedFrom = null;
        return null;
    }

    public string? KeepCopy(string label) => LoadedFrom is null ? null : Keep($"{Name}.{label}");

    public void Save(IReadOnlyDictionary<string, string> snapshot) =>
        Snapshot = Refusal is { } refusal ? throw refusal : new Dictionary<string, string>(snapshot);

    private string Keep(string stem)
    {
        string name = Enumerable.InfiniteSequence(1, 1).Select(number => $"{stem}-{number}").First(name => !Kept.ContainsKey(name));
        Kept[name] = new Dictionary<string, string>(Snapshot);
        return name;
    }
}
