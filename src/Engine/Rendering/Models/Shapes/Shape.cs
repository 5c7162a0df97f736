/*
 * Maps the kind names of the model format to the builders that draw them. An entry holds only a
 * builder and its option names, so one instance serves any number of parts, and what belongs to a
 * single part arrives with the Sculptor. Build runs the builder, and Takes tells which options
 * belong to the shape.
 */
namespace Varnholt.Engine.Rendering;

/// <summary>A primitive of the model format and the options it takes beside the common ones.</summary>
internal sealed class Shape(Action<Sculptor> build, params string[] options)
{
    /// <summary>
    /// Some kinds share a builder and differ in the default top: box keeps its full size, prism
    /// closes to a line along x, cone to a point. An option that a builder newly reads must be
    /// listed here for Takes to accept it.
    /// </summary>
    public static readonly Dictionary<string, Shape> ByName = new()
    {
        ["box"] = new(sculptor => Solids.Box(sculptor, Vector2.One), "top", "lean"),
        ["prism"] = new(sculptor => Solids.Box(sculptor, Vector2.UnitX), "top", "lean"),
        ["cyl"] = new(sculptor => Solids.Cylinder(sculptor, Vector2.One), "top", "lean", "sides"),
        ["cone"] = new(sculptor => Solids.Cylinder(sculptor, Vector2.Zero), "top", "lean", "sides"),
        ["ball"] = new(Solids.Ball, "sides", "rings", "rough"),
        ["dome"] = new(sculptor => Solids.Dome(sculptor, 0), "sides", "rings", "rough"),
        ["rock"] = new(sculptor => Solids.Dome(sculptor, 0.22f), "sides", "rings", "rough"),
        ["peak"] = new(Solids.Peak, "sides", "rings", "rough"),
        ["lathe"] = new(Solids.Lathe, "sides", "rough"),
        ["rod"] = new(Rods.Build, "width", "top", "sides", "smooth"),
        ["plate"] = new(Flats.Plate, "depth", "smooth"),
        ["poly"] = new(Flats.Polygon, "height", "top", "smooth", "rough", "clear"),
        ["disc"] = new(Flats.Disc, "sides", "rough", "clear"),
        ["ribbon"] = new(Flats.Ribbon, "width", "smooth", "rough", "clear"),
        ["land"] = new(Flats.Land, "cell"),
        ["clearing"] = new(Flats.Clearing),
        ["roof"] = new(Roofs.Hip, "ridge", "top", "sides", "curl", "rib", "trim", "ends"),
        ["gable"] = new(Roofs.Gable, "curl", "rib", "trim", "ends", "wall", "inset"),
    };

    public void Build(Sculptor sculptor) => build(sculptor);

    public bool Takes(string option) => option is "cap" or "vary" || options.Contains(option);
}
