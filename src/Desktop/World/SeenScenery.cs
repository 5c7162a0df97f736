using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Varnholt.Desktop.Graphics;
using Varnholt.Engine.Rendering;

namespace Varnholt.Desktop.World;

/// <summary>
/// Which triangles of what stands still show at all. A software driver pays for every triangle, though at the widest
/// zoom most are hidden or smaller than a pixel, so while the camera rests those that win no pixel are left out. They are
/// found by drawing the number of each triangle once and reading the picture back. What moves can only hide more.
/// </summary>
internal sealed unsafe class SeenScenery : IDisposable
{
    private const uint Nothing = uint.MaxValue;

    private readonly GL gl;
    private readonly MeshStore store;
    private readonly ShaderProgram shader;
    private readonly uint framebuffer;
    private readonly uint[] storage = new uint[2];
    private readonly Dictionary<ModelMesh, MeshLookup> lookups = [];
    private readonly Dictionary<ModelBatch, (int First, int Count)[]> runsOf = [];
    private readonly List<int> chosen = [];
    private (int Width, int Height) size;
    private uint[] numbers = [];

    public SeenScenery(GL gl, MeshStore store, ShaderProgram shader)
    {
        (this.gl, this.store, this.shader) = (gl, store, shader);
        framebuffer = gl.GenFramebuffer();
        gl.GenRenderbuffers(storage);
    }

    /// <summary>Draws the still models' numbers over the whole target, and keeps the triangles that show.</summary>
    public void Find(WorldDrawList list, StillCasters still, ModelQueue queue, Matrix4x4 toScreen, (int Width, int Height) of)
    {
        Bind(of);
        uint* none = stackalloc uint[4] { Nothing, Nothing, Nothing, Nothing };
        gl.ClearBuffer(BufferKind.Color, 0, none);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        shader.Use();
        shader.Set("toScreen", toScreen);
        queue.Fill(list, still.StillOf);
        queue.Draw(list.View, castersOnly: false);

        gl.ReadBuffer(ReadBufferMode.ColorAttachment0);
        gl.ReadPixels(0, 0, (uint)of.Width, (uint)of.Height, PixelFormat.RGInteger, PixelType.UnsignedInt, numbers.AsSpan());
        Keep(list, still);
    }

    /// <summary>The run of shown triangles of each copy of a still batch, among the store's chosen ones.</summary>
    public (int First, int Count)[]? RunsOf(ModelBatch batch) => runsOf.GetValueOrDefault(batch);

    /// <summary>Forgets the meshes, which a new scene stores anew.</summary>
    public void Forget()
    {
        lookups.Clear();
        runsOf.Clear();
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteRenderbuffers(storage);
        shader.Dispose();
    }

    private void Bind((int Width, int Height) of)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        if (size != of)
        {
            size = of;
            numbers = new uint[of.Width * of.Height * 2];
            Allocate(storage[0], FramebufferAttachment.ColorAttachment0, InternalFormat.RG32ui);
            Allocate(storage[1], FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);
        }

        gl.Viewport(0, 0, (uint)of.Width, (uint)of.Height);
    }

    private void Allocate(uint buffer, FramebufferAttachment attachment, InternalFormat format)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, format, (uint)size.Width, (uint)size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }

    private void Keep(WorldDrawList list, StillCasters still)
    {
        Dictionary<ModelMesh, (ModelBatch Batch, bool[] Shown)> shown = [];
        foreach (ModelBatch batch in list.Batches)
        {
            if (still.IsStill(batch) && batch.Solid.Count > 0)
                shown[batch.Mesh] = (batch, new bool[batch.Solid.Count * (batch.Mesh.StillIndexCount / 3)]);
        }

        for (int pixel = 0; pixel < numbers.Length; pixel += 2)
        {
            if (numbers[pixel] == Nothing)
                continue;
            (ModelMesh mesh, int vertex) = store.Owner((int)numbers[pixel]);
            if (shown.TryGetValue(mesh, out var entry))
                entry.Shown[(int)numbers[pixel + 1] * (mesh.StillIndexCount / 3) + LookupOf(mesh).TriangleEndingAt[vertex]] = true;
        }

        runsOf.Clear();
        chosen.Clear();
        foreach ((ModelMesh mesh, (ModelBatch batch, bool[] marks)) in shown)
            runsOf[batch] = Choose(mesh, marks, batch.Solid.Count);
        store.Choose(CollectionsMarshal.AsSpan(chosen));
    }

    private (int First, int Count)[] Choose(ModelMesh mesh, bool[] marks, int copies)
    {
        int triangles = mesh.StillIndexCount / 3;
        bool[] sways = LookupOf(mesh).Sways;
        var copyRuns = new (int First, int Count)[copies];
        for (int copy = 0; copy < copies; copy++)
        {
            int first = chosen.Count;
            for (int triangle = 0; triangle < triangles; triangle++)
            {
                if (marks[copy * triangles + triangle] || sways[triangle])
                    chosen.AddRange(mesh.Indices.AsSpan(triangle * 3, 3));
            }

            copyRuns[copy] = (first, chosen.Count - first);
        }

        return copyRuns;
    }

    private MeshLookup LookupOf(ModelMesh mesh)
    {
        if (!lookups.TryGetValue(mesh, out MeshLookup? lookup))
            lookups[mesh] = lookup = new MeshLookup(mesh);
        return lookup;
    }

    /// <summary>
    /// A face is a fan whose triangles each end at a corner of their own, the one whose number the shader passes on; a
    /// swaying face hides nothing for certain and is always drawn.
    /// </summary>
    private sealed class MeshLookup
    {
        public MeshLookup(ModelMesh mesh)
        {
            TriangleEndingAt = new int[mesh.Vertices.Length];
            Sways = new bool[mesh.Indices.Length / 3];
            for (int triangle = 0; triangle < Sways.Length; triangle++)
            {
                int last = mesh.Indices[triangle * 3 + 2];
                TriangleEndingAt[last] = triangle;
                Sways[triangle] = mesh.Vertices[last].Finish == Finish.Sway;
            }
        }

        public int[] TriangleEndingAt { get; }

        public bool[] Sways { get; }
    }
}
