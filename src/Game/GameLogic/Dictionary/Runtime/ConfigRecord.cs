using System.Collections;
using System.Globalization;

namespace GameLogic.Dictionary;

/// <summary>Base of every table row and nested bean. A record only declares its fields; the rest follows from them.</summary>
public abstract record ConfigRecord
{
    /// <summary>A stable hash of the type's qualified name.</summary>
    public int GetTypeId() => DomainAttribute.NameOf(GetType()).Aggregate(0, (hash, letter) => unchecked(hash * 31 + letter));

    /// <summary>Links references to other rows, once every table is loaded.</summary>
    public virtual void Resolve(IReadOnlyDictionary<string, IDicTable> tables)
    {
        foreach (var bean in Beans())
            bean.Resolve(tables);
    }

    /// <summary>Offers the record's texts to a translator of (key, text); no record has any that need it.</summary>
    public virtual void TranslateText(Func<string, string, string> translator)
    {
        foreach (var bean in Beans())
            bean.TranslateText(translator);
    }

    public sealed override string ToString() =>
        "{ " + string.Concat(Fields.Select(field => $"{field.Name}:{Print(field.ValueIn(this))},")) + "}";

    private IReadOnlyList<RecordField> Fields => RecordSchema.Of(GetType()).Fields;

    private IEnumerable<ConfigRecord> Beans() =>
        Fields.Where(field => field.HoldsBeans).SelectMany(field => field.ValueIn(this) switch
        {
            ConfigRecord bean => [bean],
            IEnumerable<ConfigRecord> beans => beans,
            _ => [],
        });

    private static string? Print(object? value) => value is IEnumerable list and not string
        ? $"[{string.Join(',', list.Cast<object>().Select(Print))}]"
        : Convert.ToString(value, CultureInfo.InvariantCulture);
}
