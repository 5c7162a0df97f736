using System.Runtime.InteropServices;
using Varnholt.Desktop.Graphics;

namespace Varnholt.Desktop.Interface;

/// <summary>One instance of Interface.vert. Rectangles are least and greatest corner, in a placement's pixels.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct Quad
{
    public static readonly VertexField[] Fields =
    [
        VertexField.Float4, VertexField.Float2, VertexField.Float4, VertexField.Float4, VertexField.Float4, VertexField.Float4,
        VertexField.Float3, VertexField.Float2, VertexField.Float2, VertexField.Bytes4, VertexField.Bytes4, VertexField.Bytes4,
    ];

    public Matrix3x2 ToWindow;

    /// <summary>In window pixels.</summary>
    public Vector4 Clip;

    /// <summary>The part that this quad covers.</summary>
    public Vector4 Area;

    /// <summary>The whole shape, picture or line of text, which gradients and fills span.</summary>
    public Vector4 Whole;

    public Vector4 TextureArea;
    public float Radius;
    public float EdgeWidth;
    public float Blur;
    public float FillMethod;
    public float FillAmount;
    public float IsSprite;
    public float IsGrey;
    public uint Top;
    public uint Bottom;
    public uint Edge;

    public static Vector4 Corners(Rect rect) => new(rect.X, rect.Y, rect.MaxX, rect.MaxY);
}
