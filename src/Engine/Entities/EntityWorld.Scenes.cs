namespace Varnholt.Engine.Entities;

public sealed partial class EntityWorld
{
    private readonly Queue<string> requestedScenes = [];

    /// <summary>Has every authoring component on and below an object make its entities.</summary>
    public void Bake(SceneObject root)
    {
        foreach (IAuthoring authoring in root.GetInTree<IAuthoring>())
            authoring.Bake(this);
    }

    /// <summary>Bakes a prefab of authoring components when the next update begins.</summary>
    public void LoadSubScene(string prefabPath) => requestedScenes.Enqueue(prefabPath);

    private void LoadRequestedScenes()
    {
        while (requestedScenes.TryDequeue(out string? path))
        {
            SceneObject authored = Prefab.Load(path).Instantiate();
            Bake(authored);
            authored.Destroy();
        }
    }
}
