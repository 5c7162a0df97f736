/*
 * Stores values by property name and calls the callbacks bound to that name when a value is set.
 * Subclasses write through SetProperty, while GetProperty converts the stored value for the
 * immediate call that Bind can make. Saving is separate: SaveDataToLocal serializes public fields,
 * so a value held only in the dictionary does not reach the file.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace GameFrame;

/// <summary>Base of observable data objects: named properties, change callbacks and a save to a local text file.</summary>
public class BaseData
{
    /// <summary>
    /// IncludeFields alone would add the fields to the properties, so the modifier takes the
    /// properties out again and leaves public fields.
    /// </summary>
    private static readonly JsonSerializerOptions FieldsOnly = new()
    {
        IncludeFields = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver().WithAddedModifier(DropProperties),
    };

    private readonly string fileAddress = App.saveDataPath + "/{0}.txt";
    private readonly Dictionary<string, List<@call>> bindDic = [];
    private readonly Dictionary<string, object?> dataDic = [];

    public delegate void @call(object? value);

    public void Bind(string propertyName, @call call, bool nowCall = false)
    {
        if (!bindDic.TryGetValue(propertyName, out List<@call>? calls))
            bindDic[propertyName] = calls = [];
        if (!calls.Contains(call))
            calls.Add(call);
        if (nowCall)
            call(GetProperty(propertyName));
    }

    public void UnBind(string propertyName, @call call) => bindDic.GetValueOrDefault(propertyName)?.Remove(call);

    /// <summary>Writes the public fields as JSON into the data folder. An older file survives a failed write.</summary>
    public void SaveDataToLocal(string fileName)
    {
        if (fileName.Length == 0 || fileName.Contains("..") || fileName.AsSpan().ContainsAny(@"/\:"))
            throw new ArgumentException($"\"{fileName}\" is not a plain file name.", nameof(fileName));

        string path = ReplaceUtl.Replace(fileAddress, fileName);
        string draft = path + ".tmp";
        // The runtime type is passed because serializing as BaseData would miss the fields that a
        // subclass declares.
        File.WriteAllText(draft, JsonSerializer.Serialize(this, GetType(), FieldsOnly));
        File.Move(draft, path, overwrite: true);
    }

    public virtual void RecoverData()
    {
    }

    public virtual void SaveData()
    {
    }

    /// <summary>Stores the value and tells the bound callbacks, unless it is the very object already stored.</summary>
    protected void SetProperty(string propertyName, object? value, bool nowNotice = false)
    {
        object? old = dataDic.GetValueOrDefault(propertyName);
        dataDic[propertyName] = value;
        // References are compared, not contents: a list changed in place and stored again is
        // silent unless nowNotice is set, while an int boxed anew for each call counts as news
        // even if it is 5 both times.
        bool isNews = nowNotice || old is null || !ReferenceEquals(old, value);
        if (!isNews || !bindDic.TryGetValue(propertyName, out List<@call>? calls))
            return;

        // The copy lets a callback bind or unbind during the loop; one unbound midway is still
        // called this time.
        foreach (@call bound in calls.ToArray())
            bound(value);
    }

    protected virtual object? GetProperty(string propertyName)
    {
        // The property is looked up only for its type, and its getter is not run; a name without a
        // public property throws.
        PropertyInfo property = GetType().GetProperty(propertyName)
            ?? throw new MissingMemberException(GetType().Name, propertyName);
        return ReflexUtl.ChangeValueType(dataDic.GetValueOrDefault(propertyName), property.PropertyType);
    }

    private static void DropProperties(JsonTypeInfo type)
    {
        foreach (JsonPropertyInfo member in type.Properties.Where(m => m.AttributeProvider is PropertyInfo).ToArray())
            type.Properties.Remove(member);
    }
}
