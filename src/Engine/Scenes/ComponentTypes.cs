using System.Collections.Concurrent;
using Varnholt.Engine.Navigation;
using Varnholt.Engine.Rendering;

namespace Varnholt.Engine;

/// <summary>The component types that prefabs and scenes may name. The engine's own are always known.</summary>
public static class ComponentTypes
{
    // Every game registers the same types, so the table is shared, and games on other threads may register at once.
    private static readonly ConcurrentDictionary<string, Type> ByName = new();

    static ComponentTypes()
    {
        Register<PrefabInstance>();
        Register<Camera>();
        Register<VirtualCamera>();
        Register<BoxCollider>();
        Register<PathFinder>();
        Register<ModelRenderer>();
        Register<ParticleEmitter>();
        Register<LineRenderer>();
        Register<TrailRenderer>();
    }

    public static void Register<T>()
        where T : SceneComponent, new() => ByName[typeof(T).Name] = typeof(T);

    internal static Type? Find(string name) => ByName.GetValueOrDefault(name);
}
