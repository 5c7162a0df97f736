namespace Varnholt.Engine.Entities;

/// <summary>One pass over the entity world, made once a frame.</summary>
public interface IEntitySystem
{
    void OnUpdate(EntityWorld world);
}
