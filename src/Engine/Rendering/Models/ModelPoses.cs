namespace Varnholt.Engine.Rendering;

/// <summary>A mesh's baked poses, as its clips lay them out.</summary>
internal sealed record ModelPoses(Matrix4x4[] Poses, int LimbCount, IReadOnlyList<ModelClip> Clips)
{
    public Matrix4x4 Of(int frame, int limb) => Poses[frame * LimbCount + limb];
}
