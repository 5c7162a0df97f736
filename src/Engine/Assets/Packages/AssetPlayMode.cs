namespace Varnholt.Engine.Assets;

/// <summary>Where a package's assets come from.</summary>
public enum AssetPlayMode
{
    /// <summary>The files as they are authored, which are also the files that ship.</summary>
    Simulated,

    /// <summary>The shipped folder.</summary>
    Offline,

    /// <summary>The shipped folder, brought up to date from a content server.</summary>
    Host,
}
