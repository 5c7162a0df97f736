/*
 * Turns each UI package that has a binding target into generated source: one file for each bound
 * component, and one binder that registers their classes. The public Generate goes over the
 * packages and hands each to the private one, which leaves the text of the component classes to
 * ComponentBinding.
 */
using Varnholt.Engine.Assets;
using Varnholt.Ui;

namespace Varnholt.Generate.Bindings;

/// <summary>Writes the generated half of each component's class, and a binder for each package.</summary>
internal sealed class BindingGenerator : IGenerator
{
    public IEnumerable<string> ExistingFiles(Repository repository) =>
        BindingTarget.Roots.SelectMany(folder => repository.Files(folder, "*" + BindingTarget.Extension));

    public IEnumerable<GeneratedFile> Generate(Repository repository)
    {
        try
        {
            // The spread runs the lazy iterators inside the try. Returned unenumerated, they would
            // throw their AssetException later, past this catch.
            return [.. UiPackages.AddAll().SelectMany(Generate)];
        }
        catch (AssetException error)
        {
            throw new InvalidDataException(error.Message, error);
        }
    }

    private static IEnumerable<GeneratedFile> Generate(UiPackage package)
    {
        if (BindingTarget.Of(package) is not { } target)
            yield break;

        // Ordinal order by id keeps the binder's lines in the same order whatever the culture or
        // the order of the package's items.
        var items = package.Items.Where(ComponentBinding.IsBound).OrderBy(item => item.Id, StringComparer.Ordinal).ToList();
        foreach (var item in items)
            yield return target.File(ComponentBinding.ClassName(item), ComponentBinding.Write(item));
        yield return target.File($"{package.Name}Binder", Binder(package, items.Select(ComponentBinding.ClassName)));
    }

    private static string Binder(UiPackage package, IEnumerable<string> classes) => $$"""
        /// <summary>Registers the classes of the package "{{package.Name}}" with the toolkit.</summary>
        public static class {{package.Name}}Binder
        {
            public static void BindAll()
            {
        {{string.Concat(classes.Select(name => $"        UiPackages.Bind<{name}>({name}.URL);\n"))}}    }
        }
        """;
}
