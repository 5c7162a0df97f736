using System.Text;

namespace Varnholt.Generate;

/// <summary>What one file should hold; the path is relative to the repository, with forward slashes.</summary>
internal sealed record GeneratedFile(string Path, byte[] Content)
{
    public GeneratedFile(string path, string text)
        : this(path, Encoding.UTF8.GetBytes(text.ReplaceLineEndings("\n")))
    {
    }
}
