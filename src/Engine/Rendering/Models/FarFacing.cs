namespace Varnholt.Engine.Rendering;

/// <summary>
/// A far version's triangles that can face the viewer, for each clip and each way round the model the viewer stands. The
/// view is orthographic, so the driver would cull the others only after it had placed their corners: left out here, they
/// cost nothing, and the picture is the same. The sun is such a viewer to the boxes that cast a far unit's shadow. Views
/// from far above or below the camera's usual angle get the whole version.
/// </summary>
public sealed class FarFacing
{
    /// <summary>Ways round the model, each as wide.</summary>
    internal const int Sectors = 16;

    /// <summary>The heights of view that have runs of their own, about the camera's 50 degrees down and the sun's 47.</summary>
    internal const float LowestElevation = 35 * MathF.PI / 180, HighestElevation = 65 * MathF.PI / 180;

    /// <summary>How far past edge-on a face may turn away and still be kept, against rounding.</summary>
    private const float EdgeOn = 0.02f;

    private const float Tau = 2 * MathF.PI;

    private readonly int[] clipOfFrame;
    private readonly (int First, int StillCount, int MovingCount)[] runs;

    private FarFacing(int[] clipOfFrame, (int, int, int)[] runs) => (this.clipOfFrame, this.runs) = (clipOfFrame, runs);

    /// <summary>
    /// Appends to <paramref name="indices"/> the runs of <paramref name="still"/> and <paramref name="moving"/> triangles
    /// that each clip can turn towards a viewer in each sector.
    /// </summary>
    internal static FarFacing Build(
        ModelVertex[] corners, int[] still, int[] moving, ModelPoses poses, List<int> indices)
    {
        int[] clipOfFrame = new int[poses.Clips.Sum(clip => clip.Frames)];
        var runs = new (int, int, int)[poses.Clips.Count * Sectors];
        for (int clip = 0; clip < poses.Clips.Count; clip++)
        {
            ModelClip source = poses.Clips[clip];
            Array.Fill(clipOfFrame, clip, source.FirstFrame, source.Frames);
            Vector3[][] stillNormals = Normals(corners, still, poses, source);
            Vector3[][] movingNormals = Normals(corners, moving, poses, source);
            for (int sector = 0; sector < Sectors; sector++)
            {
                int first = indices.Count;
                int stillCount = AddFacing(still, stillNormals, sector, indices);
                runs[clip * Sectors + sector] = (first, stillCount, AddFacing(moving, movingNormals, sector, indices));
            }
        }

        return new FarFacing(clipOfFrame, runs);
    }

    /// <summary>
    /// The run that draws these limbs of a copy, seen from <paramref name="towardViewer"/>; nothing where the view is
    /// too steep or too flat for the runs, or the copy's frame in none of its clips.
    /// </summary>
    public (int First, int Count)? RunOf(in ModelInstance copy, Vector3 towardViewer, Limbs limbs)
    {
        if (limbs is not (Limbs.All or Limbs.Moving) || copy.Frame is < 0 || copy.Frame >= clipOfFrame.Length)
            return null;

        // The model's own corners face the viewer where the driver would see them wound as seen from outside.
        Vector3 scale = copy.Scale;
        Vector3 seen = Vector3.Transform(towardViewer, Quaternion.Conjugate(copy.Rotation)) / scale;
        if (scale.X * scale.Y * scale.Z < 0)
            seen = -seen;
        seen = Vector3.Normalize(seen);
        float elevation = MathF.Asin(Math.Clamp(seen.Y, -1, 1));
        if (elevation is < LowestElevation or > HighestElevation || float.IsNaN(elevation))
            return null;

        int sector = Math.Clamp((int)((MathF.Atan2(seen.X, seen.Z) + MathF.PI) / Tau * Sectors), 0, Sectors - 1);
        (int first, int stillCount, int movingCount) = runs[clipOfFrame[(int)copy.Frame] * Sectors + sector];
        return limbs == Limbs.All ? (first, stillCount + movingCount) : (first + stillCount, movingCount);
    }

    /// <summary>Each triangle's outward direction in each frame of the clip; zero where it has no area.</summary>
    private static Vector3[][] Normals(ModelVertex[] corners, int[] indices, ModelPoses poses, ModelClip clip)
    {
        var normals = new Vector3[indices.Length / 3][];
        for (int triangle = 0; triangle < normals.Length; triangle++)
        {
            normals[triangle] = new Vector3[clip.Frames];
            for (int frame = 0; frame < clip.Frames; frame++)
            {
                Matrix4x4 pose = poses.Of(clip.FirstFrame + frame, corners[indices[triangle * 3]].Limb);
                Vector3 a = Vector3.Transform(corners[indices[triangle * 3]].Position, pose);
                Vector3 b = Vector3.Transform(corners[indices[triangle * 3 + 1]].Position, pose);
                Vector3 c = Vector3.Transform(corners[indices[triangle * 3 + 2]].Position, pose);
                Vector3 outward = Vector3.Cross(b - a, c - a);
                normals[triangle][frame] = outward == Vector3.Zero ? outward : Vector3.Normalize(outward);
            }
        }

        return normals;
    }

    private static int AddFacing(int[] triangles, Vector3[][] normals, int sector, List<int> indices)
    {
        int start = indices.Count;
        float from = sector * Tau / Sectors - MathF.PI, to = from + Tau / Sectors;
        for (int triangle = 0; triangle < normals.Length; triangle++)
        {
            if (normals[triangle].Any(normal => normal != Vector3.Zero && MostFacing(normal, from, to) > -EdgeOn))
                indices.AddRange(triangles.AsSpan(triangle * 3, 3));
        }

        return indices.Count - start;
    }

    /// <summary>
    /// The most that a direction turns towards a viewer anywhere in the sector from <paramref name="from"/> to
    /// <paramref name="to"/> round the model and within the heights of view.
    /// </summary>
    private static float MostFacing(Vector3 normal, float from, float to)
    {
        // Round the model, the viewer's direction meets the level part of the normal as the cosine of the angle between.
        float level = MathF.Sqrt(normal.X * normal.X + normal.Z * normal.Z);
        float bearing = MathF.Atan2(normal.X, normal.Z);
        float nearest = Math.Min(Gap(bearing, from, to), MathF.PI);
        float across = level * MathF.Cos(nearest);

        // Up and down, across * cos(e) + normal.Y * sin(e) peaks at the elevation atan2(normal.Y, across), and falls
        // away from it either way round: else the best is at one end.
        float peak = MathF.Atan2(normal.Y, across);
        if (peak is >= LowestElevation and <= HighestElevation)
            return MathF.Sqrt(across * across + normal.Y * normal.Y);
        return MathF.Max(At(LowestElevation), At(HighestElevation));

        float At(float elevation) => across * MathF.Cos(elevation) + normal.Y * MathF.Sin(elevation);
    }

    /// <summary>How far an angle lies outside the span from <paramref name="from"/> to <paramref name="to"/>, either way round.</summary>
    private static float Gap(float angle, float from, float to)
    {
        float past = Wrap(angle - from);
        return past <= to - from ? 0 : Math.Min(past - (to - from), Tau - past);
    }

    /// <summary>Into [0, 2π).</summary>
    private static float Wrap(float angle) => ((angle % Tau) + Tau) % Tau;
}
