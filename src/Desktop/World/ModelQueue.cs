/*
 * Turns the copies of models that a pass shows into draw commands over the shared buffers of
 * MeshStore. Fill starts afresh, chooses the run of indices for each batch, lists the copies of
 * all batches in one instance buffer and notes a command for each group of them. Draw leaves those
 * lists as they are, so it can run again with another view after one Fill; it replaces a lone
 * chunked model by its visible chunks and sends the commands. Commands refer to copies by their
 * place in the instance list and to meshes by their place in the store, so the store must not be
 * cleared between Fill and Draw.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Varnholt.Desktop.Graphics;
using Varnholt.Engine.Rendering;

namespace Varnholt.Desktop.World;

/// <summary>The models of one pass, drawn in a single call where the driver allows and in one call each elsewhere.</summary>
internal sealed unsafe class ModelQueue(Gpu gpu, MeshStore store) : IDisposable
{
    /// <summary>
    /// Inputs 0 to 2 belong to the vertex fields that MeshStore feeds into the same vertex array.
    /// </summary>
    private const uint FirstInstanceInput = 3;
    /// <summary>
    /// Places among the poses count from 0, so a negative one cannot be mistaken for a pose.
    /// </summary>
    private const float NoPose = -1;

    private static readonly VertexField[] InstanceFields =
        [VertexField.Float3, VertexField.Float4, VertexField.Float3, VertexField.Bytes4, VertexField.Float1];

    private readonly GL gl = gpu.Gl;
    private readonly VertexBuffer<ModelInstance> instanceBuffer = new(gpu.Gl);
    private readonly uint commandBuffer = gpu.Gl.GenBuffer();
    private readonly List<ModelInstance> instances = [];

    /// <summary>Each with the runs of its chunks among the indices of its mesh, where it comes in chunks.</summary>
    private readonly List<(ModelBatch Batch, DrawCommand Whole, (int First, int Count)[]? ChunkRuns)> models = [];
    private readonly List<DrawCommand> commands = [];
    private readonly List<(int First, int Count, int Copy)> facing = [];

    /// <param name="stillFacing">Where given, the models that it covers are drawn with only their faces that face the camera.</param>
    /// <param name="towardViewer">Where the view looks from, for the far versions; else the camera's.</param>
    public void Fill(
        WorldDrawList list,
        Func<ModelBatch, (List<ModelInstance> Copies, Limbs Limbs)> partsOf,
        Detail detail = Detail.Full,
        FacingFaces? stillFacing = null,
        Vector3? towardViewer = null)
    {
        instances.Clear();
        models.Clear();
        foreach (ModelBatch batch in list.Batches)
        {
            (List<ModelInstance> copies, Limbs limbs) = partsOf(batch);
            // A batch without copies is passed over before its mesh is looked up, so it is not
            // uploaded for nothing.
            if (copies.Count == 0)
                continue;
            if (batch.Mesh.Versions.FacingOf(detail) is { } runs)
                AddFacing(batch, copies, limbs, detail, runs, towardViewer ?? -list.View.Forward);
            else
                Add(batch, copies, limbs, detail, stillFacing?.Covers(batch) == true ? stillFacing : null);
        }

        // One upload serves all batches, and comes last because the span is only good while the
        // list does not grow.
        instanceBuffer.Upload(CollectionsMarshal.AsSpan(instances));
    }

    /// <summary>Gives the number of triangles sent.</summary>
    public int Draw(WorldView view, bool castersOnly)
    {
        commands.Clear();
        foreach ((ModelBatch batch, DrawCommand whole, var chunkRuns) in models)
        {
            // Chunks are tested against the place of one copy, so several copies are sent whole,
            // and castersOnly does not affect them.
            if (chunkRuns is not null && whole.InstanceCount == 1)
                AddVisibleChunks(batch.Mesh.Chunks, chunkRuns, whole, view, castersOnly);
            else
                commands.Add(whole);
        }

        if (commands.Count == 0)
            return 0;
        // Has to precede the drawing, because feeding the instance inputs changes the vertex array
        // that is bound, which must be the store's.
        store.Bind();
        ReadOnlySpan<DrawCommand> all = CollectionsMarshal.AsSpan(commands);
        if (gpu.DrawsCommandLists)
            DrawTogether(all);
        else
            DrawSeparately(all);
        // A command of 36 indices and 4 copies counts as 48 triangles.
        int triangles = 0;
        foreach (DrawCommand command in all)
            triangles += command.IndexCount / 3 * command.InstanceCount;
        return triangles;
    }

    public void Dispose()
    {
        instanceBuffer.Dispose();
        gl.DeleteBuffer(commandBuffer);
    }

    private void Add(ModelBatch batch, List<ModelInstance> copies, Limbs limbs, Detail detail, FacingFaces? stillFacing)
    {
        ModelMesh mesh = batch.Mesh;
        (int first, int count) = mesh.Versions.RunOf(detail, limbs);
        StoredMesh place = store.Find(mesh);

        // Maps go last, so that the ground under everything else is never shaded.
        int at = mesh.Chunks.Length > 1 ? models.Count : 0;
        if (count > 0 && stillFacing is not null)
        {
            AddStillFacing(batch, CollectionsMarshal.AsSpan(copies), (first, count), limbs, place, at, stillFacing);
        }
        else if (count > 0)
        {
            // The count of instances is read before this batch's copies are added, so it is the
            // place of the first of them.
            var whole = new DrawCommand(count, copies.Count, place.FirstIndex + first, place.FirstVertex, instances.Count);
            models.Insert(at, (batch, whole, mesh.Versions.ChunkRunsOf(limbs)));
        }

        // Has to follow the making of the commands, including those of AddStillFacing, which
        // expect the copies next in the list and in this order.
        foreach (ModelInstance copy in CollectionsMarshal.AsSpan(copies))
            AddInstance(mesh, place, copy);
    }

    /// <summary>Copies that face the viewer alike are drawn together, with only the triangles that can face it.</summary>
    private void AddFacing(
        ModelBatch batch, List<ModelInstance> copies, Limbs limbs, Detail detail, FarFacing runs, Vector3 towardViewer)
    {
        ModelMesh mesh = batch.Mesh;
        (int First, int Count) whole = mesh.Versions.RunOf(detail, limbs);
        facing.Clear();
        for (int copy = 0; copy < copies.Count; copy++)
        {
            (int first, int count) = runs.RunOf(copies[copy], towardViewer, limbs) ?? whole;
            facing.Add((first, count, copy));
        }

        // Tuples sort by first index, then count, then copy, which brings equal runs together:
        // (60, 12, 0), (0, 12, 1), (60, 12, 2) become one group of one copy and one of two.
        facing.Sort();
        StoredMesh place = store.Find(mesh);
        for (int start = 0, end; start < facing.Count; start = end)
        {
            (int first, int count, _) = facing[start];
            end = start + 1;
            while (end < facing.Count && facing[end].First == first)
                end++;
            if (count > 0)
            {
                var command = new DrawCommand(count, end - start, place.FirstIndex + first, place.FirstVertex, instances.Count);
                // Goes in front of any maps, and without chunk runs, so Draw does not cull it by
                // chunks.
                models.Insert(0, (batch, command, null));
            }

            // Copies are added in sorted order, since a command can only cover copies that lie
            // side by side.
            for (int copy = start; copy < end; copy++)
                AddInstance(mesh, place, copies[facing[copy].Copy]);
        }
    }

    /// <summary>The shader is given the frame as the place of its first limb among the poses of all models.</summary>
    private void AddInstance(ModelMesh mesh, StoredMesh place, in ModelInstance copy) =>
        instances.Add(copy with { Frame = mesh.Poses.Length > 0 ? place.FirstPose + copy.Frame * mesh.LimbCount : NoPose });

    /// <summary>Copies turned and scaled alike show the same faces, and are drawn together; all stay in their order.</summary>
    private void AddStillFacing(
        ModelBatch batch, ReadOnlySpan<ModelInstance> copies, (int First, int Count) run, Limbs limbs, StoredMesh place, int at,
        FacingFaces stillFacing)
    {
        (int First, int Count)[]? chunkRuns = batch.Mesh.Versions.ChunkRunsOf(limbs);
        // Only neighbours are joined: copies turned A, A, B, A give three groups, of 2, 1 and 1.
        for (int start = 0, end; start < copies.Length; start = end)
        {
            end = start + 1;
            while (end < copies.Length && copies[end].Rotation == copies[start].Rotation && copies[end].Scale == copies[start].Scale)
                end++;
            FacingFaces.Run shown = stillFacing.Of(batch.Mesh, run, chunkRuns, copies[start]);
            // The copies are not in the list yet, so start is added to its length: with 10
            // instances there, a group from copy 3 begins at 13. The first index is used as given,
            // without adding the mesh's place as Add does.
            var part = new DrawCommand(shown.Count, end - start, shown.FirstIndex, place.FirstVertex, instances.Count + start);
            if (shown.Count > 0)
                models.Insert(at++, (batch, part, shown.ChunkRuns));
        }
    }

    /// <summary>The runs of the chunks that the view sees, each of them counted from the mesh's first index.</summary>
    private void AddVisibleChunks(
        MeshChunk[] chunks, (int First, int Count)[] runs, DrawCommand whole, WorldView view, bool castersOnly)
    {
        ModelInstance copy = instances[whole.FirstInstance];
        // The largest scale keeps the sphere around the chunk when the axes are scaled unevenly.
        float scale = MathF.Max(copy.Scale.X, MathF.Max(copy.Scale.Y, copy.Scale.Z));
        // The whole command begins at the first run, so taking that run's own start away gives the
        // point from which all runs count: 1000 less 40 is 960, and a run at 100 begins at 1060.
        // No run starts at -1, so the first visible chunk opens a new command and cannot extend
        // another model's.
        int meshStart = whole.FirstIndex - runs[0].First, lastEnd = -1;
        for (int i = 0; i < chunks.Length; i++)
        {
            MeshChunk chunk = chunks[i];
            (int first, int count) = runs[i];
            Vector3 center = copy.Position + Vector3.Transform(chunk.Center * copy.Scale, copy.Rotation);
            if (count == 0 || (castersOnly && !chunk.CastsShadow) || !view.Sees(center, chunk.Radius * scale))
                continue;
            // A chunk that begins where the last one sent ended lengthens that command: (0, 30)
            // and (30, 12) become (0, 42). The span gives access to the stored struct itself,
            // where the list's indexer would give a copy.
            if (first == lastEnd)
                CollectionsMarshal.AsSpan(commands)[^1].IndexCount += count;
            else
                commands.Add(whole with { FirstIndex = meshStart + first, IndexCount = count });
            lastEnd = first + count;
        }
    }

    private void DrawTogether(ReadOnlySpan<DrawCommand> all)
    {
        instanceBuffer.Feed(FirstInstanceInput, InstanceFields, perInstance: true);
        gl.BindBuffer(BufferTargetARB.DrawIndirectBuffer, commandBuffer);
        // The driver reads these bytes as they are, so DrawCommand must keep its order of index
        // count, copies, first index, first vertex and first instance.
        gl.BufferData(BufferTargetARB.DrawIndirectBuffer, all, BufferUsageARB.StreamDraw);
        gpu.CountCall();
        // With a buffer bound for commands, null means its beginning, and a stride of 0 means that
        // they lie without gaps.
        gl.MultiDrawElementsIndirect(PrimitiveType.Triangles, DrawElementsType.UnsignedInt, null, (uint)all.Length, 0);
    }

    private void DrawSeparately(ReadOnlySpan<DrawCommand> all)
    {
        for (int start = 0, end = 0; start < all.Length; start = end)
        {
            // Commands that share a first instance are the chunks of one model, because each model
            // adds at least one copy of its own.
            while (end < all.Length && all[end].FirstInstance == all[start].FirstInstance)
                end++;
            // These draw calls take no first instance, so the inputs are fed again from the place
            // of this model's first copy.
            instanceBuffer.Feed(FirstInstanceInput, InstanceFields, perInstance: true, all[start].FirstInstance);
            gpu.CountCall();
            DrawOneModel(all[start..end]);
        }
    }

    /// <summary>Only a map comes in several runs, and then there is one copy of it.</summary>
    private void DrawOneModel(ReadOnlySpan<DrawCommand> runs)
    {
        if (runs is [var whole])
        {
            gl.DrawElementsInstancedBaseVertex(
                PrimitiveType.Triangles, (uint)whole.IndexCount, DrawElementsType.UnsignedInt, (void*)whole.IndexOffset,
                (uint)whole.InstanceCount, whole.FirstVertex);
            return;
        }

        uint* lengths = stackalloc uint[runs.Length];
        nint* offsets = stackalloc nint[runs.Length];
        int* firstVertices = stackalloc int[runs.Length];
        for (int i = 0; i < runs.Length; i++)
            (lengths[i], offsets[i], firstVertices[i]) = ((uint)runs[i].IndexCount, runs[i].IndexOffset, runs[i].FirstVertex);
        // This call takes no number of copies and draws one, reading the instance inputs where
        // they were just fed. The offsets are passed as pointers but count bytes into the bound
        // index buffer.
        gl.MultiDrawElementsBaseVertex(
            PrimitiveType.Triangles, lengths, DrawElementsType.UnsignedInt, (void**)offsets, (uint)runs.Length, firstVertices);
    }
}
