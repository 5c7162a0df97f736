/*
 * Passes each call on to a MemoryPreferenceStore. Save raises the counter before it hands the
 * snapshot over, so a save that then throws is counted too; Saves can be set, which lets a test
 * restart the count.
 */
using Varnholt.Engine.Storage;

namespace Varnholt.Game.Tests.State;

/// <summary>A store in memory that counts the snapshots it was given.</summary>
internal sealed class CountedStore : IPreferenceStore
{
    private readonly MemoryPreferenceStore held = new();

    public int Saves { get; set; }

    public IReadOnlyList<SetAsideFile> SetAside => held.SetAside;

    public string? LoadedFrom => held.LoadedFrom;

    public IReadOnlyDictionary<string, string> Load() => held.Load();

    public IReadOnlyDictionary<string, string>? LoadOlder() => held.LoadOlder();

    public string? KeepCopy(string label) => held.KeepCopy(label);

    public void Save(IReadOnlyDictionary<string, string> snapshot)
    {
        Saves++;
        held.Save(snapshot);
    }
}
