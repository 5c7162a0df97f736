/*
 * Compares what the generators produce with what is on disk, then either reports the difference or
 * applies it. All content is built in memory before the first write, so a generator that throws
 * leaves the checkout as it was. Changed files and orphans together make up the stale list, which
 * decides the exit code when verifying.
 */
namespace Varnholt.Generate;

/// <summary>Runs the generators and brings the checkout in line with them, or only reports where it is not.</summary>
internal static class Generation
{
    public static int Run(Repository repository, string? only, bool verify)
    {
        var generators = Find(only);
        var files = generators.SelectMany(generator => generator.Generate(repository)).ToList();
        var changed = files.Where(file => !repository.Holds(file)).ToList();
        // Only the selected generators are asked for their existing files, so a run narrowed by
        // name does not take another generator's output for orphans.
        var orphans = generators.SelectMany(generator => generator.ExistingFiles(repository))
            .Except(files.Select(file => file.Path))
            .ToList();
        var stale = changed.Select(file => file.Path).Concat(orphans).ToList();

        Console.WriteLine($"generated_files={files.Count}");
        if (verify)
        {
            stale.ForEach(path => Console.Error.WriteLine($"{path} is stale: run ./dev.sh generate"));
            Console.WriteLine($"stale_files={stale.Count}");
            return stale.Count == 0 ? 0 : 1;
        }

        changed.ForEach(repository.Write);
        orphans.ForEach(repository.Delete);
        Console.WriteLine($"updated_files={stale.Count}");
        return 0;
    }

    private static List<IGenerator> Find(string? only)
    {
        // Instances are made by reflection, so a generator needs a public parameterless
        // constructor. Sorting by name keeps the order of runs and reports repeatable.
        var generators = typeof(IGenerator).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IGenerator)))
            .Where(type => only is null || type.Name.StartsWith(only, StringComparison.OrdinalIgnoreCase))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (IGenerator)Activator.CreateInstance(type)!)
            .ToList();
        return generators.Count == 0 && only is not null
            ? throw new InvalidDataException($"No generator's name starts with \"{only}\".")
            : generators;
    }
}
