/*
 * Builds documentation ids from reflection, without the leading kind such as "~M:", which the
 * caller adds. The two Of overloads work together: the one for a method lists its parameters
 * through the one for a type, which calls itself to peel off by-ref, pointer, array and generic
 * layers until a plain name is left.
 */
using System.Reflection;

namespace Varnholt.Dev.Analysis;

/// <summary>Documentation ids, the names that a suppression's target gives a declaration.</summary>
internal static class DocIds
{
    /// <summary>A type's name from its reflection name: nested types are joined by dots.</summary>
    public static string Name(string reflectionName) => reflectionName.Replace('+', '.');

    public static string Of(MethodBase method)
    {
        string name = method is ConstructorInfo ? (method.IsStatic ? "#cctor" : "#ctor") : method.Name;
        string arity = method.IsGenericMethodDefinition ? $"``{method.GetGenericArguments().Length}" : "";
        ParameterInfo[] parameters = method.GetParameters();
        string list = parameters.Length == 0 ? "" : $"({string.Join(',', parameters.Select(parameter => Of(parameter.ParameterType)))})";
        return $"{Name(method.DeclaringType!.FullName!)}.{name}{arity}{list}";
    }

    private static string Of(Type type)
    {
        if (type.IsByRef)
            return Of(type.GetElementType()!) + "@";
        if (type.IsPointer)
            return Of(type.GetElementType()!) + "*";
        if (type.IsArray)
            return Of(type.GetElementType()!) + (type.GetArrayRank() == 1 ? "[]" : $"[{string.Join(',', Enumerable.Repeat("0:", type.GetArrayRank()))}]");
        // This must come before FullName is used, which is null for a type parameter. The T of
        // Pool<T> is written `0, and a method's own first parameter ``0.
        if (type.IsGenericParameter)
            return (type.DeclaringMethod is null ? "`" : "``") + type.GenericParameterPosition;
        if (!type.IsConstructedGenericType)
            return Name(type.FullName!);
        // The arguments replace the arity mark: List<int> gives
        // System.Collections.Generic.List{System.Int32}.
        Type definition = type.GetGenericTypeDefinition();
        string plain = Name(definition.FullName!);
        return $"{plain[..plain.LastIndexOf('`')]}{{{string.Join(',', type.GetGenericArguments().Select(Of))}}}";
    }
}
