/*
 * Of collects types from a type's signatures and from the IL bytes of its methods and
 * constructors, splits each into its parts with Unwrapped and drops duplicates. InCode steps from
 * instruction to instruction, using OpCodesByValue for the length of the code and OperandSize for
 * what follows it. One wrong length would make it read operands as instructions from there on.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Varnholt.Game.Tests;

/// <summary>
/// The types that a compiled type refers to: in its signatures and in the code of its methods, so a name that the source
/// spells any way at all (a relative namespace, an alias, a using) is found as the compiler resolved it.
/// </summary>
internal static class CompiledReferences
{
    /// <summary>
    /// DeclaredOnly leaves inherited members to the type that declares them.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>
    /// The keys are signed, so two-byte codes such as 0xFE01 are negative here, as they are after
    /// the cast in InCode.
    /// </summary>
    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    public static IEnumerable<Type> Of(Type type)
    {
        // An interface has no base type; OfType drops that null.
        IEnumerable<Type> signatures = new[] { type.BaseType }.OfType<Type>()
            .Concat(type.GetInterfaces())
            .Concat(type.GetFields(Declared).Select(field => field.FieldType))
            .Concat(type.GetProperties(Declared).Select(property => property.PropertyType))
            .Concat(type.GetMethods(Declared).SelectMany(method => method.GetParameters().Select(parameter => parameter.ParameterType)
                .Append(method.ReturnType)));
        IEnumerable<Type> code = type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared))
            .SelectMany(method => InCode(method, type.Module));
        return signatures.Concat(code).SelectMany(Unwrapped).Distinct();
    }

    private static IEnumerable<Type> InCode(MethodBase method, Module module)
    {
        // Abstract and extern methods have no body.
        byte[]? il = method.GetMethodBody()?.GetILAsByteArray();
        if (il is null)
            yield break;
        // Tokens inside generic code may stand for type parameters, which resolve only with these
        // arguments.
        Type[]? typeArguments = method.DeclaringType?.IsGenericType == true ? method.DeclaringType.GetGenericArguments() : null;
        Type[]? methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (int at = 0; at < il.Length;)
        {
            // 0xFE announces a two-byte code: FE 01 becomes 0xFE01, and its Size of 2 moves past
            // both bytes.
            short value = il[at] == 0xFE ? (short)(0xFE00 | il[at + 1]) : il[at];
            OpCode code = OpCodesByValue[value];
            at += code.Size;
            if (code.OperandType is OperandType.InlineField or OperandType.InlineMethod or OperandType.InlineTok or OperandType.InlineType)
            {
                // The operand is a four-byte metadata token. A field or method counts as a
                // reference to the type that declares it.
                MemberInfo member = module.ResolveMember(BitConverter.ToInt32(il, at), typeArguments, methodArguments)!;
                if (member is Type referenced)
                    yield return referenced;
                else if (member.DeclaringType is { } owner)
                    yield return owner;
            }

            at += OperandSize(code, il, at);
        }
    }

    /// <summary>
    /// A switch holds a count and then that many four-byte targets: three targets take 4 + 12 = 16
    /// bytes.
    /// </summary>
    private static int OperandSize(OpCode code, byte[] il, int at) => code.OperandType switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + (4 * BitConverter.ToInt32(il, at)),
        _ => 4,
    };

    /// <summary>A type with the types it is made of: elements, and the arguments of a generic one.</summary>
    private static IEnumerable<Type> Unwrapped(Type type)
    {
        // Arrays, pointers and by-reference types are replaced by their element.
        if (type.HasElementType)
            return Unwrapped(type.GetElementType()!);
        // Dictionary<string, int[]> gives Dictionary<,>, string and int.
        return type.IsConstructedGenericType
            ? type.GetGenericArguments().SelectMany(Unwrapped).Prepend(type.GetGenericTypeDefinition())
            : [type];
    }
}
