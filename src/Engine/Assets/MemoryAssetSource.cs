/*
 * Keeps the assets in one dictionary keyed by exact address, filled through Add and read by the
 * other methods.
 */
using System.Text;

namespace Varnholt.Engine.Assets;

/// <summary>Assets held in memory: fixtures, and content that a tool makes as it runs.</summary>
public sealed class MemoryAssetSource : IAssetSource
{
    private readonly Dictionary<string, byte[]> files = [];

    public MemoryAssetSource Add(string path, string text) => Add(path, Encoding.UTF8.GetBytes(text));

    public MemoryAssetSource Add(string path, byte[] bytes)
    {
        // A repeated address replaces the earlier bytes. The array itself is kept, not a copy.
        files[path] = bytes;
        return this;
    }

    public bool Exists(string path) => files.ContainsKey(path);

    public byte[] ReadBytes(string path) => files[path];

    /// <summary>
    /// The added slash lets "ui" match "ui/a.png" but not "uikit/a.png".
    /// </summary>
    public IEnumerable<string> List(string folder) =>
        files.Keys.Where(path => path.StartsWith(folder.TrimEnd('/') + '/', StringComparison.Ordinal));
}
