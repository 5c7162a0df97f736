using Silk.NET.OpenGL;
using Varnholt.Desktop.Graphics;
using Varnholt.Engine.Rendering;

namespace Varnholt.Desktop.World;

/// <summary>Draws the world: shadows, solid models, see-through models, then effects.</summary>
public sealed class WorldRenderer : IDisposable
{
    private const float Depth = 1000;
    private const double WindPeriod = 3600;

    /// <summary>
    /// Below this, as at the far end of the zoom, a unit stands under thirty pixels tall, and the shapes merged in its far
    /// version no longer show apart.
    /// </summary>
    private const float FarPixelsPerUnit = 9;

    private readonly Gpu gpu;
    private readonly GL gl;
    private readonly DrawSettings settings;
    private readonly ShaderProgram modelShader;
    private readonly ShaderProgram shadowShader;
    private readonly ShadowMap shadows;
    private readonly WorldTexture mottle;
    private readonly EffectPass effects;
    private readonly MeshStore meshes;
    private readonly ModelQueue queue;
    private readonly SeenScenery? seenScenery;
    private readonly StillCasters stillCasters = new();
    private (WorldView Sun, int Version) stillShadows, lastShadows;
    private (WorldView View, int Version, int Width, int Height) sceneryFound, sceneryWaiting;
    private int sceneryWaitingFrames;
    private WorldDrawList scene = new();
    private Camera? sceneCamera;

    public WorldRenderer(Gpu gpu, DrawSettings settings)
    {
        if (settings is { Multisampled: true, DropsHiddenTriangles: true })
            throw new ArgumentException("Hidden triangles are found only in a picture of one sample a pixel.", nameof(settings));
        (this.gpu, gl, this.settings) = (gpu, gpu.Gl, settings);
        if (gpu.IsSoftware)
            NativeHeap.KeepFreedMemory();
        modelShader = Compile("model", settings.Multisampled ? "#define SOFT_SHADOWS\n" : "");
        modelShader.Set("shadows", WorldTexture.ShadowUnit);
        modelShader.Set("mottle", WorldTexture.MottleUnit);
        modelShader.Set("sunward", ShadowMap.Sunward);
        shadowShader = Compile("shadow", "");
        shadows = new ShadowMap(gl, settings.ShadowMapSize);
        mottle = Mottle.Create(gl);
        effects = new EffectPass(gpu);
        meshes = new MeshStore(gl);
        queue = new ModelQueue(gpu, meshes);
        if (settings.DropsHiddenTriangles)
            seenScenery = new SeenScenery(gl, meshes, Compile("id", ""));
        gl.ActiveTexture(TextureUnit.Texture0);
    }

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
            stillCasters.Forget();
            seenScenery?.Forget();
            (scene, sceneCamera) = (new WorldDrawList(), camera);
        }

        scene.Begin(WorldView.Of(camera, target.Width / (float)target.Height));
        scene.AddScene();
        Draw(target, scene);
    }

    public void Draw(RenderTarget target, WorldDrawList list)
    {
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Enable(EnableCap.CullFace);
        gl.FrontFace(FrontFaceDirection.CW);
        stillCasters.Update(list);
        int shadow = DrawShadows(list);

        Matrix4x4 toScreen = list.View.Projection(Depth);
        bool isSceneryKnown = FindSeenScenery(list, target, toScreen);
        target.Bind();
        UseModelShader(toScreen);
        Detail detail = DetailFor(list.View, target);
        queue.Fill(list, batch => (batch.Solid, Limbs.All), detail);
        int seen = queue.Draw(list.View, castersOnly: false, isSceneryKnown ? seenScenery : null);

        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthMask(false);
        queue.Fill(list, batch => (batch.Translucent, Limbs.All), detail);
        seen += queue.Draw(list.View, castersOnly: false);
        Triangles = (seen, shadow);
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
        seenScenery?.Dispose();
    }

    private ShaderProgram Compile(string name, string defines)
    {
        string vertex = ShaderProgram.Source("placement.glsl") + ShaderProgram.Source($"{name}.vert");
        var shader = new ShaderProgram(gl, vertex, defines + ShaderProgram.Source($"{name}.frag"));
        shader.Use();
        shader.Set("poses", WorldTexture.PoseUnit);
        return shader;
    }

    /// <summary>
    /// What has stood still is drawn for the sun once it and the view rest, and is then copied under what moves. Gives the
    /// number of triangles sent.
    /// </summary>
    private int DrawShadows(WorldDrawList list)
    {
        shadows.Aim(list.View);
        shadowShader.Use();
        shadowShader.Set("toSun", shadows.ToSun);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1, 3);
        int triangles;
        var key = (shadows.View, stillCasters.Version);
        (var lastKey, lastShadows) = (lastShadows, key);
        if (key == stillShadows)
        {
            shadows.BeginMoving();
            triangles = DrawCasters(list, stillCasters.MovingOf);
        }
        else if (key != lastKey)
        {
            // While the view moves, nothing is kept, as nothing could be reused.
            shadows.Begin();
            triangles = DrawCasters(list, batch => (batch.Solid, Limbs.All));
        }
        else
        {
            shadows.BeginStill();
            triangles = DrawCasters(list, stillCasters.StillOf);
            shadows.BeginMoving();
            triangles += DrawCasters(list, stillCasters.MovingOf);
            stillShadows = key;
        }

        gl.Disable(EnableCap.PolygonOffsetFill);
        return triangles;
    }

    /// <summary>Says whether the triangles of still models that show are known, finding them once the view has rested.</summary>
    private bool FindSeenScenery(WorldDrawList list, RenderTarget target, Matrix4x4 toScreen)
    {
        if (seenScenery is null)
            return false;
        var key = (list.View, stillCasters.Version, target.Width, target.Height);
        if (key == sceneryFound && meshes.FirstChosen is not null)
            return true;
        if (key != sceneryWaiting)
            (sceneryWaiting, sceneryWaitingFrames) = (key, 0);
        if (++sceneryWaitingFrames < StillCasters.SettlingFrames)
            return false;

        seenScenery.Find(list, stillCasters, queue, toScreen, (target.Width, target.Height));
        sceneryFound = key;
        return true;
    }

    private int DrawCasters(WorldDrawList list, Func<ModelBatch, (List<ModelInstance>, Limbs)> partsOf)
    {
        queue.Fill(list, partsOf, settings.ShadowCasters);
        return queue.Draw(shadows.View, castersOnly: true);
    }

    /// <summary>Where the settings allow, units a few pixels tall are drawn with fewer triangles.</summary>
    private Detail DetailFor(WorldView view, RenderTarget target)
    {
        float pixelsPerUnit = target.Height / (2 * view.HalfSize.Y);
        return settings.FarUnits && pixelsPerUnit < FarPixelsPerUnit ? Detail.Far : Detail.Full;
    }

    private void UseModelShader(Matrix4x4 toScreen)
    {
        modelShader.Use();
        modelShader.Set("toScreen", toScreen);
        modelShader.Set("toSun", shadows.ToSun);
        modelShader.Set("shadowTexel", shadows.Texel);
        modelShader.Set("time", (float)(Clock.Now % WindPeriod));
        shadows.Bind();
        mottle.Bind();
    }
}
