/*
 * Groups the building models by name without growth suffix and writes one SVG for each group. The
 * chosen model's faces pass through Facet.Project, PaintingOrder.Of and FacetSvg.Write in turn.
 */
using System.Text.RegularExpressions;
using Varnholt.Engine.Assets;
using Varnholt.Engine.Rendering;

namespace Varnholt.Generate.BuildPictures;

/// <summary>A picture of every building, drawn from its model. A field is shown at its last stage of growth.</summary>
internal sealed partial class BuildPictureGenerator : IGenerator
{
    private const string Pictures = "Assets/AssetBundles/UIExport/Common/Pictures/Builds";

    public IEnumerable<string> ExistingFiles(Repository repository) => repository.Files(Pictures, "build_*.svg");

    /// <summary>
    /// Grouping keeps the order in which Files gives the paths, and the last of a group is drawn,
    /// so the stage shown depends on that order.
    /// </summary>
    public IEnumerable<GeneratedFile> Generate(Repository repository) =>
        from path in repository.Files(Model.Folder + "Builds", "*.json")
        group path by GrowthStage().Replace(Path.GetFileNameWithoutExtension(path), "") into stages
        select new GeneratedFile($"{Pictures}/build_{stages.Key}.svg", Draw(stages.Last()));

    private static string Draw(string path)
    {
        try
        {
            return FacetSvg.Write(PaintingOrder.Of(Facet.Project(Model.Load(path).BuildGeometry().Faces)));
        }
        catch (AssetException error)
        {
            throw new InvalidDataException(error.Message, error);
        }
    }

    /// <summary>
    /// Strips a single final digit: "field_0" and "field_3" share the key "field", but "field_12"
    /// stays whole.
    /// </summary>
    [GeneratedRegex(@"_\d$")]
    private static partial Regex GrowthStage();
}
