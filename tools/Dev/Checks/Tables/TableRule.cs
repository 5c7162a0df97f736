namespace Varnholt.Dev.Checks.Tables;

/// <summary>
/// A rule about the configuration tables. It states what must hold of a row, and the row is named when it does not.
/// </summary>
internal abstract class TableRule : ICheckRule
{
    private readonly List<Problem> problems = [];

    protected static DicManager Tables => DicManager.Inst;

    public IEnumerable<Problem> Check()
    {
        problems.Clear();
        Inspect();
        return [.. problems];
    }

    protected abstract void Inspect();

    protected static IEnumerable<TRow> Rows<TRow>() => Tables.Tables.SelectMany(table => table.Rows).OfType<TRow>();

    protected static int Constant(ConfigId id) => ConfigUtl.GetConfig<int>(id);

    protected void Require(ConfigRecord row, bool holds, string otherwise)
    {
        if (!holds)
            Complain(Where(row), otherwise);
    }

    /// <summary>The file and the number of a row of the tables now loaded.</summary>
    protected static string Where(ConfigRecord row)
    {
        IDicTable table = Tables.Tables.First(table => table.Rows.Any(other => ReferenceEquals(other, row)));
        int number = table.Rows.TakeWhile(other => !ReferenceEquals(other, row)).Count() + 1;
        object? key = RecordSchema.Of(row.GetType()).Fields[0].ValueIn(row);
        string id = key is Enum member ? member.ToString("D") : $"{key}";
        return $"{TableFiles.KeyOf(table.GetType())}.json row {number} (id {id})";
    }

    protected void Complain(string where, string what) => problems.Add(new Problem(where, what));

    /// <summary>For what concerns a table as a whole, such as a row that is not there.</summary>
    protected void Require(IDicTable table, bool holds, string otherwise)
    {
        if (!holds)
            problems.Add(new Problem($"{TableFiles.KeyOf(table.GetType())}.json", otherwise));
    }

    protected void RequireOfConstant(ConfigId id, Func<int, bool> holds, string otherwise) =>
        Require(Tables.ConfigDicTable[id], holds(Constant(id)), otherwise);
}
