/*
 * Checks how a model's JSON text becomes a mesh: the shapes, parameters, limbs and clips it may
 * contain, how corners and chunks are laid out, and how faults are reported. Tests write the text
 * with single quotes; Add turns them into double quotes and files it under a model's name, and
 * Load mounts the files and loads "Others/test". Parts or clips that a model refers to are added
 * before Load. Reading Mesh bakes the geometry, so some tests expect a fault there rather than
 * while loading.
 */
using Varnholt.Engine.Assets;
using Varnholt.Engine.Rendering;

namespace Varnholt.Engine.Tests.Rendering;

public sealed class ModelTests
{
    private readonly MemoryAssetSource files = new();

    /// <summary>
    /// The two five-cornered plates are the same notched outline listed in opposite directions, so
    /// neither winding may turn the solid inside out.
    /// </summary>
    [Theory]
    [InlineData("box 2,3,4 wood top=.5")]
    [InlineData("prism 2,3,4 wood")]
    [InlineData("cone 2,3 wood")]
    [InlineData("ball 2 wood")]
    [InlineData("rock 2 wood")]
    [InlineData("lathe 0,0 1,1 0,2 wood")]
    [InlineData("rod 0,0,0 0,2,0 1,3,2 wood")]
    [InlineData("plate 0,0 2,0 2,2 1,.5 0,2 wood")]
    [InlineData("plate 0,2 1,.5 2,2 2,0 0,0 wood")]
    [InlineData("box 1 wood @3,0,2 ry=30 mirror=xz")]
    public void SolidsAreClosedAndFaceOutwards(string line)
    {
        // Without 'tumbles' a box has only five faces, as the index count for neighbouring boxes
        // shows, and could not pass as closed.
        ModelMesh mesh = Load($"'tumbles': true, 'parts': ['{line}']").Mesh;
        Vector3[][] triangles = [.. mesh.Indices.Select(index => mesh.Vertices[index].Position).Chunk(3)];

        // A triangle's cross product points along its normal with twice its area as length. Over a
        // closed surface these cancel out, so a missing or flipped face leaves a remainder.
        Vector3 unbalanced = triangles.Aggregate(Vector3.Zero, (sum, t) => sum + Vector3.Cross(t[1] - t[0], t[2] - t[0]));
        Assert.True(unbalanced.Length() < 1e-3f);
        // The triple products add up to six times the enclosed volume, which is positive only if
        // the triangles wind outwards on the whole.
        Assert.True(triangles.Sum(t => Vector3.Dot(t[0], Vector3.Cross(t[1], t[2]))) > 0.01f);
    }

    [Fact]
    public void PartsTakeParametersAndSubstituteColours()
    {
        Add("Parts/post", "'params': 'h=1 w=h/2', 'parts': ['box w,h wood']");
        Model model = Load("'parts': ['post h=2+i*2 wood=#ff0000*.5 repeat=3 step=10 if=i<2']");

        // The three copies would stand at x = -10, 0 and 10, and the condition drops the last. The
        // first has h = 2 and w = 1, hence the minimum -10 - 0.5; the second has h = 4 and w = 2,
        // hence 1, 4, 1 for the maximum.
        Assert.Equal((new Vector3(-10.5f, 0, -1), new Vector3(1, 4, 1)), (model.Mesh.Min, model.Mesh.Max));
        Assert.All(model.BuildGeometry().Faces, face => Assert.Equal(new Vector3(0.5f, 0, 0), face.Color));
    }

    [Fact]
    public void ScatterIsRepeatableAndKeepsOffClearedGround()
    {
        const string Trees = "'ribbon 0,-60 0,60 road width=10 clear=5', 'cone .1,3 pine scatter=200 area=100,100'";
        Vector3[] tips = Tips(Load($"'parts': [{Trees}]"));

        Assert.Equal(200, tips.Length);
        // Half the road's width plus the cleared margin is 5 + 5 = 10.
        Assert.All(tips, tip => Assert.True(MathF.Abs(tip.X) >= 10));
        // A scatter listed earlier must not shift the places of the trees after it.
        Assert.Equal(tips, Tips(Load($"'parts': ['rock 1 crag scatter=5 area=9,9', {Trees}]")));

        // The cones are 3 high, so only a tip has Y of 3. Faces of one cone repeat it, hence
        // Distinct.
        static Vector3[] Tips(Model model) =>
            [.. model.Mesh.Vertices.Select(v => v.Position).Where(p => p.Y == 3).Distinct().OrderBy(p => p.X)];
    }

    [Fact]
    public void ALimbCarriesItsChildrenAboutItsOwnJoint()
    {
        Add("Clips/lift", "'seconds': 1, 'loop': false, 'arm.rz': '0 90', 'tail.rx': '0 45'");
        Model model = Load("'clips': { 'Idle': { 'seconds': 0.5 }, 'Lift': 'lift' }, "
            + "'parts': [['limb arm @0,2,0', 'limb hand @1,0,0'], 'box 1 skin on=hand']");
        int hand = model.Mesh.Vertices[0].Limb;

        // Clips are sampled 30 times a second with both ends included: 0.5 × 30 + 1 = 16 and 30 +
        // 1 = 31. The lift clip also turns a tail that this model lacks, and that must not stop
        // the load.
        Assert.Equal([16, 31], model.Clips.Select(clip => clip.Frames));
        Assert.Equal(model.FrameAt(0, 0.1f), model.FrameAt(0, 0.6f));
        // Poses are stored frame by frame, one matrix per limb. Second 9 is far past the end of a
        // clip that doesn't loop, so its last frame holds.
        Matrix4x4 lastPose = model.Mesh.Poses[model.FrameAt(1, 9) * model.Mesh.LimbCount + hand];
        // The hand's joint rests at (1, 2, 0), one unit along X from the arm's joint at (0, 2, 0).
        // Turning the arm by 90 degrees about Z brings it one unit above that joint.
        Vector3 held = Vector3.Transform(new Vector3(1, 2, 0), lastPose);
        Assert.True(Vector3.Distance(new Vector3(0, 3, 0), held) < 1e-4f);
    }

    [Fact]
    public void TheLimbsThatNoClipMovesComeFirst()
    {
        Add("Clips/wave", "'seconds': 1, 'arm.rz': '0 90'");
        Model model = Load("'clips': { 'Idle': 'wave' }, "
            + "'parts': [['limb arm @0,2,0', 'box 1 skin'], 'box 2 wood', ['limb tail @0,1,-1', 'box .5 ink']]");
        ModelMesh mesh = model.Mesh;
        // The last index belongs to the moving range, which identifies the arm. The tail is listed
        // after it, but no clip turns it, so its triangles must come before StillIndexCount.
        int arm = mesh.Vertices[mesh.Indices[^1]].Limb;

        Assert.All(mesh.Indices[..mesh.StillIndexCount], index => Assert.NotEqual(arm, mesh.Vertices[index].Limb));
        Assert.All(mesh.Indices[mesh.StillIndexCount..], index => Assert.Equal(arm, mesh.Vertices[index].Limb));
    }

    [Theory]
    [InlineData("wood", 34)]
    [InlineData("skin", 40)]
    public void NeighbouringFacesShareOnlyTheCornersThatAreTheSame(string neighbour, int corners)
    {
        ModelMesh mesh = Load($"'parts': ['box 1 wood', 'box 1 {neighbour} @1,0,0']").Mesh;

        // Two boxes of five faces have 2 × 5 × 4 = 40 corners. Where they touch, three pairs of
        // faces lie in one plane and share two corners each if the colour matches, leaving 34.
        // Faces with different normals share none.
        Assert.Equal(corners, mesh.Vertices.Length);
        Assert.Equal(corners, mesh.Vertices.Distinct().Count());
        Assert.Equal(2 * 5 * 6, mesh.Indices.Length);
    }

    [Fact]
    public void AMapIsCutIntoSquaresRowByRowWithTheGroundLast()
    {
        ModelMesh mesh = Load("'parts': ['box 4,.1,4 wood @-30,0,-30', 'box 1 wood @30,0,30', 'box 1 wood @-30,0,30', "
            + "'box 1 wood @30,0,-30', 'box 1 wood @31,0,31']").Mesh;

        // The boxes at 30 and 31 fall into one square, while the thin slab yields two chunks: one
        // among the shadow casters and one as ground, which casts none. X advances before Z.
        Assert.Equal([true, true, true, true, false], mesh.Chunks.Select(chunk => chunk.CastsShadow));
        Assert.Equal([(-30, -30), (30, -30), (-30, 30), (30, 30), (-30, -30)],
            mesh.Chunks.Select(chunk => ((int)MathF.Round(chunk.Center.X), (int)MathF.Round(chunk.Center.Z))));
    }

    [Fact]
    public void AMeshBakedOnAWorkerIsTheSameAndAFaultStillShowsWhenItIsDrawn()
    {
        const string Fields = "'parts': ['box 1 wood', 'cone 2,3 wood @4,0,0', 'plate 0,0 2,0 2,2 wood @-30,0,40']";
        Add("Others/broken", "'parts': ['box 1 wod']");
        Add("Others/ahead", Fields);
        // Load also mounts the files, so it has to come before the two direct calls of Model.Load.
        ModelMesh onTheSpot = Load(Fields).Mesh;
        Model ahead = Model.Load("Others/ahead"), broken = Model.Load("Others/broken");

        ahead.BakeSoon();
        broken.BakeSoon();

        Assert.Equal(onTheSpot.Vertices.Select(v => v.Position), ahead.Mesh.Vertices.Select(v => v.Position));
        Assert.Equal(onTheSpot.Chunks, ahead.Mesh.Chunks);
        // The worker meets the fault, but BakeSoon doesn't throw it; it comes out when Mesh is
        // read.
        Assert.Contains("'wod' is neither", Assert.Throws<AssetException>(() => broken.Mesh).Message);
    }

    /// <summary>A map has hundreds of thousands of corners, and what baking it makes besides them waits for a full collection.</summary>
    [Fact]
    public void AMapIsBakedThroughLittleMoreThanItsOwnCorners()
    {
        Add("Parts/row", "'parts': ['box 1 wood repeat=100 step=2']");
        Model map = Load("'parts': ['Parts/row @0,0,0', 'Parts/row @0,0,2', 'Parts/row @0,0,4', 'Parts/row @0,0,6', "
            + "'Parts/row @0,0,8', 'Parts/row @0,0,10', 'Parts/row @0,0,12', 'Parts/row @0,0,14']");
        // Built before the first reading, so that only what the mesh constructor allocates on this
        // thread is counted.
        ModelGeometry geometry = map.BuildGeometry();
        int corners = geometry.Faces.Sum(face => face.Corners.Length);

        long before = GC.GetAllocatedBytesForCurrentThread();
        var mesh = new ModelMesh(geometry, map.Clips, standIns: false);
        long made = GC.GetAllocatedBytesForCurrentThread() - before;

        // The rows are about 200 long, which makes sure that the measured bake includes cutting
        // into several chunks.
        Assert.True(mesh.Chunks.Length > 1);
        // 84 bytes a corner, of which 20 are the corners themselves; 126 while the distinct ones were gathered anew.
        Assert.True(made < corners * 90L, $"{made / (double)corners:F1} bytes a corner");
    }

    [Theory]
    [InlineData("'parts': [", "LineNumber")]
    [InlineData("'part': []", "no field 'part'")]
    [InlineData("'parts': [3]", "a part is a line")]
    [InlineData("'parts': ['box 1+ wood']", "cannot read '1+'")]
    [InlineData("'parts': ['box 1 wod']", "\"box 1 wod\": 'wod' is neither")]
    [InlineData("'parts': ['box 1']", "needs a size and a colour")]
    [InlineData("'parts': ['box wood 1']", "a colour stands where a number belongs")]
    [InlineData("'parts': ['box 1 wood sides=3']", "no option 'sides'")]
    [InlineData("'parts': ['bax']", "no shape or part called 'bax'")]
    [InlineData("'parts': ['box 1 wood on=head']", "no limb 'head'")]
    [InlineData("'parts': ['Others/test']", "contains itself")]
    [InlineData("'parts': [], 'clips': { 'Idle': { 'arm.turn': '1' } }", "'arm.turn' is not a limb")]
    public void ABrokenFileIsNamedWithItsFault(string fields, string fault)
    {
        // Loading and baking share the lambda, so a fault may show in either. The message has to
        // start with the file's path, whichever stage finds it.
        string message = Assert.Throws<AssetException>(() => Load(fields).Mesh).Message;

        Assert.StartsWith(Model.PathOf("Others/test"), message);
        Assert.Contains(fault, message);
    }

    /// <summary>
    /// Every single quote is replaced, so the fields can't contain an apostrophe of their own.
    /// </summary>
    private void Add(string name, string fields) => files.Add(Model.PathOf(name), $"{{ {fields.Replace('\'', '"')} }}");

    private Model Load(string fields)
    {
        _ = new HeadlessHost();
        Add("Others/test", fields);
        AssetFiles.Mount(files);
        return Model.Load("Others/test");
    }
}
