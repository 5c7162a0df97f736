namespace Varnholt.Engine.Rendering;

/// <summary>A rigid piece that clips move about the origin of its rest frame. Parents come before their children.</summary>
public readonly record struct Limb(string Name, int Parent, Matrix4x4 Rest)
{
    public static readonly Limb Root = new("root", -1, Matrix4x4.Identity);
}
