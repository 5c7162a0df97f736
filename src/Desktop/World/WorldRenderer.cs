using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Varnholt.Desktop.Graphics;
using Varnholt.Engine.Rendering;

namespace Varnholt.Desktop.World;

/// <summary>Draws the world: shadows, solid models, see-through models, then effects. Each model costs one call a pass.</summary>
public sealed class WorldRenderer : IDisposable
{
    private const float Depth = 1000;
    private const double WindPeriod = 3600;

    private readonly Gpu gpu;
    private readonly GL gl;
    private readonly ShaderProgram modelShader;
    private readonly ShaderProgram shadowShader;
    private readonly ShadowMap shadows;
    private readonly WorldTexture mottle;
    private readonly EffectPass effects;
    private readonly Dictionary<ModelMesh, GpuMesh> meshes = [];
    private readonly List<GpuMesh> queue = [];
    private WorldDrawList scene = new();
    private Camera? sceneCamera;

    /// <param name="softShadows">Smoother shadow edges, which a software driver pays dearly for.</param>
    public WorldRenderer(Gpu gpu, bool softShadows)
    {
        (this.gpu, gl) = (gpu, gpu.Gl);
        if (gpu.IsSoftware)
            NativeHeap.KeepFreedMemory();
        modelShader = Compile("model", softShadows ? "#define SOFT_SHADOWS\n" : "");
        modelShader.Set("shadows", WorldTexture.ShadowUnit);
        modelShader.Set("mottle", WorldTexture.MottleUnit);
        modelShader.Set("sunward", ShadowMap.Sunward);
        shadowShader = Compile("shadow", "");
        shadows = new ShadowMap(gl, gpu.IsSoftware ? 2048u : 3072u);
        mottle = Mottle.Create(gl);
        effects = new EffectPass(gpu);
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    /// <summary>Draws the running scene as its main camera sees it; without a camera, nothing.</summary>
    public void Draw(RenderTarget target)
    {
        if (Camera.Main is not { } camera)
            return;
        if (camera != sceneCamera)
        {
            // A new camera means a new scene, and the last one's map is too large to keep.
            ReleaseMeshes();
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
        Enqueue(list, batch => batch.Solid);
        DrawShadows(list.View);

        target.Bind();
        Matrix4x4 toScreen = list.View.Projection(Depth);
        UseModelShader(toScreen);
        DrawQueue(modelShader, list.View, castersOnly: false);

        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthMask(false);
        Enqueue(list, batch => batch.Translucent);
        DrawQueue(modelShader, list.View, castersOnly: false);
        gl.Disable(EnableCap.CullFace);
        effects.Draw(list.Effects, toScreen);

        gl.DepthMask(true);
        gl.Disable(EnableCap.DepthTest);
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    public void Dispose()
    {
        ReleaseMeshes();
        foreach (IDisposable resource in (IDisposable[])[modelShader, shadowShader, shadows, mottle, effects])
            resource.Dispose();
    }

    private void ReleaseMeshes()
    {
        foreach (GpuMesh mesh in meshes.Values)
            mesh.Dispose();
        meshes.Clear();
    }

    private ShaderProgram Compile(string name, string defines)
    {
        string vertex = ShaderProgram.Source("placement.glsl") + ShaderProgram.Source($"{name}.vert");
        var shader = new ShaderProgram(gl, vertex, defines + ShaderProgram.Source($"{name}.frag"));
        shader.Use();
        shader.Set("poses", WorldTexture.PoseUnit);
        return shader;
    }

    private void Enqueue(WorldDrawList list, Func<ModelBatch, List<ModelInstance>> instancesOf)
    {
        queue.Clear();
        foreach (ModelBatch batch in list.Batches)
        {
            if (instancesOf(batch) is not { Count: > 0 } instances)
                continue;
            if (!meshes.TryGetValue(batch.Mesh, out GpuMesh? mesh))
                mesh = meshes[batch.Mesh] = new GpuMesh(gpu, batch.Mesh);
            mesh.SetInstances(CollectionsMarshal.AsSpan(instances));

            // Maps go last, so that the ground under everything else is never shaded.
            queue.Insert(batch.Mesh.Chunks.Length > 1 ? queue.Count : 0, mesh);
        }
    }

    private void DrawShadows(WorldView view)
    {
        shadows.Begin(view);
        shadowShader.Use();
        shadowShader.Set("toSun", shadows.ToSun);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1, 3);
        DrawQueue(shadowShader, shadows.View, castersOnly: true);
        gl.Disable(EnableCap.PolygonOffsetFill);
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

    private void DrawQueue(ShaderProgram shader, WorldView view, bool castersOnly)
    {
        foreach (GpuMesh mesh in queue)
            mesh.Draw(shader, view, castersOnly);
    }
}
