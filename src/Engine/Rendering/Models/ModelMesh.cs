namespace Varnholt.Engine.Rendering;

/// <summary>A model ready to upload: triangles, and a matrix for every limb in every frame of every clip.</summary>
public sealed class ModelMesh
{
    private const float ChunkSize = 24;
    private const float SceneryRadius = 40;
    private const float GroundLevel = 0.3f;

    /// <param name="standIns">Whether the moving limbs get boxes for a cheap shadow.</param>
    internal ModelMesh(ModelGeometry geometry, IReadOnlyList<ModelClip> clips, bool standIns)
    {
        List<Face> faces = geometry.Faces;
        (Min, Max) = Bounds(faces);
        Radius = Vector3.Max(Vector3.Abs(Min), Vector3.Abs(Max)).Length();
        LimbCount = geometry.Limbs.Count;
        Poses = PoseBaker.Bake(geometry.Limbs, clips);
        // Every face's corners in turn, until those that are the same are shared.
        var corners = new ModelVertex[faces.Sum(face => face.Corners.Length)];
        Indices = new int[(corners.Length - 2 * faces.Count) * 3];
        bool[] movingLimbs = MovingLimbs();
        List<Face> ordered = movingLimbs.Contains(true) ? [.. faces.OrderBy(face => movingLimbs[face.Limb])] : faces;
        Chunks = Pack(ordered, corners);
        Vertices = SharedCorners.Share(corners, Indices);
        StillIndexCount = Chunks.Length > 1 ? Indices.Length : faces.Where(face => !movingLimbs[face.Limb]).Sum(IndicesOf);
        MovingBounds = PosedBounds(faces, movingLimbs);

        // What lies within a box escapes its shadow, such as the ground under a turning ring: only units get them.
        if (standIns && Chunks.Length == 1 && movingLimbs.Contains(true))
        {
            int corner = Vertices.Length;
            (ModelVertex[] boxCorners, int[] boxes) = StandIns.Build(faces, geometry.Limbs, movingLimbs, corner);
            (ModelVertex[] farBoxCorners, int[] farBoxes) =
                StandIns.BuildFar(faces, geometry.Limbs, movingLimbs, corner += boxCorners.Length);
            (ModelVertex[] farCorners, int[] far) =
                FarMesh.Build(ordered, geometry.Limbs, movingLimbs, corner + farBoxCorners.Length);
            Versions = new MeshVersions(
                Vertices,
                Indices,
                StillIndexCount,
                Chunks,
                new ModelPoses(Poses, LimbCount, clips),
                (Detail.StandIns, boxCorners, boxes),
                (Detail.FarStandIns, farBoxCorners, farBoxes),
                (Detail.Far, farCorners, far));
        }
        else
        {
            Versions = new MeshVersions(Vertices, Indices, StillIndexCount, Chunks, poses: null);
        }
    }

    /// <summary>Each distinct corner once, however many faces share it.</summary>
    public ModelVertex[] Vertices { get; }

    public int[] Indices { get; }

    /// <summary>One for most models; a map has one for each square of land.</summary>
    public MeshChunk[] Chunks { get; }

    public Vector3 Min { get; }

    public Vector3 Max { get; }

    /// <summary>The box that holds the limbs that clips move, in every frame; empty where none do.</summary>
    public (Vector3 Min, Vector3 Max) MovingBounds { get; }

    /// <summary>Reach from the pivot, at rest.</summary>
    public float Radius { get; }

    public int LimbCount { get; }

    /// <summary>The leading indices, which are of the limbs that no clip moves: all of them for a model without clips.</summary>
    public int StillIndexCount { get; }

    /// <summary>
    /// The full version and, for a unit, boxes that stand in for the moving limbs in a cheap shadow and a version for the
    /// widest zoom, in which shapes that nearly fill a box together are drawn as that box.
    /// </summary>
    public MeshVersions Versions { get; }

    /// <summary>Indexed by frame * <see cref="LimbCount"/> + limb; empty for a model without clips.</summary>
    public Matrix4x4[] Poses { get; }

    private static (Vector3 Min, Vector3 Max) Bounds(IEnumerable<Face> faces)
    {
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (Face face in faces)
        {
            foreach (Vector3 corner in face.Corners)
                (min, max) = (Vector3.Min(min, corner), Vector3.Max(max, corner));
        }

        return min.X <= max.X ? (min, max) : default;
    }

    private static int IndicesOf(Face face) => (face.Corners.Length - 2) * 3;

    private (Vector3 Min, Vector3 Max) PosedBounds(List<Face> faces, bool[] movingLimbs)
    {
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        int frames = LimbCount == 0 ? 0 : Poses.Length / LimbCount;
        foreach (Face face in faces)
        {
            if (!movingLimbs[face.Limb])
                continue;
            for (int frame = 0; frame < frames; frame++)
            {
                foreach (Vector3 corner in face.Corners)
                {
                    Vector3 posed = Vector3.Transform(corner, Poses[frame * LimbCount + face.Limb]);
                    (min, max) = (Vector3.Min(min, posed), Vector3.Max(max, posed));
                }
            }
        }

        return min.X <= max.X ? (min, max) : default;
    }

    private bool[] MovingLimbs()
    {
        var moving = new bool[Math.Max(LimbCount, 1)];
        for (int pose = LimbCount; pose < Poses.Length; pose++)
            moving[pose % LimbCount] |= Poses[pose] != Poses[pose % LimbCount];
        return moving;
    }

    private static FaceSquare SquareOf(Face face)
    {
        Vector3 corner = face.Corners[0];
        bool isGround = face.Normal.Y > 0.99f && corner.Y < GroundLevel;
        return new FaceSquare(isGround, (int)MathF.Floor(corner.Z / ChunkSize), (int)MathF.Floor(corner.X / ChunkSize));
    }

    private MeshChunk[] Pack(List<Face> faces, ModelVertex[] corners)
    {
        int vertex = 0, index = 0;
        if (Radius < SceneryRadius)
            return [Chunk(faces, true)];

        // A map has a hundred thousand faces: sorted by square, and within one in the order of the model.
        FaceSquare[] squares = [.. faces.Select(SquareOf)];
        int[] order = [.. Enumerable.Range(0, faces.Count)];
        Array.Sort(order, (a, b) => squares[a].CompareTo(squares[b]) is var bySquare and not 0 ? bySquare : a.CompareTo(b));

        var chunks = new List<MeshChunk>();
        for (int start = 0, end; start < order.Length; start = end)
        {
            FaceSquare square = squares[order[start]];
            end = start + 1;
            while (end < order.Length && squares[order[end]] == square)
                end++;
            chunks.Add(Chunk(new ArraySegment<int>(order, start, end - start).Select(face => faces[face]), !square.IsGround));
        }

        return [.. chunks];

        MeshChunk Chunk(IEnumerable<Face> members, bool castsShadow)
        {
            int first = index;
            foreach (Face face in members)
            {
                for (int i = 2; i < face.Corners.Length; i++)
                    (Indices[index++], Indices[index++], Indices[index++]) = (vertex, vertex + i - 1, vertex + i);
                foreach (Vector3 corner in face.Corners)
                    corners[vertex++] = new ModelVertex(corner, face);
            }

            (Vector3 min, Vector3 max) = Bounds(members);
            return new MeshChunk(first, index - first, (min + max) / 2, (max - min).Length() / 2, castsShadow);
        }
    }
}
