namespace Varnholt.Engine.Assets;

/// <summary>An asset is missing or broken. The message names the file.</summary>
public sealed class AssetException(string path, string problem, Exception? cause = null) : Exception($"{path}: {problem}", cause);
