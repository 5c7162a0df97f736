/*
 * Checks the models that the lists name together with those found in the model folders. Check
 * joins both sets of paths and looks up the building rows that use each model. Fault loads the
 * model, then sends units to ClipFault and the rest to FootprintFault. Either returns null when
 * nothing is wrong, and otherwise the text of a Problem.
 */
using Varnholt.Engine.Assets;
using Varnholt.Engine.Rendering;

namespace Varnholt.Dev.Checks;

/// <summary>Every listed model is there, every model bakes, units have their clips and buildings keep to their ground.</summary>
internal sealed class ModelsRule : ICheckRule
{
    /// <summary>How far eaves, banners and branches may reach over the neighbouring cell.</summary>
    private const float Overhang = 1.6f;

    private static readonly string[] Folders = ["Builds", "Units", "Others", "Maps"];
    /// <summary>
    /// Enum.GetNames sorts by value, so the values of AnimationIds set the clip order that
    /// ClipFault asks for.
    /// </summary>
    private static readonly string[] UnitClips = Enum.GetNames<AnimationIds>();

    public IEnumerable<Problem> Check()
    {
        ModelLists lists = ModelLists.Read();
        IEnumerable<string> listed =
            [.. Paths("Builds", lists.Builds), .. Paths("Units", lists.Units), .. Paths("Others", lists.Others)];
        IEnumerable<string> present = Folders.SelectMany(folder => AssetFiles.List(Model.Folder + folder));
        // Several rows may share a model. A path that no row uses gives an empty group, so its
        // footprint is not limited. A ModelIndex outside the list throws here and ends the rule,
        // which CheckVerb reports as one problem.
        ILookup<string, BuildDicVo> rows = DicManager.Inst.BuildDicTable.DataList
            .ToLookup(row => Model.PathOf($"Builds/{lists.Builds[row.ModelIndex]}"));
        // Union drops repeats, so a model both listed and present is examined once. One that is
        // only listed still gets its turn, and so does a file that no list names.
        return from path in listed.Union(present)
               let fault = Fault(path, rows[path])
               where fault is not null
               select new Problem(path, fault);
    }

    private static IEnumerable<string> Paths(string folder, List<string> names) =>
        names.Select(name => Model.PathOf($"{folder}/{name}"));

    private static string? Fault(string path, IEnumerable<BuildDicVo> rows)
    {
        try
        {
            Model model = Model.Load(path);
            if (model.Mesh.Indices.Length == 0)
                return "the model is empty";
            return path.StartsWith($"{Model.Folder}Units/") ? ClipFault(model) : FootprintFault(model.Mesh, rows);
        }
        catch (AssetException error)
        {
            // Problem puts the path in front itself, so it is taken out here.
            return error.Message.Replace($"{path}: ", "");
        }
    }

    private static string? ClipFault(Model unit)
    {
        if (!unit.Clips.Select(clip => clip.Name).SequenceEqual(UnitClips))
            return $"a unit's clips are {string.Join(", ", UnitClips)}, in that order";
        // Equality marks the fault: a Death that loops gives true == true, and another clip that
        // does not loop gives false == false.
        return unit.Clips.Any(clip => clip.Loops == (clip.Name == nameof(AnimationIds.Death)))
            ? "every clip but Death must loop, and Death must not"
            : null;
    }

    private static string? FootprintFault(ModelMesh mesh, IEnumerable<BuildDicVo> rows)
    {
        // The farther side counts on each axis, measured from the model's origin. A mesh from -3
        // to 4 on X reaches 4, less 1.6 is 2.4, and doubled is 4.8 units, which rowGap turns into
        // cells. Height is not compared.
        Vector3 reach = Vector3.Max(-mesh.Min, mesh.Max) - new Vector3(Overhang);
        Vector3 cells = reach * 2 / TownManager.rowGap;
        return rows.FirstOrDefault(row => cells.X > row.GridX || cells.Z > row.GridY) is { } tooSmall
            ? $"the model reaches beyond the {tooSmall.GridX} by {tooSmall.GridY} cells of building {(int)tooSmall.Id}"
            : null;
    }
}
