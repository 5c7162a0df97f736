namespace Varnholt.Generate;

/// <summary>The checkout being generated into. All paths are relative to its root, with forward slashes.</summary>
internal sealed class Repository(string root)
{
    private const string Marker = "Varnholt.slnx";

    public static Repository Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, Marker)))
                return new Repository(folder.FullName);
        }

        throw new DirectoryNotFoundException($"No {Marker} above {AppContext.BaseDirectory}.");
    }

    public string FullPath(string path) => Path.Combine(root, path);

    /// <summary>The files under a folder at any depth, in ordinal order; none when the folder is absent.</summary>
    public IEnumerable<string> Files(string folder, string pattern) => Directory.Exists(FullPath(folder))
        ? Directory.EnumerateFiles(FullPath(folder), pattern, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
        : [];

    public bool Holds(GeneratedFile file) =>
        File.Exists(FullPath(file.Path)) && File.ReadAllBytes(FullPath(file.Path)).AsSpan().SequenceEqual(file.Content);

    public void Write(GeneratedFile file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(FullPath(file.Path))!);
        File.WriteAllBytes(FullPath(file.Path), file.Content);
    }

    public void Delete(string path) => File.Delete(FullPath(path));
}
