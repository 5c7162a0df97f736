namespace Varnholt.Desktop.Graphics;

/// <summary>One field of a vertex: floats, or bytes that the shader sees as fractions from 0 to 1.</summary>
public readonly record struct VertexField(int Count, bool IsBytes = false)
{
    public static readonly VertexField Float1 = new(1);
    public static readonly VertexField Float2 = new(2);
    public static readonly VertexField Float3 = new(3);
    public static readonly VertexField Float4 = new(4);
    public static readonly VertexField Bytes4 = new(4, IsBytes: true);

    public int Size => IsBytes ? Count : Count * sizeof(float);
}
