namespace Varnholt.Engine.Entities;

/// <summary>A component whose colour multiplies that of the <see cref="MeshPart"/> beside it.</summary>
public interface ITint
{
    Rgba Tint { get; }
}
