namespace Varnholt.Engine.Entities;

/// <summary>A handle to a thing in an <see cref="EntityWorld"/>. The default handle names nothing.</summary>
/// <param name="Index">Its slot, which is used again after it is destroyed.</param>
/// <param name="Version">Tells it from earlier and later holders of the slot.</param>
public readonly record struct Entity(int Index, int Version);
