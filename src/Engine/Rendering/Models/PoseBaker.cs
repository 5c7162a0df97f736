/*
 * Fills one flat array, frame by frame and limb by limb, with each clip's block starting at its
 * FirstFrame.
 */
namespace Varnholt.Engine.Rendering;

/// <summary>Samples clips into the matrices that carry each limb from rest to its place in each frame.</summary>
internal static class PoseBaker
{
    public static Matrix4x4[] Bake(List<Limb> limbs, IReadOnlyList<ModelClip> clips)
    {
        var poses = new Matrix4x4[clips.Sum(clip => clip.Frames) * limbs.Count];
        foreach (ModelClip clip in clips)
        {
            for (int frame = 0; frame < clip.Frames; frame++)
            {
                Span<Matrix4x4> pose = poses.AsSpan((clip.FirstFrame + frame) * limbs.Count, limbs.Count);
                // Progress runs from 0 to 1 inclusive: of 31 frames, frame 15 gives 0.5. A single
                // frame gives 0, not a division by zero.
                BakeFrame(limbs, clip.Source, frame / MathF.Max(clip.Frames - 1, 1), pose);
            }
        }

        return poses;
    }

    private static void BakeFrame(List<Limb> limbs, ClipSource clip, float progress, Span<Matrix4x4> pose)
    {
        for (int i = 0; i < limbs.Count; i++)
        {
            Limb limb = limbs[i];
            Matrix4x4.Invert(limb.Rest, out Matrix4x4 intoLimb);
            Matrix4x4 own = intoLimb * clip.Movement(limb.Name, progress) * limb.Rest;
            // Reads the parent's finished matrix from the same frame, so parents must precede
            // their children in the list.
            pose[i] = limb.Parent < 0 ? own : own * pose[limb.Parent];
        }
    }
}
