/*
 * Looks in every table row for the picture fields and requires a file of that name, without its
 * extension, in the common folder.
 */
using Varnholt.Dev.Checks.Tables;
using Varnholt.Engine.Assets;

namespace Varnholt.Dev.Checks;

/// <summary>Every picture that a row names is in the common package.</summary>
internal sealed class TablePicturesRule : TableRule
{
    public const string Folder = "Assets/AssetBundles/UIExport/Common/Pictures";

    private static readonly string[] PictureFields = ["Icon", "HeadIcon", "DialogHead"];

    protected override void Inspect()
    {
        HashSet<string?> pictures = [.. AssetFiles.List(Folder).Select(Path.GetFileNameWithoutExtension)];
        foreach (ConfigRecord row in Rows<ConfigRecord>())
        {
            foreach (string field in PictureFields)
            {
                // Rows of different types are read by property name. A row without the property,
                // or with a null or empty value, asks for no picture.
                if (row.GetType().GetProperty(field)?.GetValue(row) is string { Length: > 0 } name)
                    Require(row, pictures.Contains(name), $"there is no picture {name}");
            }
        }
    }
}
