using Silk.NET.OpenGL;

namespace Varnholt.Desktop.Graphics;

/// <summary>An array of vertices or instances on the graphics card.</summary>
public sealed unsafe class VertexBuffer<T>(GL gl) : IDisposable
    where T : unmanaged
{
    private readonly uint handle = gl.GenBuffer();

    public void Upload(ReadOnlySpan<T> items, BufferUsageARB usage = BufferUsageARB.StreamDraw)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, handle);
        gl.BufferData(BufferTargetARB.ArrayBuffer, items, usage);
    }

    /// <summary>Feeds the fields of an item, in order, to consecutive inputs of the bound vertex array.</summary>
    public void Feed(uint firstLocation, ReadOnlySpan<VertexField> fields, bool perInstance = false, int firstItem = 0) =>
        Feed(gl, handle, firstLocation, fields, perInstance, firstItem);

    /// <summary>Does the same for any buffer of such items.</summary>
    internal static void Feed(
        GL gl, uint buffer, uint firstLocation, ReadOnlySpan<VertexField> fields, bool perInstance = false, int firstItem = 0)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        nint offset = firstItem * (nint)sizeof(T);
        uint location = firstLocation;
        foreach (VertexField field in fields)
        {
            VertexAttribPointerType type = field.IsBytes ? VertexAttribPointerType.UnsignedByte : VertexAttribPointerType.Float;
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location, field.Count, type, field.IsBytes, (uint)sizeof(T), (void*)offset);
            gl.VertexAttribDivisor(location++, perInstance ? 1u : 0u);
            offset += field.Size;
        }
    }

    public void Dispose() => gl.DeleteBuffer(handle);
}
