namespace Varnholt.Engine.Rendering;

/// <summary>A run of a mesh's indices that lies within one sphere, and so is culled as one.</summary>
public readonly record struct MeshChunk(int FirstIndex, int IndexCount, Vector3 Center, float Radius, bool CastsShadow);
