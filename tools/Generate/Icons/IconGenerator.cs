/*
 * Reads all the sources into one book before painting, so an icon can use a piece or colour from a
 * file that comes later. Each icon gets a fresh painter because a painter gathers markup and
 * gradients as it goes. Pieces get no file of their own.
 */
namespace Varnholt.Generate.Icons;

/// <summary>Writes the pictures of items, equipment, technologies and skills. shared.icons explains their sources.</summary>
internal sealed class IconGenerator : IGenerator
{
    private const string SourceFolder = "tools/Generate/Icons";
    private const string TargetFolder = "Assets/AssetBundles/UIExport/Common/Pictures/Icons";

    public IEnumerable<string> ExistingFiles(Repository repository) => repository.Files(TargetFolder, "*.svg");

    public IEnumerable<GeneratedFile> Generate(Repository repository)
    {
        var book = new IconBook();
        foreach (string source in repository.Files(SourceFolder, "*.icons"))
            book.Read(source, File.ReadAllText(repository.FullPath(source)));
        return book.IconNames.Select(name => new GeneratedFile($"{TargetFolder}/{name}.svg", new IconPainter(book).Paint(name)));
    }
}
