/*
 * Ties a constructor parameter to the JSON key it is read from and to the property of the same
 * name that gives the value back.
 */
using System.Reflection;

namespace GameLogic.Dictionary;

/// <summary>One field of a record type and the key it has in the files.</summary>
public sealed class RecordField
{
    private readonly PropertyInfo property;

    public RecordField(ParameterInfo parameter)
    {
        Name = parameter.Name!;
        // Without the attribute only the first letter changes: GridType is read from "gridType".
        Key = parameter.GetCustomAttribute<JsonKeyAttribute>()?.Key ?? char.ToLowerInvariant(Name[0]) + Name[1..];
        Type = parameter.ParameterType;
        // Covariance makes a list of a derived record type pass too.
        HoldsBeans = Type.IsAssignableTo(typeof(ConfigRecord)) || Type.IsAssignableTo(typeof(IEnumerable<ConfigRecord>));
        property = parameter.Member.DeclaringType!.GetProperty(Name)!;
    }

    public string Name { get; }
    public string Key { get; }
    public Type Type { get; }
    public bool HoldsBeans { get; }

    public object? ValueIn(ConfigRecord record) => property.GetValue(record);
}
