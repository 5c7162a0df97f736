namespace Varnholt.Generate.Tables;

/// <summary>Writes the configuration tables.</summary>
internal sealed class TableGenerator : IGenerator
{
    private const string Folder = "Assets/AssetBundles/Dictionary";

    public IEnumerable<GeneratedFile> Generate(Repository repository) => [Table(Modules.Rows)];

    private static GeneratedFile Table<TRow>(IEnumerable<TRow> rows)
        where TRow : ConfigRecord
    {
        var table = typeof(TRow).Assembly.GetTypes().Single(type => type.BaseType?.GenericTypeArguments is [_, var row] && row == typeof(TRow));
        return new GeneratedFile($"{Folder}/{DomainAttribute.FileKeyOf(table)}.json", TableWriter.Write(rows));
    }
}
