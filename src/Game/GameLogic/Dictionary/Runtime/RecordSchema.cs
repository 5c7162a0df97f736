/*
 * Reflects over a record type and caches the result, so that reading many rows does not repeat the
 * search.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace GameLogic.Dictionary;

/// <summary>The fields of a record type, taken once from its constructor.</summary>
public sealed class RecordSchema
{
    private static readonly ConcurrentDictionary<Type, RecordSchema> Known = new();

    private readonly ConstructorInfo constructor;

    private RecordSchema(Type type)
    {
        // Throws unless there is exactly one public constructor; the copy constructor generated
        // for a record is not public.
        constructor = type.GetConstructors().Single();
        Fields = [.. constructor.GetParameters().Select(parameter => new RecordField(parameter))];
    }

    public IReadOnlyList<RecordField> Fields { get; }

    public static RecordSchema Of(Type type) => Known.GetOrAdd(type, static type => new RecordSchema(type));

    /// <summary>
    /// The values must come in the order of Fields.
    /// </summary>
    public object Create(object?[] values) => constructor.Invoke(values);
}
