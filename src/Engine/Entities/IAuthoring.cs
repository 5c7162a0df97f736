namespace Varnholt.Engine.Entities;

/// <summary>A scene component that stands for entities, which it makes when its scene is baked.</summary>
public interface IAuthoring
{
    void Bake(EntityWorld world);
}
