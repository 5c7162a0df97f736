namespace Varnholt.Dev;

/// <summary>Finds verbs, rules, scripts and benchmarks, so that there is no list of them to keep up.</summary>
internal static class Discovery
{
    /// <summary>A new instance of every concrete class of the kind in this tool, in the order of their names.</summary>
    public static IEnumerable<T> All<T>() => typeof(Discovery).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
