using Varnholt.Engine.Assets;

namespace GameFrame;

/// <summary>A request to load one bundle. The callback gets null when a load in the background fails.</summary>
public sealed record ABLoadInfo(string abName, string abPath, Action<ArchiveAssetSource?>? loadCompleteCall = null);
