using SkiaSharp;
using Varnholt.Desktop.Graphics;
using Varnholt.Dev;
using Varnholt.Desktop.World;
using Varnholt.Dev.Shots;
using Varnholt.Engine.Rendering;
using Varnholt.Harness;

namespace Varnholt.Desktop.Tests;

[Collection(OneWindow.Name)]
public sealed class WorldRendererTests
{
    private const int Side = 256;

    [LinuxTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATownLooksTheSameHoweverTheDriverTakesItsModelsAndAfterTheirBuffersHaveGrown(bool asOnAGraphicsCard)
    {
        new HeadlessGame().EnterTown().Host.Run(1);
        using var studio = OneWindow.Open(() => new Studio(_ => SettingsFor(asOnAGraphicsCard)));
        byte[] expected = Draw(studio);

        WorldDrawList.Collecting += AddEveryModel;
        byte[] crowded = Draw(studio);
        int calls = studio.Gpu.DrawCalls;
        studio.Gpu.DrawsCommandLists = false;
        Assert.Equal(crowded, Draw(studio));
        Assert.True(calls < studio.Gpu.DrawCalls / 4);

        WorldDrawList.Collecting -= AddEveryModel;
        Assert.NotEqual(expected, crowded);
        Assert.Equal(expected, Draw(studio));
    }

    [LinuxTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASettledTownLooksAsItDidWhileAHouseAndAUnitWereMoving(bool asOnAGraphicsCard)
    {
        new HeadlessGame().EnterTown().Host.Run(1);
        using var studio = OneWindow.Open(() => new Studio(_ => SettingsFor(asOnAGraphicsCard)));
        Vector2 spot = new(-0.3f, 0.2f);
        WorldDrawList.Collecting += AddHouseAndUnit;
        byte[] settled = DrawSettled(studio);

        spot = new Vector2(0.3f, -0.2f);
        byte[] moved = Draw(studio);
        Assert.NotEqual(settled, moved);
        Assert.Equal(moved, DrawSettled(studio));

        spot = new Vector2(-0.3f, 0.2f);
        Assert.Equal(settled, Draw(studio));
        WorldDrawList.Collecting -= AddHouseAndUnit;

        // A unit casts the shadow of its moving limbs by stand-ins, whether the rest of its shadow is kept or not.
        void AddHouseAndUnit(WorldDrawList list)
        {
            list.Add(Model.Load("Builds/house"), list.View.PointAtHeight(spot, 0), Quaternion.Identity, Vector3.One, Rgba.White);
            Vector3 beside = list.View.PointAtHeight(spot + new Vector2(0.2f, 0), 0);
            list.Add(Model.Load("Units/spearman"), beside, Quaternion.Identity, Vector3.One, Rgba.White);
        }
    }

    [LinuxTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void AKeptTownLooksAsOneDrawnAfreshWhileItsTreesAndWaterStir(bool asOnAGraphicsCard)
    {
        HeadlessGame game = new HeadlessGame().EnterTown();
        game.Host.Run(1);
        byte[] kept;
        using (var studio = OneWindow.Open(() => new Studio(_ => SettingsFor(asOnAGraphicsCard))))
        {
            byte[] settled = DrawSettled(studio);
            game.Host.Run(0.5f);
            kept = Draw(studio);
            Assert.NotEqual(settled, kept);
        }

        using var afresh = OneWindow.Open(() => new Studio(_ => SettingsFor(asOnAGraphicsCard) with { KeepsStillWorld = false }));
        Assert.Equal(Draw(afresh), kept);
    }

    /// <summary>
    /// The sun's map of what stands still slides with the camera, and only its new edges are drawn, as the world is drawn
    /// whole without a kept picture.
    /// </summary>
    [LinuxTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void AGlidingCameraSeesTheShadowsThatAFreshViewThereShows(bool asOnAGraphicsCard)
    {
        const int Steps = 12;
        new HeadlessGame().EnterTown().Host.Run(1);
        SceneObject camera = Camera.Main!.Owner;
        Vector3 home = camera.Position;
        byte[] gliding = [];
        using (var studio = OneWindow.Open(() => new Studio(_ => SettingsFor(asOnAGraphicsCard) with { KeepsStillWorld = false })))
        {
            DrawSettled(studio);
            // Across the sunlight, so that the map's depth stays the same.
            Vector3 across = Vector3.Normalize(Vector3.Cross(ShadowMap.Sunward, Vector3.UnitY));
            Vector3 step = across * (WorldView.Of(Camera.Main!, 1).HalfSize.Y / Steps);
            for (int i = 1; i <= Steps; i++)
            {
                camera.Position = home + step * i;
                gliding = Draw(studio);
            }
        }

        using var afresh = OneWindow.Open(() => new Studio(_ => SettingsFor(asOnAGraphicsCard)));
        byte[] fresh = Draw(afresh);
        camera.Position = home;
        Assert.Equal(fresh, gliding);
    }

    /// <summary>
    /// As the camera pans, the kept town slides with it by whole pixels and only the strips that come into view are drawn;
    /// once it rests, the town is drawn afresh where it stands.
    /// </summary>
    [LinuxTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void APanningCameraSeesWhatAFreshViewThereShows(bool asOnAGraphicsCard)
    {
        const int Steps = 9;
        new HeadlessGame().EnterTown().Host.Run(1);
        SceneObject camera = Camera.Main!.Owner;
        Vector3 home = camera.Position;
        WorldView view = WorldView.Of(Camera.Main!, 1);
        // Whole pixels over the ground, so that the moving view that the kept town slides to is the camera's own.
        Vector3 step = view.PointAtHeight(new Vector2(7, -5) * 2 / Side, 0) - view.PointAtHeight(Vector2.Zero, 0);
        byte[] moving = [], resting;
        var slidTriangles = new List<int>();
        using (var studio = OneWindow.Open(() => new Studio(_ => SettingsFor(asOnAGraphicsCard))))
        {
            DrawSettled(studio);
            for (int i = 1; i <= Steps; i++)
            {
                camera.Position = home + step * i;
                moving = Draw(studio);
                slidTriangles.Add(studio.Renderer.Triangles.Seen);
            }

            resting = Draw(studio);
        }

        using var afresh = OneWindow.Open(() => new Studio(_ => SettingsFor(asOnAGraphicsCard) with { KeepsStillWorld = false }));
        byte[] fresh = Draw(afresh);
        camera.Position = home;
        // Sliding, the still world's light is carried over in floats from where it was drawn, and may round differently.
        int differing = fresh.Where((value, i) => value != moving[i]).Count();
        Assert.True(differing < fresh.Length / 1000, $"{differing} of {fresh.Length} bytes");
        // A strip a margin wide is drawn ahead of the screen only every few frames.
        int mostFrames = slidTriangles.Order().ElementAt(Steps / 2);
        Assert.True(mostFrames < afresh.Renderer.Triangles.Seen / 2, $"{mostFrames} of {afresh.Renderer.Triangles.Seen}");
        Assert.Equal(fresh, resting);
    }

    /// <summary>
    /// A camera that keeps its angle is sent only the still faces that face it, for copies turned and mirrored alike;
    /// a first frame, or one at a new angle, is sent them all.
    /// </summary>
    [LinuxTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void AStillTownLooksTheSameWithoutItsFacesThatFaceAwayWhateverTheAngle(bool asOnAGraphicsCard)
    {
        new HeadlessGame().EnterTown().Host.Run(1);
        SceneObject camera = Camera.Main!.Owner;
        Quaternion angle = camera.Rotation;
        WorldDrawList.Collecting += AddTurnedHouses;
        foreach (Quaternion turn in (Quaternion[])[Quaternion.Identity, Rotations.Euler(-12, 20, 0)])
        {
            camera.Rotation = turn * angle;
            using var studio = OneWindow.Open(() => new Studio(_ => SettingsFor(asOnAGraphicsCard) with { KeepsStillWorld = false }));
            byte[] whole = Draw(studio);
            int allFaces = studio.Renderer.Triangles.Seen;
            Assert.Equal(whole, DrawSettled(studio));
            Assert.True(studio.Renderer.Triangles.Seen < allFaces * 0.95, $"{studio.Renderer.Triangles.Seen} of {allFaces}");
        }

        WorldDrawList.Collecting -= AddTurnedHouses;
        camera.Rotation = angle;

        static void AddTurnedHouses(WorldDrawList list)
        {
            var houses = new (float Turn, Vector3 Scale)[] { (0, Vector3.One), (90, Vector3.One), (200, new(1.3f)), (35, new(-1, 1, 1)) };
            for (int i = 0; i < houses.Length; i++)
            {
                Vector3 place = list.View.PointAtHeight(new Vector2(i * 0.4f - 0.6f, 0.1f), 0);
                list.Add(Model.Load("Builds/house"), place, Rotations.Euler(0, houses[i].Turn, 0), houses[i].Scale, Rgba.White);
            }
        }
    }

    private static DrawSettings SettingsFor(bool graphicsCard) => graphicsCard ? DrawSettings.GraphicsCard : DrawSettings.Software;

    /// <summary>Long enough for the still models to settle, and then for the view to be found resting.</summary>
    private static byte[] DrawSettled(Studio studio)
    {
        for (int i = 0; i < 2 * StillCasters.SettlingFrames; i++)
            Draw(studio);
        return Draw(studio);
    }

    private static void AddEveryModel(WorldDrawList list)
    {
        ModelLists lists = ModelLists.Read();
        var noise = new Noise(1);
        foreach (string name in lists.Units.Select(unit => $"Units/{unit}")
            .Concat(lists.Builds.Select(build => $"Builds/{build}")))
        {
            Vector3 place = list.View.PointAtHeight(new Vector2(noise.Signed(), noise.Signed()), 0);
            list.Add(Model.Load(name), place, Quaternion.Identity, Vector3.One, Rgba.White);
        }
    }

    private static byte[] Draw(Studio studio)
    {
        using SKImage image = studio.Renderer.Draw(Side, Side).ToImage();
        using SKPixmap pixels = image.PeekPixels();
        return pixels.GetPixelSpan().ToArray();
    }
}
