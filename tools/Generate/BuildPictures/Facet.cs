using Varnholt.Engine;
using Varnholt.Engine.Rendering;

namespace Varnholt.Generate.BuildPictures;

/// <summary>A lit face on the picture: x right, y down, z away from the viewer.</summary>
internal sealed record Facet(Vector3[] Corners, Vector3 Normal, Vector3 Color)
{
    public const int PictureSize = 400;

    private const float Filled = 0.96f;

    // Lower than the town's camera, so that a small picture shows more front and less roof.
    private static readonly Quaternion ToView = Quaternion.Inverse(Rotations.Euler(36, -30, 0));
    private static readonly Vector3 Sunward = Vector3.Normalize(new Vector3(-0.38f, 0.66f, -0.65f));
    private static readonly Vector3 SunColor = new(0.56f, 0.49f, 0.34f);
    private static readonly Vector3 SkyColor = new(0.7f, 0.72f, 0.8f);

    /// <summary>The faces that look at the viewer, fitted to the picture.</summary>
    public static List<Facet> Project(List<Face> faces)
    {
        List<Facet> facets =
        [
            .. faces.Select(face => new Facet(Array.ConvertAll(face.Corners, Seen), Seen(face.Normal), Lit(face)))
                .Where(facet => facet.Normal.Z < -0.01f),
        ];
        Vector3[] corners = [.. facets.SelectMany(facet => facet.Corners)];
        Vector3 min = corners.Aggregate(Vector3.Min), max = corners.Aggregate(Vector3.Max);
        float scale = PictureSize * Filled / MathF.Max(max.X - min.X, max.Y - min.Y);
        Vector3 middle = (min + max) / 2;
        return facets.ConvertAll(facet => facet with
        {
            Corners = Array.ConvertAll(facet.Corners, corner => (corner - middle) * scale + new Vector3(PictureSize / 2)),
        });
    }

    /// <summary>How far away the facet is at a point of the picture, or null where it is not.</summary>
    public float? DepthAt(Vector2 point)
    {
        for (int i = 0; i < Corners.Length; i++)
        {
            Vector2 from = Corners[i].AsVector2(), to = Corners[(i + 1) % Corners.Length].AsVector2();
            if (Vector2.Cross(to - from, point - from) < 0)
                return null;
        }

        return Corners[0].Z - Vector2.Dot(Normal.AsVector2(), point - Corners[0].AsVector2()) / Normal.Z;
    }

    private static Vector3 Seen(Vector3 vector) => Vector3.Transform(vector, ToView) * new Vector3(1, -1, 1);

    private static Vector3 Lit(Face face) => face.Finish == Finish.Glow
        ? face.Color
        : face.Color * (SkyColor + SunColor * MathF.Max(Vector3.Dot(face.Normal, Sunward), 0));
}
