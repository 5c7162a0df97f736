/*
 * Appends items to one OpenGL buffer, making it twice as large as needed when they no longer fit.
 * Append writes after the first count items, and Grow carries those through a spare buffer, so
 * positions returned earlier stay right until Clear.
 */
using Silk.NET.OpenGL;

namespace Varnholt.Desktop.Graphics;

/// <summary>
/// A list on the graphics card. It keeps its handle as it grows, so whatever reads from it is set up only once.
/// </summary>
internal sealed unsafe class GrowingBuffer<T> : IDisposable
    where T : unmanaged
{
    private const int FirstCapacity = 1 << 16;

    private readonly GL gl;
    private int capacity = FirstCapacity;
    private int count;

    public GrowingBuffer(GL gl)
    {
        this.gl = gl;
        Handle = gl.GenBuffer();
        Allocate(Handle, capacity);
    }

    public uint Handle { get; }

    /// <summary>Returns the position of the first item added.</summary>
    public int Append(ReadOnlySpan<T> items)
    {
        int first = count;
        // With room for 65,536 items and 60,000 held, adding 10,000 needs 70,000, so the buffer
        // grows to 140,000 and the new items start at 60,000.
        if (first + items.Length > capacity)
            Grow(2 * (first + items.Length));
        gl.BindBuffer(BufferTargetARB.CopyWriteBuffer, Handle);
        gl.BufferSubData(BufferTargetARB.CopyWriteBuffer, (nint)first * sizeof(T), items);
        count += items.Length;
        return first;
    }

    /// <summary>
    /// Keeps the storage, so the next Append overwrites from position 0.
    /// </summary>
    public void Clear() => count = 0;

    public void Dispose() => gl.DeleteBuffer(Handle);

    private void Grow(int items)
    {
        uint spare = gl.GenBuffer();
        Allocate(spare, capacity);
        Copy(Handle, spare);
        // Giving the handle new storage discards what it held, which is why the items went to the
        // spare first.
        Allocate(Handle, capacity = items);
        Copy(spare, Handle);
        gl.DeleteBuffer(spare);
    }

    private void Allocate(uint buffer, int items)
    {
        gl.BindBuffer(BufferTargetARB.CopyWriteBuffer, buffer);
        gl.BufferData(BufferTargetARB.CopyWriteBuffer, (nuint)items * (nuint)sizeof(T), null, BufferUsageARB.StaticDraw);
    }

    private void Copy(uint from, uint to)
    {
        gl.BindBuffer(BufferTargetARB.CopyReadBuffer, from);
        gl.BindBuffer(BufferTargetARB.CopyWriteBuffer, to);
        gl.CopyBufferSubData(GLEnum.CopyReadBuffer, GLEnum.CopyWriteBuffer, 0, 0, (nuint)count * (nuint)sizeof(T));
    }
}
