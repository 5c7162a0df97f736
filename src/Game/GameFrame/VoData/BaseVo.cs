using System.Reflection;

namespace GameFrame;

/// <summary>Base of value objects whose public fields are filled by name.</summary>
public class BaseVo
{
    /// <summary>Sets the field of that name, if there is one.</summary>
    public void SetValue(string propertyName, object? value)
    {
        if (GetType().GetField(propertyName) is { } field)
            field.SetValue(this, ReflexUtl.ChangeValueType(value, field.FieldType));
    }

    /// <summary>Copies every public field of <paramref name="value"/> into the field of the same name.</summary>
    public virtual void InitData(object? value)
    {
        if (value is null)
            return;

        foreach (FieldInfo source in value.GetType().GetFields())
        {
            FieldInfo target = GetType().GetField(source.Name) ?? throw new MissingFieldException(GetType().Name, source.Name);
            if (target.FieldType == typeof(BaseVo))
                continue;

            bool isNumber = target.FieldType == typeof(int) || target.FieldType == typeof(float);
            Type type = isNumber ? target.FieldType : typeof(string);
            target.SetValue(this, ReflexUtl.ChangeValueType(GetValue(value, source.Name), type));
        }
    }

    private static object? GetValue(object value, string proName) => value.GetType().GetField(proName)?.GetValue(value);
}
