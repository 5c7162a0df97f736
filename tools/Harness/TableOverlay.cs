using System.Text.Json;
using Varnholt.Engine.Assets;
using Varnholt.Generate.Tables;

namespace Varnholt.Harness;

/// <summary>Rows to put in front of the game's own, where a lookup finds them first. Their ids must be new.</summary>
public sealed class TableOverlay
{
    private readonly Dictionary<string, List<ConfigRecord>> rowsByFile = [];

    public TableOverlay Add<TTable>(params IEnumerable<ConfigRecord> rows)
        where TTable : IDicTable
    {
        var fileKey = DomainAttribute.FileKeyOf(typeof(TTable));
        rowsByFile[fileKey] = [.. rowsByFile.GetValueOrDefault(fileKey, []), .. rows];
        return this;
    }

    internal void Install() => DicManager.Use(new DicManager(Load));

    private JsonElement Load(string fileKey)
    {
        var own = JsonElement.Parse(AssetFiles.ReadText($"{AssetPath.Bundles}Dictionary/{fileKey}.json"));
        if (!rowsByFile.TryGetValue(fileKey, out var rows))
            return own;

        var added = JsonElement.Parse(TableWriter.Write(rows));
        return JsonSerializer.SerializeToElement(added.EnumerateArray().Concat(own.EnumerateArray()));
    }
}
