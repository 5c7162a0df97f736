using System.Globalization;
using System.Reflection;

namespace GameFrame;

/// <summary>Reads, writes and calls the public members of an object by name.</summary>
public sealed class ReflexUtl
{
    /// <summary>Converts to int, float or string by way of the value's text; any other type passes through.</summary>
    public static object? ChangeValueType(object? value, Type type)
    {
        if (type == typeof(int))
            return value is null ? 0 : int.Parse(TextOf(value), CultureInfo.InvariantCulture);
        if (type == typeof(float))
            return value is null ? 0f : float.Parse(TextOf(value), CultureInfo.InvariantCulture);
        return type == typeof(string) ? TextOf(value) : value;
    }

    /// <summary>The value of the property of that name, else of the field, else null.</summary>
    public static object? GetValue(object value, string proName)
    {
        if (value.GetType().GetProperty(proName) is { } property)
            return ChangeValueType(property.GetValue(value), property.PropertyType);
        if (value.GetType().GetField(proName) is { } field)
            return ChangeValueType(field.GetValue(value), field.FieldType);
        return null;
    }

    public static void CallFunction(object instance, string functionName, string? args)
    {
        MethodInfo method = Array.Find(instance.GetType().GetMethods(), candidate => candidate.Name == functionName)
            ?? throw new MissingMethodException(instance.GetType().Name, functionName);
        method.Invoke(instance, args is null ? null : [args]);
    }

    public static Type? GetTypeByName(string typeName) =>
        AppDomain.CurrentDomain.GetAssemblies().Select(assembly => assembly.GetType(typeName)).OfType<Type>().FirstOrDefault();

    public void SetValue(object? instance, object? value, string proName)
    {
        if (instance is null)
            return;

        if (instance.GetType().GetProperty(proName) is { } property)
            property.SetValue(instance, value);
        else if (instance.GetType().GetField(proName) is { } field)
            field.SetValue(instance, value);
        else
            LogUtl.LogFramework($"proName not exist!  proName: {proName} instance:{instance}", LogUtl.LogType.Blue);
    }

    /// <summary>A new object of the type, filled from the members of the same names in <paramref name="value"/>.</summary>
    public object GetInstance(object value, Type type)
    {
        object instance = Activator.CreateInstance(type)!;
        foreach (MemberInfo member in type.GetProperties().Concat<MemberInfo>(type.GetFields()))
            SetValue(instance, GetValue(value, member.Name), member.Name);
        return instance;
    }

    private static string TextOf(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
