using Silk.NET.OpenGL;
using Varnholt.Desktop.Graphics;
using Varnholt.Engine.Rendering;
using Piece = ((int X, int Y, int Width, int Height) Part, (int X, int Y) Kept);

namespace Varnholt.Desktop.World;

/// <summary>
/// Draws the world: shadows, solid models, see-through models, then effects. The still world is drawn once and kept, and
/// each frame draws only what moves or stirs over it; while the camera moves, the kept world slides with it by whole
/// pixels, and only what comes into view is drawn. Once the camera rests, the still world is drawn afresh where it stands.
/// </summary>
public sealed class WorldRenderer : IDisposable
{
    private const float Depth = 1000;
    private const double WindPeriod = 3600;

    /// <summary>
    /// Below this, as at the far end of the zoom, a unit stands under thirty pixels tall, and the shapes merged in its far
    /// version no longer show apart.
    /// </summary>
    private const float FarPixelsPerUnit = 9;

    /// <summary>Texels of the sun's map by which a shadow may reach past its caster: its filtering, and the look off the surface.</summary>
    private const float ShadowBlur = 6;

    private readonly Gpu gpu;
    private readonly GL gl;
    private readonly DrawSettings settings;
    private readonly ShaderProgram modelShader;
    private readonly ShaderProgram? keepingShader;
    private readonly ShaderProgram shadowShader;
    private readonly ShadowMap shadows;
    private readonly WorldTexture mottle;
    private readonly EffectPass effects;
    private readonly MeshStore meshes;
    private readonly ModelQueue queue;
    private readonly KeptScene? kept;
    private readonly FacingFaces facing;
    private readonly StillCasters stillCasters;
    private readonly CastersWithin stillWithin;
    private readonly CastersWithin enteredWithin;

    // The list holds what lies a margin beyond the view as well, for the kept world; each frame draws only what may show.
    private readonly CastersWithin movingWithin;
    private readonly CastersWithin stirringWithin;
    private readonly CastersWithin solidWithin = new(batch => (batch.Solid, Limbs.All), asListed: true);
    private readonly ShadowReach reach = new();
    private readonly List<Piece> noPieces = [];
    private (WorldView Sun, int Version) stillShadows;
    private WorldView lastShadowedView;
    private (WorldView View, int Version, int Width, int Height) lastScene;
    private WorldView lastSeen;
    private WorldDrawList scene = new();
    private Camera? sceneCamera;

    public WorldRenderer(Gpu gpu, DrawSettings settings)
    {
        (this.gpu, gl, this.settings) = (gpu, gpu.Gl, settings);
        stillCasters = new StillCasters();
        stillWithin = new CastersWithin(stillCasters.StillOf);
        enteredWithin = new CastersWithin(stillCasters.EnteredOf);
        movingWithin = new CastersWithin(stillCasters.MovingOf, asListed: true);
        stirringWithin = new CastersWithin(stillCasters.StirringOf, asListed: true);
        if (gpu.IsSoftware)
            NativeHeap.KeepFreedMemory();
        string shadowing = settings.Multisampled ? "#define SOFT_SHADOWS\n" : "";
        modelShader = CompileModel(shadowing);
        shadowShader = Compile("shadow", "");
        shadows = new ShadowMap(gl, settings.ShadowMapSize);
        mottle = Mottle.Create(gl);
        effects = new EffectPass(gpu);
        meshes = new MeshStore(gl);
        queue = new ModelQueue(gpu, meshes);
        facing = new FacingFaces(meshes, batch => batch.Mesh.Poses.Length == 0 && stillCasters.IsStill(batch));
        if (settings.KeepsStillWorld && (!settings.Multisampled || gpu.ShadesEachSample))
        {
            keepingShader = CompileModel(shadowing + "#define KEEPING\n");
            kept = new KeptScene(gpu, CompileKept(shadowing));
        }

        gl.ActiveTexture(TextureUnit.Texture0);
    }

    /// <summary>The faces to leave out of what the camera sees, while it keeps its angle.</summary>
    private FacingFaces? Facing => facing.IsSteady ? facing : null;

    /// <summary>Triangles sent in the last frame, for the eye and for the sun.</summary>
    public (int Seen, int Shadow) Triangles { get; private set; }

    /// <summary>Draws the running scene as its main camera sees it; without a camera, nothing.</summary>
    public void Draw(RenderTarget target)
    {
        if (Camera.Main is not { } camera)
            return;
        if (camera != sceneCamera)
        {
            // A new camera means a new scene, and the last one's map is too large to keep.
            meshes.Clear();
            facing.Forget();
            stillCasters.Forget();
            foreach (CastersWithin within in (CastersWithin[])[stillWithin, enteredWithin, movingWithin, stirringWithin, solidWithin])
                within.Forget();
            kept?.Forget();
            (scene, sceneCamera) = (new WorldDrawList(), camera);
        }

        // A moving camera is drawn on whole pixels of the kept world, which then slides under it, so that nothing that moves
        // drifts against the ground by more than half a pixel.
        var seen = WorldView.Of(camera, target.Width / (float)target.Height);
        bool isMoving = seen != lastSeen;
        WorldView drawn = isMoving && kept?.Follow(seen, target) is { } slid ? slid : seen;
        // What the margin of the kept world holds must be in the list when it is drawn, which it is only as the camera moves.
        scene.Begin(drawn, kept is not null && isMoving ? KeptSlide.Widened(drawn, target.Width, target.Height) : drawn);
        scene.AddScene();
        Draw(target, scene, seen);
    }

    public void Draw(RenderTarget target, WorldDrawList list) => Draw(target, list, list.View);

    /// <param name="seen">The view that the camera really has, which the list may show on whole pixels of the kept world.</param>
    private void Draw(RenderTarget target, WorldDrawList list, WorldView seen)
    {
        bool isMoving = seen != lastSeen;
        lastSeen = seen;
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Enable(EnableCap.CullFace);
        gl.FrontFace(FrontFaceDirection.CW);
        stillCasters.Update(list);
        if (facing.Aim(list.View))
            meshes.Clear();
        Detail detail = DetailFor(list.View, target);

        // Units a few pixels tall cast shadows a few pixels wide, for which fewer boxes do.
        Detail casters = detail == Detail.Far && settings.ShadowCasters == Detail.StandIns ? Detail.FarStandIns : settings.ShadowCasters;
        shadows.Aim(list.View, isMoving);
        var keeping = PlanKept(list, target, seen);
        int shadow = ShowStillShadows(list, casters, keeping?.Pieces.Count > 0);

        // The still world is kept under the shadows of what stands still alone, before those of what moves join them.
        Matrix4x4 toScreen = list.View.Projection(Depth);
        int? keptTriangles = keeping is { } plan ? DrawKept(list, target, toScreen, detail, plan) : null;
        shadow += InShadowPass(() =>
        {
            // What a list of the view itself would hold is all that can cast onto it; the rest lies in the kept margin.
            shadows.BeginMoving();
            return DrawCasters(list, movingWithin.Of(list.View), casters);
        });
        int triangles = keptTriangles is { } keptNow
            ? keptNow + DrawOverKept(list, target, toScreen, detail)
            : DrawSolid(list, target, toScreen, detail, solidWithin.Of(list.View));

        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthMask(false);
        queue.Fill(list, batch => (batch.Translucent, Limbs.All), detail);
        triangles += queue.Draw(list.View, castersOnly: false);
        Triangles = (triangles, shadow);
        gl.Disable(EnableCap.CullFace);
        effects.Draw(list.Effects, toScreen);

        gl.DepthMask(true);
        gl.Disable(EnableCap.DepthTest);
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    public void Dispose()
    {
        foreach (IDisposable resource in (IDisposable[])[modelShader, shadowShader, shadows, mottle, effects, meshes, queue])
            resource.Dispose();
        kept?.Dispose();
        keepingShader?.Dispose();
    }

    private ShaderProgram Compile(string name, string defines, string fragmentLead = "")
    {
        string vertex = defines + ShaderProgram.Source("placement.glsl") + ShaderProgram.Source($"{name}.vert");
        var shader = new ShaderProgram(gl, vertex, defines + fragmentLead + ShaderProgram.Source($"{name}.frag"));
        shader.Use();
        shader.Set("poses", WorldTexture.PoseUnit);
        return shader;
    }

    private ShaderProgram CompileModel(string defines)
    {
        ShaderProgram shader = Compile("model", defines, ShaderProgram.Source("sunlight.glsl"));
        shader.Set("shadows", WorldTexture.ShadowUnit);
        shader.Set("mottle", WorldTexture.MottleUnit);
        shader.Set("sunward", ShadowMap.Sunward);
        return shader;
    }

    /// <summary>Where a pixel has several samples, each is lit again on its own.</summary>
    private ShaderProgram CompileKept(string shadowing)
    {
        string defines = settings.Multisampled ? "#extension GL_ARB_sample_shading : require\n#define MULTISAMPLED\n" : "";
        var shader = new ShaderProgram(gl, ShaderProgram.Source("kept.vert"),
            defines + shadowing + ShaderProgram.Source("sunlight.glsl") + ShaderProgram.Source("kept.frag"));
        shader.Use();
        shader.Set("shadows", WorldTexture.ShadowUnit);
        return shader;
    }

    /// <summary>
    /// What has stood still is drawn for the sun once it and the view rest, slid as the camera glides, and then copied
    /// into the map that is read. Gives the number of triangles sent.
    /// </summary>
    /// <param name="early">Whether strips that are soon due are drawn now, as other strips are in this frame.</param>
    private int ShowStillShadows(WorldDrawList list, Detail casters, bool early)
    {
        (WorldView lastView, lastShadowedView) = (lastShadowedView, list.View);
        var key = (shadows.View, stillCasters.Version);
        int triangles = InShadowPass(() =>
            key == stillShadows ? AddEnteredShadows(list, casters) : DrawStillShadows(list, casters, lastView, early));
        stillShadows = key;
        shadows.ShowStill();
        return triangles;
    }

    /// <summary>Draws the map of what stands still, sliding it as the camera glides. Gives the triangles sent.</summary>
    private int DrawStillShadows(WorldDrawList list, Detail casters, WorldView lastView, bool early)
    {
        if (list.View == lastView || stillCasters.Version != stillShadows.Version || shadows.SlideStill(early) is not { } strips)
        {
            shadows.BeginStill();
            return DrawCasters(list, stillCasters.StillOf, casters);
        }

        // As the camera glides, the still shadows slide along with it, and only what comes into the map is drawn.
        int triangles = 0;
        foreach (var strip in strips)
            triangles += DrawPiece(list, stillWithin, casters, shadows.BeginPiece(strip, emptied: true));
        shadows.EndPieces();
        return triangles + AddEnteredShadows(list, casters);
    }

    /// <summary>
    /// Adds to the map of what stands still the copies that have come into the list, which a part of the map drawn
    /// before them lacks. Gives the triangles sent.
    /// </summary>
    private int AddEnteredShadows(WorldDrawList list, Detail casters)
    {
        if (!stillCasters.HasEntered)
            return 0;
        int triangles = 0;
        foreach (var piece in shadows.StillPieces)
            triangles += DrawPiece(list, enteredWithin, casters, shadows.BeginPiece(piece, emptied: false));
        shadows.EndPieces();
        return triangles;
    }

    /// <summary>Draws the casters that reach into a piece of the sun's map, as its own view sees them.</summary>
    private int DrawPiece(WorldDrawList list, CastersWithin within, Detail casters, WorldView piece)
    {
        shadowShader.Set("toSun", ShadowMap.ToSunOf(piece));
        WorldView reach = shadows.ReachOf(piece);
        return DrawCasters(list, within.Of(reach), casters, reach);
    }

    /// <summary>Draws for the sun, with depths pushed a little away so that faces do not shadow themselves.</summary>
    private int InShadowPass(Func<int> draw)
    {
        UseShadowShader();
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1, 3);
        int triangles = draw();
        gl.Disable(EnableCap.PolygonOffsetFill);
        return triangles;
    }

    private void UseShadowShader()
    {
        shadowShader.Use();
        shadowShader.Set("toSun", shadows.ToSun);
    }

    /// <summary>
    /// Says whether the still world is kept as the view shows it, and what of it is to be drawn: whole once the camera and
    /// what stands still are as they were in the last frame, or the pieces that come into view as it slides while only the
    /// camera moves; nothing when it is not kept.
    /// </summary>
    private (bool Whole, List<Piece> Pieces)? PlanKept(WorldDrawList list, RenderTarget target, WorldView seen)
    {
        if (kept is null || !KeptScene.Fits(target))
            return null;
        var scene = (list.View, stillCasters.Version, target.Width, target.Height);
        var resting = scene with { View = seen };
        (var last, lastScene) = (lastScene, resting);
        if (kept.Key == scene)
            return (false, noPieces);
        if (resting == last)
            return (true, noPieces);
        return kept.SlideTo(scene, shadows.ToSun) is { } pieces ? (false, pieces) : null;
    }

    /// <summary>Draws what of the kept still world is planned, and gives the triangles sent.</summary>
    private int DrawKept(WorldDrawList list, RenderTarget target, Matrix4x4 toScreen, Detail detail, (bool Whole, List<Piece> Pieces) plan) =>
        plan.Whole ? Keep(list, target, toScreen, detail) : KeepPieces(list, detail, plan.Pieces);

    private int Keep(WorldDrawList list, RenderTarget target, Matrix4x4 toScreen, Detail detail)
    {
        kept!.Begin(target, (list.View, stillCasters.Version, target.Width, target.Height), shadows.ToSun);
        UseModelShader(keepingShader!, toScreen);
        queue.Fill(list, stillCasters.StillOf, detail, Facing);
        int triangles = queue.Draw(list.View, castersOnly: false);
        kept.Finish();
        return triangles;
    }

    /// <summary>Draws the still world into the pieces of the kept picture that are left to draw, under the kept sun.</summary>
    private int KeepPieces(WorldDrawList list, Detail detail, List<Piece> pieces)
    {
        int triangles = 0;
        foreach (var piece in pieces)
        {
            kept!.BeginPiece(piece);
            WorldView part = kept.ViewOf(list.View, piece.Part);
            UseModelShader(keepingShader!, part.Projection(Depth));
            keepingShader!.Set("toSun", kept.Sun);
            queue.Fill(list, stillWithin.Of(part), detail, Facing);
            triangles += queue.Draw(part, castersOnly: false);
            kept.FinishPiece(shadows.ToSun);
        }

        return triangles;
    }

    /// <summary>The kept world lit under this frame's shadows, then what moves or stirs over it.</summary>
    private int DrawOverKept(WorldDrawList list, RenderTarget target, Matrix4x4 toScreen, Detail detail)
    {
        shadows.Bind();
        var pixel = new Vector2(2f / target.Width, 2f / target.Height);
        ReadOnlySpan<Vector2> areas = reach.Find(list, stillCasters, movingWithin.Of(list.View), toScreen, ShadowBlur * shadows.Texel, pixel);
        int triangles = kept!.Restore(target, areas, shadows.ToSun);
        triangles += DrawSolid(list, target, toScreen, detail, movingWithin.Of(list.View));
        queue.Fill(list, stirringWithin.Of(list.View), detail);
        return triangles + queue.Draw(list.View, castersOnly: false);
    }

    private int DrawSolid(
        WorldDrawList list, RenderTarget target, Matrix4x4 toScreen, Detail detail, Func<ModelBatch, (List<ModelInstance>, Limbs)> partsOf)
    {
        target.Bind();
        UseModelShader(modelShader, toScreen);
        queue.Fill(list, partsOf, detail, Facing);
        return queue.Draw(list.View, castersOnly: false);
    }

    private int DrawCasters(
        WorldDrawList list, Func<ModelBatch, (List<ModelInstance>, Limbs)> partsOf, Detail casters, WorldView? within = null)
    {
        queue.Fill(list, partsOf, casters, towardViewer: -shadows.View.Forward);
        return queue.Draw(within ?? shadows.View, castersOnly: true);
    }

    /// <summary>Where the settings allow, units a few pixels tall are drawn with fewer triangles.</summary>
    private Detail DetailFor(WorldView view, RenderTarget target)
    {
        float pixelsPerUnit = target.Height / (2 * view.HalfSize.Y);
        return settings.FarUnits && pixelsPerUnit < FarPixelsPerUnit ? Detail.Far : Detail.Full;
    }

    private void UseModelShader(ShaderProgram shader, Matrix4x4 toScreen)
    {
        shader.Use();
        shader.Set("toScreen", toScreen);
        shader.Set("toSun", shadows.ToSun);
        shader.Set("shadowTexel", shadows.Texel);
        shader.Set("time", (float)(Clock.Now % WindPeriod));
        shadows.Bind();
        mottle.Bind();
    }
}
