namespace Varnholt.Desktop.World;

/// <summary>Where a model's data begin in the <see cref="MeshStore"/>.</summary>
internal readonly record struct StoredMesh(int FirstVertex, int FirstIndex, int FirstPose);
