using Varnholt.Engine.Assets;
using Varnholt.Engine.Rendering;

namespace Varnholt.Engine.Tests.Rendering;

public sealed class StandInTests
{
    /// <summary>
    /// Allowance for rounding when positions and lengths are compared.
    /// </summary>
    private const float Margin = 1e-3f;
    private const string Swing = "'clips': { 'Idle': 'swing' }, ";
    private const string Unit = "Units/test";

    private readonly MemoryAssetSource files = new();

    [Fact]
    public void EachMovingPartIsBoxedOnItsOwnLimbFacingInwards()
    {
        ModelMesh mesh = Load(Unit, Swing + "'parts': ['box 2 wood', "
            + "['limb arm @0,2,0', 'box .3,1,.3 skin @0,-1,0', 'box .25 skin @0,-1.8,0', "
            + "['group rx=30', 'rod 0,-1,0 0,2.3,0 wood width=.14', 'cone .3,.5 steel @0,2.3,0 sides=4']]]");
        int still = mesh.StillIndexCount;
        (int Limb, Vector3[] Corners)[] boxes = Boxes(mesh);

        // The hand lies within the sleeve's box; the spear's shaft and head get their own.
        Assert.Equal(3, boxes.Length);
        // The parts that don't move have no boxes; they are drawn from the same leading indices in
        // both versions.
        Assert.Equal(mesh.Indices[..still], mesh.Versions.IndicesOf(Detail.StandIns)[..still]);
        foreach (int index in mesh.Indices[still..])
        {
            ModelVertex corner = mesh.Vertices[index];
            Assert.Contains(boxes, box => box.Limb == corner.Limb && Encloses(box.Corners, corner.Position));
        }

        // Seen from outside, a box shows the sun its far side only.
        foreach (int[] triangle in mesh.Versions.IndicesOf(Detail.StandIns, Limbs.Moving).Chunk(3))
        {
            Vector3[] box = boxes[(triangle[0] - mesh.Vertices.Length) / 8].Corners;
            (Vector3 a, Vector3 b, Vector3 c) = (CornerOf(triangle[0]), CornerOf(triangle[1]), CornerOf(triangle[2]));
            // Corners 0 and 7 are opposite, so their midpoint is the box's centre. The triangle's
            // normal must point towards it, the reverse of an ordinary solid.
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), (box[0] + box[7]) / 2 - a) > 0);
        }

        // The spear leans, and its box leans with it rather than standing fat about it.
        Assert.InRange(boxes.Min(box => Volume(box.Corners)), 0.01f, 0.3f);

        Vector3 CornerOf(int index) => mesh.Versions.Corners[index].Position;
    }

    [Fact]
    public void FarAwayShapesThatFillABoxTogetherBecomeItAndTheRestKeepTheirTrianglesOnSharedCorners()
    {
        ModelMesh mesh = Load(Unit, Swing + "'parts': [['limb arm @0,2,0', 'box .3,1,.3 skin', 'box .44,.5,.44 ink @0,.5,0', "
            + "'rod 1,0,0 1,2,0 wood width=.14']]");
        int[][] far = [.. mesh.Versions.IndicesOf(Detail.Far).Chunk(3)];
        ModelVertex Corner(int index) => mesh.Versions.Corners[index];

        // The rod stands apart and keeps its own faces; sleeve and band make one box of twelve triangles on 8 corners.
        int[][] rod = [.. mesh.Indices.Chunk(3).Where(t => mesh.Vertices[t[0]].Position.X > 0.5f)];
        // The rod stands at x = 1 and the sleeve and band end at 0.22, so 0.5 tells them apart in
        // both versions.
        int[][] box = [.. far.Where(t => Corner(t[0]).Position.X < 0.5f)];
        Assert.Equal(rod.Length + 12, far.Length);
        // Six faces can do with eight corners because a triangle takes its look from its last
        // corner alone; the other two may belong to faces with another normal.
        Assert.Equal(8, box.SelectMany(t => t).Distinct().Count());
        // Far corners are shared differently, so indices can't be compared. The sum of the
        // corners' distances from the origin identifies a triangle regardless of their order.
        // Except compares arrays by reference, which works because box holds the very arrays of
        // far.
        Assert.Equal(
            rod.Select(t => t.Sum(i => mesh.Vertices[i].Position.Length())).Order(),
            far.Except(box).Select(t => t.Sum(i => Corner(i).Position.Length())).Order(),
            (a, b) => MathF.Abs(a - b) < Margin);
        // Both the merged box and the rod must stay on the arm, or they would not swing with it.
        Assert.All(far.SelectMany(t => t), index => Assert.Equal(mesh.Vertices[rod[0][0]].Limb, Corner(index).Limb));

        // A triangle's look is its last corner's: that of the side it lies on, which shows what lies outermost there. The
        // sleeve is larger, but the band sticks out over it.
        byte ink = mesh.Vertices.First(corner => corner.Position.X is > 0.2f and < 0.5f).Red;
        // The band reaches x = 0.22 and the sleeve 0.15, so these ranges pick one colour each.
        // They must differ in red for the check below to mean anything.
        Assert.NotEqual(ink, mesh.Vertices.First(corner => corner.Position.X is > 0.1f and < 0.2f).Red);
        foreach (int[] triangle in box)
        {
            ModelVertex look = Corner(triangle[2]);
            Vector3 a = Corner(triangle[0]).Position, b = Corner(triangle[1]).Position, c = look.Position;
            // Normals are stored as bytes: 0 stands for -1 and 255 for 255 / 127.5 - 1 = 1.
            Vector3 normal = new Vector3(look.NormalX, look.NormalY, look.NormalZ) / 127.5f - Vector3.One;
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), normal) > 0);
            // Only the upright sides are checked for the band's colour; top and bottom are passed
            // over.
            if (MathF.Abs(normal.Y) < 0.1f)
                Assert.Equal(ink, look.Red);
        }
    }

    [Fact]
    public void AUnitFarAwayCastsItsShadowByABoxOrTwoOnTheLimbThatTheOthersHangFrom()
    {
        ModelMesh mesh = Load(Unit, Swing + "'parts': ['box 2 wood', "
            + "['limb arm @0,2,0', 'box .3,1,.3 skin @0,-.5,0', ['limb hand @0,-1,0', 'box .25 skin @0,-.2,0']]]");
        ModelVertex[] corners = mesh.Versions.CornersOf(Detail.FarStandIns);
        // Parents come before their children.
        int arm = mesh.Indices[mesh.StillIndexCount..].Min(index => mesh.Vertices[index].Limb);
        Vector3[][] boxes = [.. corners.Chunk(8).Select(box => box.Select(corner => corner.Position).ToArray())];

        Assert.InRange(boxes.Length, 1, 2);
        // The hand has a limb of its own, but its box must be attached to the arm, so the hand's
        // separate movement no longer shows in the shadow.
        Assert.All(corners, corner => Assert.Equal(arm, corner.Limb));
        // Positions are compared in the rest pose, and the hand's corners have to be covered too.
        foreach (int index in mesh.Indices[mesh.StillIndexCount..])
            Assert.Contains(boxes, box => Encloses(box, mesh.Vertices[index].Position));
    }

    /// <summary>
    /// Turned and stretched copies check that the choice of triangles follows the copy and not just
    /// the model. The last row looks down more steeply than 70 degrees, where no reduced run is
    /// expected.
    /// </summary>
    [Theory]
    [InlineData(0, 50, 1)]
    [InlineData(100, 40, 1)]
    [InlineData(-160, 62, 1.3f)]
    [InlineData(30, 50, 0.7f)]
    [InlineData(75, 80, 1)]
    public void AFarUnitLeavesOutOnlyTrianglesThatFaceAwayFromTheViewerOrTheSun(float yaw, float pitch, float scaleX)
    {
        ModelMesh mesh = Load(Unit, Swing + "'parts': ['box 2 wood', "
            + "['limb arm @0,2,0', 'box .3,1,.3 skin @0,-1,0', 'cyl .5,.4 iron sides=7 @0,-1.4,0', "
            + "['group rx=30', 'rod 0,-1,0 0,2.3,0 wood width=.14', 'cone .3,.5 steel @0,2.3,0 sides=4']]]");
        Quaternion turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * MathF.PI / 180);
        var scale = new Vector3(scaleX, 1, 1);
        // The view direction +Z is tilted downwards by the pitch, and this is its reverse. At 50
        // degrees it is about (0, 0.77, -0.64), up and back from the unit.
        Vector3 towardViewer = Vector3.Transform(-Vector3.UnitZ, Quaternion.CreateFromYawPitchRoll(0, pitch * MathF.PI / 180, 0));
        // Poses holds one matrix per limb for each frame, so this division gives the number of
        // frames over all clips.
        int frames = mesh.Poses.Length / mesh.LimbCount;
        foreach (Detail detail in (Detail[])[Detail.Far, Detail.FarStandIns])
        {
            int[] whole = mesh.Versions.IndicesOf(detail);
            for (int frame = 0; frame < frames; frame++)
            {
                var copy = new ModelInstance(Vector3.One, turn, scale, 0, frame);
                (int First, int Count)? run = mesh.Versions.FacingOf(detail)!.RunOf(copy, towardViewer, Limbs.All);
                // Null means that no run fits this direction and the whole version is drawn, which
                // is the fallback used below.
                Assert.Equal(pitch > 70, run is null);
                int[] kept = run is var (first, count) ? mesh.Versions.Indices[first..(first + count)] : whole;
                HashSet<(int, int, int)> triangles = [.. kept.Chunk(3).Select(Triangle)];
                Assert.True(triangles.Count < whole.Length / 3 * (detail == Detail.Far ? 0.85f : 1) || run is null);
                // Leaving out too little is allowed, leaving out a visible triangle is not. The
                // small thresholds in both helpers exempt triangles seen almost edge-on.
                Assert.All(
                    whole.Chunk(3).Where(triangle => detail == Detail.Far ? Faces(triangle, frame) : IsWoundToward(triangle, frame)),
                    triangle => Assert.Contains(Triangle(triangle), triangles));
            }
        }

        // As the shader turns a triangle's last corner, whose normal is its face's: through the limb's pose, stretched
        // inversely by the scale, then turned with the copy.
        bool Faces(int[] triangle, int frame)
        {
            ModelVertex corner = mesh.Versions.Corners[triangle[2]];
            var normal = new Vector3(corner.NormalX, corner.NormalY, corner.NormalZ) / 127.5f - Vector3.One;
            // Dividing by the scale keeps the normal square to a stretched face: with a scale of
            // 1.3 along X, (1, 1, 0) becomes about (0.77, 1, 0). Its length changes, but the sign
            // of the product below does not.
            normal = Vector3.TransformNormal(normal, mesh.Poses[frame * mesh.LimbCount + corner.Limb]) / scale;
            return Vector3.Dot(Vector3.Transform(normal, turn), towardViewer) > 0.05f;
        }

        // A stand-in faces inwards, and is seen where its corners, placed as the shader places them, wind as a face's do.
        bool IsWoundToward(int[] triangle, int frame)
        {
            // The copy's position is left out, since only differences between corners are used.
            Vector3[] placed = [.. triangle.Select(index => mesh.Versions.Corners[index]).Select(corner => Vector3.Transform(
                Vector3.Transform(corner.Position, mesh.Poses[frame * mesh.LimbCount + corner.Limb]) * scale, turn))];
            return Vector3.Dot(Vector3.Cross(placed[1] - placed[0], placed[2] - placed[0]), towardViewer) > 1e-4f;
        }

        static (int, int, int) Triangle(int[] corners) => (corners[0], corners[1], corners[2]);
    }

    /// <summary>
    /// Each row lacks one of the two conditions: the first has no clip, the second is not under
    /// "Units".
    /// </summary>
    [Theory]
    [InlineData(Unit, "")]
    [InlineData("Others/test", Swing)]
    public void OnlyAUnitThatAClipMovesHasStandIns(string name, string clips)
    {
        ModelMesh mesh = Load(name, clips + "'parts': [['limb arm @0,2,0', 'box 1 skin']]");

        Assert.False(mesh.Versions.Has(Detail.StandIns) || mesh.Versions.Has(Detail.Far));
        // Without further versions, the corners are the mesh's own array and not a copy.
        Assert.Same(mesh.Vertices, mesh.Versions.Corners);
    }

    /// <summary>
    /// The first corner's limb speaks for the whole box.
    /// </summary>
    private static (int Limb, Vector3[] Corners)[] Boxes(ModelMesh mesh) =>
        [.. StandInCorners(mesh).Chunk(8).Select(box => ((int)box[0].Limb, box.Select(corner => corner.Position).ToArray()))];

    private static ModelVertex[] StandInCorners(ModelMesh mesh) => mesh.Versions.CornersOf(Detail.StandIns);

    private static ModelVertex[] FarCorners(ModelMesh mesh) => mesh.Versions.CornersOf(Detail.Far);

    /// <summary>A corner of a box lies at the high end of axis k where bit k of its number is set.</summary>
    private static bool Encloses(Vector3[] box, Vector3 point)
    {
        for (int axis = 0; axis < 3; axis++)
        {
            // Corners 1, 2 and 4 are corner 0's neighbours along the box's own axes, so a leaning
            // box works as well as an upright one. The product runs from 0 at one side to the
            // squared edge length at the other: for an edge of 2, a point halfway gives 2 out of
            // 4.
            Vector3 edge = box[1 << axis] - box[0];
            float along = Vector3.Dot(point - box[0], edge);
            if (along < -Margin || along > edge.LengthSquared() + Margin)
                return false;
        }

        return true;
    }

    private static float Volume(Vector3[] box) =>
        (box[1] - box[0]).Length() * (box[2] - box[0]).Length() * (box[4] - box[0]).Length();

    private ModelMesh Load(string name, string fields)
    {
        _ = new HeadlessHost();
        // Turns only a limb called "arm", so that name decides which parts of a test's model count
        // as moving.
        files.Add("Assets/AssetBundles/Models/Clips/swing.json", "{ \"seconds\": 1, \"arm.rx\": \"0 60\" }");
        files.Add(Model.PathOf(name), $"{{ {fields.Replace('\'', '"')} }}");
        AssetFiles.Mount(files);
        return Model.Load(name).Mesh;
    }
}
