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
        var fileKey = TableFiles.KeyOf(typeof(TTable));
        rowsByFile[fileKey] = [.. rowsByFile.GetValueOrDefault(fileKey, []), .. rows];
        return this;
    }

    /// <summary>Call it on a fresh process, before anything reads the tables.</summary>
    public void Install() =>
        HeadlessGame.OverrideTables([.. rowsByFile.Select(table => (table.Key, Merge(table.Key, table.Value)))]);

    private static string Merge(string fileKey, List<ConfigRecord> rows)
    {
        var added = JsonElement.Parse(TableWriter.Write(rows));
        var own = JsonElement.Parse(AssetFiles.ReadText(AssetPath.JsonTable(fileKey)));
        return JsonSerializer.Serialize(added.EnumerateArray().Concat(own.EnumerateArray()));
    }
}
