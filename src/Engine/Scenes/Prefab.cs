using System.Text.Json;
using Varnholt.Engine.Assets;
using Varnholt.Engine.Rendering;

namespace Varnholt.Engine;

/// <summary>
/// A tree of scene objects kept as JSON, from which copies are made. A scene file has the same form:
/// <code>{ "name": "Ground", "tag": "Ground", "components": { "BoxCollider": { "size": [9, 1, 9] } }, "children": [] }</code>
/// </summary>
public sealed class Prefab
{
    private static Dictionary<string, Prefab> Cache => GameContext.Current.Get<State>().Cache;

    private readonly string path;
    private readonly PrefabNode root;

    private Prefab(string path) => (this.path, root) = (path, AssetJson.Read<PrefabNode>(path));

    public static Prefab Load(string path)
    {
        if (!Cache.TryGetValue(path, out Prefab? prefab))
            Cache[path] = prefab = new Prefab(path);
        return prefab;
    }

    public SceneObject Instantiate(SceneObject? parent = null)
    {
        List<SceneComponent> made = [];
        SceneObject copy = Build(root, parent, made);
        foreach (SceneComponent component in made)
            component.OnWake();
        return copy;
    }

    /// <summary>
    /// Starts baking the models that its renderers will show, where <see cref="Model.BakesAhead"/> allows: a map takes half
    /// a second, which a screen that comes before it can hide.
    /// </summary>
    public void BakeModelsSoon()
    {
        if (Model.BakesAhead)
            BakeModelsSoon(root);
    }

    /// <summary>
    /// Makes the root's children the top objects of the scene. One that fails to wake does not stop the others.
    /// </summary>
    internal void InstantiateAsScene()
    {
        List<SceneComponent> made = [];
        foreach (PrefabNode child in root.Children)
            Build(child, null, made);
        foreach (SceneComponent component in made)
            Application.Guard(component, static c => c.OnWake());
    }

    private void BakeModelsSoon(PrefabNode node)
    {
        if (node.Components.TryGetValue(nameof(ModelRenderer), out JsonElement members)
            && CreateComponent(nameof(ModelRenderer), members) is ModelRenderer { Model.Length: > 0 } renderer)
            Model.Load(renderer.Model).BakeSoon();
        foreach (PrefabNode child in node.Children)
            BakeModelsSoon(child);
    }

    private SceneObject Build(PrefabNode node, SceneObject? parent, List<SceneComponent> made)
    {
        var copy = new SceneObject(node.Name, parent)
        {
            Tag = node.Tag,
            IsActive = node.Active,
            LocalPosition = node.Position,
            LocalRotation = Rotations.Euler(node.Rotation),
            LocalScale = node.Scale,
        };
        foreach ((string typeName, JsonElement members) in node.Components)
        {
            made.Add(CreateComponent(typeName, members));
            copy.Attach(made[^1]);
        }

        foreach (PrefabNode child in node.Children)
            Build(child, copy, made);
        return copy;
    }

    private SceneComponent CreateComponent(string typeName, JsonElement members)
    {
        Type type = ComponentTypes.Find(typeName) ?? throw new AssetException(path, $"there is no component type '{typeName}'");
        try
        {
            return (SceneComponent)members.Deserialize(type, AssetJson.Options)!;
        }
        catch (JsonException error)
        {
            throw new AssetException(path, $"{typeName}: {error.Message}", error);
        }
    }

    private sealed class State
    {
        public readonly Dictionary<string, Prefab> Cache = [];
    }
}
