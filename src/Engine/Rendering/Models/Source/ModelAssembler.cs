/*
 * Expands a model's lines recursively into faces and limbs collected in one ModelGeometry. Each
 * line goes from Add through AddCopies and AddMirrored to AddOne, which builds a shape, picks a
 * child, binds names, declares a limb or enters a sub-assembly, and the children start again at
 * Add. Site carries by value what differs from line to line, while geometry and clearings are
 * shared by the whole walk. Order therefore matters: a limb must be declared before a line refers
 * to it, and scattering heeds only the clearings already in the list.
 */
using Varnholt.Engine.Assets;

namespace Varnholt.Engine.Rendering;

/// <summary>Walks the lines of a model, expanding copies and sub-assemblies down to shapes.</summary>
internal sealed class ModelAssembler
{
    private const int MaxDepth = 40;

    private readonly ModelLibrary library;
    /// <summary>
    /// The root takes index 0, so a limb index above 0 means a declared limb.
    /// </summary>
    private readonly ModelGeometry geometry = new([], [Limb.Root]);
    private readonly List<Clearing> clearings = [];
    private readonly bool rootTumbles;

    private ModelAssembler(ModelLibrary library, ModelSource model)
    {
        this.library = library;
        rootTumbles = model.Tumbles || model.Clips.Exists(clip => clip.Clip.Moves(Limb.Root.Name));
    }

    public static ModelGeometry Assemble(ModelLibrary library, ModelSource model)
    {
        var assembler = new ModelAssembler(library, model);
        var site = new Site(model, new Scope(library.Palette), Matrix4x4.Identity, 0, 0);
        // Starting from a line that names the model's own path sends its body through AddAssembly
        // like any part, which also fills in the parameter defaults.
        assembler.Add(new PartLine(model.Path, []), site);
        return assembler.geometry;
    }

    private void Add(PartLine line, Site site)
    {
        try
        {
            // Each nested line adds one to the depth, so a part that calls itself ends in this
            // error and not in a stack overflow.
            if (site.Depth > MaxDepth)
                throw new FormatException("the part contains itself");
            if (line.On is not null)
                site = OnLimb(line.On, site);
            AddCopies(line, site with { Depth = site.Depth + 1 });
        }
        catch (FormatException error)
        {
            throw new AssetException(site.File.Path, $"\"{line.Text}\": {error.Message}", error);
        }
    }

    private Site OnLimb(string name, Site site)
    {
        // Copies can declare the same name repeatedly, and the last one declared so far is taken.
        // Its rest frame replaces the frame of the surrounding lines, so the placement is relative
        // to the limb.
        int limb = geometry.Limbs.FindLastIndex(candidate => candidate.Name == name);
        if (limb < 0)
            throw new FormatException($"no limb '{name}' has been declared before this line");
        return site with { Limb = limb, Frame = geometry.Limbs[limb].Rest };
    }

    private void AddCopies(PartLine line, Site site)
    {
        // Seeding each line from its own text keeps an edit from reshuffling the rest of the model.
        var scope = new Scope(site.Scope, Noise.Mix(site.Scope.Seed, line.Seed));
        // A copy's offset applies after the line's own placement, so the spot to test is the
        // line's place plus the offset.
        IEnumerable<Matrix4x4>? copies =
            Placement.CopiesOf(line, scope, offset => IsFree(line.Vector("at", scope) + offset, site));
        if (copies is null)
        {
            AddMirrored(line, site with { Scope = scope }, Matrix4x4.Identity);
            return;
        }

        // Each copy draws from its own seed, so copies differ from one another but come out the
        // same on each assembly. Expressions can read the index as i.
        foreach ((int index, Matrix4x4 copy) in copies.Index())
            AddMirrored(line, site with { Scope = new Scope(scope, Noise.Mix(scope.Seed, (uint)index)) { ["i"] = index } }, copy);
    }

    private bool IsFree(Vector3 local, Site site)
    {
        Vector3 spot = Vector3.Transform(local, site.Frame);
        return !clearings.Exists(clearing => clearing.Covers(new Vector2(spot.X, spot.Z)));
    }

    private void AddMirrored(PartLine line, Site site, Matrix4x4 copy)
    {
        // The condition is evaluated per copy, so if=i>0 leaves out the first one.
        if (line.Number("if", site.Scope, 1) <= 0)
            return;
        // The left factor applies first: own placement, copy, mirror, then the surrounding frame.
        // Working this out once gives all mirror images the same random placement.
        Matrix4x4 placed = Placement.Of(line, site.Scope) * copy;
        foreach (Matrix4x4 mirror in Placement.MirrorsOf(line))
            AddOne(line, site with { Frame = placed * mirror * site.Frame });
    }

    private void AddOne(PartLine line, Site site)
    {
        if (Shape.ByName.TryGetValue(line.Kind, out Shape? shape))
        {
            CheckOptions(line, shape.Takes);
            bool keepsUndersides = rootTumbles || site.Limb > 0;
            shape.Build(new Sculptor(line, site.Scope, site.Frame, site.Limb, keepsUndersides, geometry.Faces, clearings));
        }
        else if (line.Kind == "pick")
        {
            CheckOptions(line, _ => false);
            // One child is drawn for each copy and mirror image, and the return below keeps the
            // shared loop from adding all the children as well.
            if (line.Children.Length > 0)
                Add(line.Children[(int)(site.Scope.Random() * line.Children.Length)], site);
            return;
        }
        else if (line.Kind == "group")
        {
            // Reading and writing the same scope lets an option use those before it: group a=2
            // b=a*3 sets b to 6.
            Bind(line, site.Scope, site.Scope);
        }
        else if (line.Kind == "limb")
        {
            site = DeclareLimb(line, site);
        }
        else
        {
            AddAssembly(line, site);
        }

        foreach (PartLine child in line.Children)
            Add(child, site);
    }

    private Site DeclareLimb(PartLine line, Site site)
    {
        CheckOptions(line, _ => false);
        // The root counts too, so 256 limbs fit and the highest index is 255, the largest a byte
        // can hold.
        if (geometry.Limbs.Count > byte.MaxValue)
            throw new FormatException("the model has too many limbs");
        geometry.Limbs.Add(new Limb(line.LimbName ?? throw new FormatException("the limb has no name"), site.Limb, site.Frame));
        // Only the limb changes; the frame is passed on, so children are still placed in the rest
        // pose.
        return site with { Limb = geometry.Limbs.Count - 1 };
    }

    private void AddAssembly(PartLine call, Site site)
    {
        // A definition in the current file hides a library part of the same name. Entering a
        // library part switches the file, so its lines see its own definitions.
        PartLine? defined = site.File.Definitions.Find(definition => definition.Kind == call.Kind);
        ModelSource file = defined is null ? FileOf(call) : site.File;
        PartLine body = defined ?? file.Body;
        if (call.Arguments.Count > 0)
            throw new FormatException($"'{call.Kind}' is not a shape, so its arguments need names");
        // Palette names are accepted besides parameters, so a call can recolour a part: the lookup
        // meets the new value before the palette.
        CheckOptions(call, option => body.Options.ContainsKey(option) || library.Palette.ContainsKey(option));

        var scope = new Scope(site.Scope, Noise.Mix(site.Scope.Seed, body.Seed));
        // The caller's values are evaluated in the caller's scope and come first; defaults then
        // run in the new scope and may build on them. With defaults w=2 h=w*2, a call with w=3
        // gets h = 6.
        Bind(call, site.Scope, scope);
        foreach ((string name, Expression[] fallback) in body.Options)
        {
            if (!call.Options.ContainsKey(name))
                scope[name] = fallback[0](scope);
        }

        foreach (PartLine child in body.Children)
            Add(child, site with { File = file, Scope = scope });
    }

    private ModelSource FileOf(PartLine call) =>
        library.FindPart(call.Kind) ?? throw new FormatException($"there is no shape or part called '{call.Kind}'");

    private static void Bind(PartLine line, Scope from, Scope into)
    {
        foreach ((string name, Expression[] values) in line.Options)
        {
            if (!Placement.Options.Contains(name))
                into[name] = values[0](from);
        }
    }

    private static void CheckOptions(PartLine line, Func<string, bool> takes)
    {
        foreach (string option in line.Options.Keys)
        {
            if (!Placement.Options.Contains(option) && !takes(option))
                throw new FormatException($"'{line.Kind}' has no option '{option}'");
        }
    }

    /// <summary>Where a line stands: in which file, among which names, in what frame and on which limb.</summary>
    private readonly record struct Site(ModelSource File, Scope Scope, Matrix4x4 Frame, int Limb, int Depth);
}
