using System.Globalization;
using System.Text;

namespace GameFrame;

// The asset list: a line with the version, then "name,checksum,size" for each bundle.
public sealed partial class VersionResManagerBack
{
    /// <summary>Throws <see cref="FormatException"/> when the version or a size is no number.</summary>
    public AssetListInfo ParseAssetList(string text)
    {
        string[] lines = text.TrimStart('\uFEFF').Replace("\r", "").Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return long.TryParse(lines.FirstOrDefault(), CultureInfo.InvariantCulture, out long version)
            ? new AssetListInfo { version = version, abInfoList = [.. lines.Skip(1).Select(ParseEntry)] }
            : throw new FormatException($"{ASSET_LIST_NAME} does not begin with a version.");
    }

    /// <summary>The target's new and altered bundles; null unless its version is later.</summary>
    public AssetListInfo? CompareNewVersionResList(AssetListInfo local, AssetListInfo target)
    {
        if (local.version >= target.version)
            return null;

        var held = local.abInfoList.DistinctBy(entry => entry.abName).ToDictionary(entry => entry.abName, entry => entry.md5);
        return new AssetListInfo
        {
            version = target.version,
            abInfoList = target.abInfoList.FindAll(entry => held.GetValueOrDefault(entry.abName) != entry.md5),
        };
    }

    /// <summary>Merges the changes into the local list; with their version too, the list is also written.</summary>
    public void UpdatePersistentAssetListInfo(AssetListInfo changes, bool updateVersionCode)
    {
        AssetListInfo local = persistentAssetListInfo;
        HashSet<string> changed = [.. changes.abInfoList.Select(entry => entry.abName)];
        local.abInfoList = [.. local.abInfoList.Where(entry => !changed.Contains(entry.abName)), .. changes.abInfoList];
        if (updateVersionCode)
        {
            local.version = changes.version;
            BundleFolder.Replace(persistentAssetListPath, Encoding.UTF8.GetBytes(Format(local)));
        }

        Log.Information($"资源更新完毕! 当前版本号:{local.version}");
    }

    private static ABInfo ParseEntry(string line)
    {
        string[] fields = line.Split(',');
        return int.TryParse(fields.ElementAtOrDefault(2) ?? "0", CultureInfo.InvariantCulture, out int size)
            ? new ABInfo(fields[0], fields.ElementAtOrDefault(1) ?? "", size)
            : throw new FormatException($"{ASSET_LIST_NAME} gives no size in \"{line}\".");
    }

    private static string Format(AssetListInfo list)
    {
        StringBuilder text = new StringBuilder().Append(CultureInfo.InvariantCulture, $"{list.version}\n");
        foreach (ABInfo entry in list.abInfoList)
            text.Append(CultureInfo.InvariantCulture, $"{entry.abName},{entry.md5},{entry.fileSize}\n");
        return text.ToString();
    }

    /// <summary>A damaged list counts as none: everything is then fetched again.</summary>
    private AssetListInfo ReadPersistentList()
    {
        try
        {
            return File.Exists(persistentAssetListPath) ? ParseAssetList(File.ReadAllText(persistentAssetListPath)) : new();
        }
        catch (FormatException error)
        {
            Log.Warning(error.Message);
            return new AssetListInfo();
        }
    }
}
