namespace GameFrame;

/// <summary>A version of the bundles, or the bundles that change with it.</summary>
public sealed class AssetListInfo
{
    public long version { get; set; }
    public List<ABInfo> abInfoList { get; set; } = [];
}
