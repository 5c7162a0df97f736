using System.Text.Json;

namespace GameLogic.Dictionary;

/// <summary>The registry of the read-only tables, all loaded at once on first use.</summary>
public sealed partial class DicManager
{
    private readonly OrderedDictionary<string, IDicTable> _tables = [];

    /// <summary>The current game's tables. A load that fails leaves nothing behind, so the next use starts it again.</summary>
    public static DicManager Inst => GameContext.Current.Find<DicManager>() ?? Use(new DicManager(LoadByteBuf));

    public static bool IsLoadDicComplete => GameContext.Current.Find<DicManager>() is not null;

    /// <summary>Every table, in load order.</summary>
    public IEnumerable<IDicTable> Tables => _tables.Values;

    public void TranslateText(Func<string, string, string> translator)
    {
        foreach (var table in Tables)
            table.TranslateText(translator);
    }

    /// <summary>Lets tests and tools play on tables of their own.</summary>
    internal static DicManager Use(DicManager tables) => GameContext.Current.Keep(tables);

    private static JsonElement LoadByteBuf(string fileKey) => JsonElement.Parse(
        ResManager.Inst.LoadJsonDicSync<string>(fileKey) ?? throw new TableFormatException("the file cannot be read"));

    private T Load<T>(Func<string, JsonElement> loader, Func<JsonElement, T> create)
        where T : IDicTable
    {
        var fileKey = TableFiles.KeyOf(typeof(T));
        try
        {
            var table = create(loader(fileKey));
            _tables.Add(DomainAttribute.NameOf(typeof(T)), table);
            return table;
        }
        catch (Exception fault) when (fault is TableFormatException or JsonException)
        {
            throw new TableFormatException($"{fileKey}.json: {fault.Message}", fault);
        }
    }

    private void ResolveTables()
    {
        foreach (var table in Tables)
            table.Resolve(_tables);
    }
}
