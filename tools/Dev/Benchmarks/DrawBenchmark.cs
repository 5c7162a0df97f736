using System.CommandLine;
using Varnholt.Desktop.Graphics;
using Varnholt.Dev.Shots;
using Varnholt.Engine.Rendering;
using Varnholt.Harness;

namespace Varnholt.Dev.Benchmarks;

/// <summary>
/// The real town at its widest zoom, with the view filled with the models of every kind of building and unit. A frame is
/// timed as a player waits for it: drawn, copied to the window and shown, as the game draws on this driver. The camera first
/// rests, as a player mostly has it, and then moves as a player drags it: steadily one way, so that every frame brings new
/// ground into view and none is drawn twice. The models are spread over all the ground that the drag passes, as thickly as
/// the counts say for one view.
/// </summary>
internal sealed class DrawBenchmark() : Benchmark("draw", "Drawing a town of 300 buildings and so many units.")
{
    private const int Width = 720;
    private const int Height = 1280;
    private const int Buildings = 300;
    private const int Frames = 60;

    /// <summary>Enough to bake every model, and for what stands still to settle and be found resting.</summary>
    private const int WarmFrames = 120;

    /// <summary>Pixels a frame across and up the screen: ten in all, a steady drag.</summary>
    private static readonly Vector2 Pan = new(6, 8);

    private const float WidestZoom = 1.75f;
    private const int FirstKey = 1_000_000;

    /// <summary>Besides one of each kind, a town is mostly these.</summary>
    private static readonly string[] Commonest = ["house", "farmland_3", "forest_3", "stone_wall"];

    private readonly Option<int> units = new("--units") { DefaultValueFactory = _ => 500 };
    private readonly Option<bool> hud =
        new("--hud") { Description = "The units really fight, under the city screen with its bars and damage numbers." };
    private readonly Option<bool> town = new("--town") { Description = "The quiet town: its buildings and no units." };
    private readonly Option<float> zoom = new("--zoom") { DefaultValueFactory = _ => WidestZoom, Description = "1 is the usual." };
    private readonly Option<string?> save = new("--save") { Description = "Also writes the last frame to this PNG." };

    protected override IEnumerable<Option> Options => [units, hud, town, zoom, save];

    protected override void Run(ParseResult arguments)
    {
        using var studio = new Studio(DrawSettings.For, framesStandAlone: false);
        studio.ServeNewGames(Width, Height);
        studio.Window.Show();
        int unitCount = arguments.GetValue(town) ? 0 : arguments.GetValue(units);
        float scale = arguments.GetValue(zoom);
        if (arguments.GetValue(hud))
            HudCost.Measure(studio, hasHud => new Brawl(OpenTown(0, hasHud, scale), unitCount));
        else
            OpenTown(unitCount, hasHud: false, scale);

        RenderTarget? frame = null;
        Warm(WarmFrames, Show);
        var meter = new FrameMeter();
        TimeSpan threadStart = ThreadClock.Now;
        for (int i = 0; i < Frames; i++)
            meter.Measure(Show);
        Figures.Print("frame_ms", meter.MedianMilliseconds);
        Figures.Print("drawing_thread_ms", (ThreadClock.Now - threadStart).TotalMilliseconds / Frames);
        Figures.Print("triangles", studio.Renderer.Triangles.Seen);
        Figures.Print("shadow_triangles", studio.Renderer.Triangles.Shadow);
        Figures.Print("draw_calls", studio.Gpu.DrawCalls);
        if (arguments.GetValue(save) is { } path)
            Studio.SavePng(frame!, path);

        SceneObject camera = Camera.Main!.Owner;
        Vector3 home = camera.Position;
        Vector3 step = OverGround(ViewOfTown(), Pan);
        var moving = new FrameMeter();
        threadStart = ThreadClock.Now;
        for (int i = 1; i <= Frames; i++)
        {
            camera.Position = home + step * i;
            moving.Measure(Show);
        }

        Figures.Print("pan_px_per_frame", Pan.Length());
        Figures.Print("moving_frame_ms", moving.MedianMilliseconds);
        Figures.Print("moving_drawing_thread_ms", (ThreadClock.Now - threadStart).TotalMilliseconds / Frames);
        Figures.Print("moving_triangles", studio.Renderer.Triangles.Seen);
        Figures.Print("moving_shadow_triangles", studio.Renderer.Triangles.Shadow);
        camera.Position = home;

        studio.Gpu.DrawsCommandLists = false;
        studio.Renderer.Draw(Width, Height);
        Figures.Print("draw_calls_plain_driver", studio.Gpu.DrawCalls);

        var list = new WorldDrawList();
        list.Begin(ViewOfTown());
        list.AddScene();
        Figures.Print("instances", list.Batches.Sum(batch => batch.Solid.Count));

        void Show()
        {
            frame = studio.Renderer.Draw(Width, Height);
            frame.CopyToWindow();
            studio.Window.Present();
            studio.Gpu.Gl.Finish();
        }
    }

    /// <summary>The way over the ground, as a drag moves the camera, that slides the view by so many pixels.</summary>
    private static Vector3 OverGround(WorldView view, Vector2 pixels) =>
        view.PointAtHeight(pixels * 2 / new Vector2(Width, Height), 0) - view.PointAtHeight(Vector2.Zero, 0);

    /// <summary>The share of the first view's size that the drag passes over, each way.</summary>
    private static Vector2 Passed => Vector2.One + Pan * Frames / new Vector2(Width, Height);

    private static WorldView ViewOfTown() => WorldView.Of(Camera.Main!, Width / (float)Height);

    private static HeadlessGame OpenTown(int modelUnits, bool hasHud, float zoom)
    {
        HeadlessGame game = new HeadlessGame(prepare: () => Display.Resize(Width, Height)).EnterTown();
        if (!hasHud)
        {
            foreach (string screen in (string[])[ModuleName.Guide, ModuleName.City, ModuleName.GameTop])
                NoticeManager.Inst.SendNotice(SystemEvent.CLOSE_MODULE, screen);
        }

        CameraManager.Inst.AdjustOrthoSizeScale(zoom);
        game.Host.Step();
        Populate(ViewOfTown(), modelUnits);
        game.Host.Run(0.2f);
        return game;
    }

    private static void Populate(WorldView view, int unitCount)
    {
        ModelLists lists = ModelLists.Read();
        var noise = new Noise(1);
        float views = Passed.X * Passed.Y;
        (int buildings, unitCount) = ((int)(Buildings * views), (int)(unitCount * views));
        for (int i = 0; i < buildings; i++)
        {
            int model = i < lists.Builds.Count ? i : lists.Builds.IndexOf(Commonest[i % Commonest.Length]);
            EcsManager.Inst.waitBirthBuildVos.Add(Birth(i, model));
        }

        for (int i = 0; i < unitCount; i++)
            EcsManager.Inst.waitBirthUnitVos.Add(Birth(buildings + i, i % lists.Units.Count));

        EcsBirthUnitVo Birth(int index, int model) => new(FirstKey + index, ForceType.Red, model, Spot(), 1, Quaternion.Identity);

        // From the first view's bottom left to the last one's top right.
        Vector3 Spot() => view.PointAtHeight(new Vector2(noise.Signed() + 1, noise.Signed() + 1) * Passed - Vector2.One, 0);
    }

    private static void Warm(int times, Action frame)
    {
        for (int i = 0; i < times; i++)
            frame();
    }
}
