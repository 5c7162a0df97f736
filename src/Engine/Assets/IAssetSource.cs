namespace Varnholt.Engine.Assets;

/// <summary>Somewhere that holds assets under their addresses.</summary>
public interface IAssetSource
{
    bool Exists(string path);

    byte[] ReadBytes(string path);

    /// <summary>The addresses of the files in a folder and its subfolders.</summary>
    IEnumerable<string> List(string folder);
}
