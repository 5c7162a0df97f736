using System.Runtime.InteropServices;

namespace Varnholt.Desktop.World;

/// <summary>A run of triangles and the instances to draw it for, packed as the graphics card reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
internal record struct DrawCommand(int IndexCount, int InstanceCount, int FirstIndex, int FirstVertex, int FirstInstance)
{
    public readonly nint IndexOffset => (nint)FirstIndex * sizeof(int);
}
