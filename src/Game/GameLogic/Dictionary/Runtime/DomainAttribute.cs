using System.Reflection;

namespace GameLogic.Dictionary;

/// <summary>Qualifies a type's name in type ids, registry keys and file keys.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class DomainAttribute(string name) : Attribute
{
    public string Name => name;

    public static string NameOf(Type type) =>
        type.GetCustomAttribute<DomainAttribute>() is { } domain ? $"{domain.Name}.{type.Name}" : type.Name;
}
