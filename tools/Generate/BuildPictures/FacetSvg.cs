/*
 * Turns facets, already in painting order, into SVG text with whole-number coordinates. Each
 * outline is first grown a little and rounded, then written as an absolute start and relative
 * steps.
 */
using System.Text;

namespace Varnholt.Generate.BuildPictures;

/// <summary>Writes facets as SVG, one path for each run of a colour.</summary>
internal static class FacetSvg
{
    private const float Bleed = 0.9f;

    public static string Write(List<Facet> facets)
    {
        var svg = new StringBuilder(
            $"<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 {Facet.PictureSize} {Facet.PictureSize}\">\n");
        svg.Append("<!-- Generated from the model by ./dev.sh generate. -->\n");
        for (int i = 0; i < facets.Count;)
        {
            string fill = Fill(facets[i]);
            svg.Append($"<path fill=\"{fill}\" d=\"");
            // Only neighbours in the list are merged, as joining facets across another colour
            // would change what covers what. The first test always succeeds, so the outer loop
            // advances.
            while (i < facets.Count && Fill(facets[i]) == fill)
                svg.Append(Outline(facets[i++]));
            svg.Append("\"/>\n");
        }

        return svg.Append("</svg>\n").ToString();
    }

    private static string Fill(Facet facet)
    {
        // Light can push a channel above 1, which would overflow two hex digits; 1.2 is capped and
        // becomes ff.
        Vector3 bytes = Vector3.Round(Vector3.Min(facet.Color, Vector3.One) * byte.MaxValue);
        return $"#{(int)bytes.X:x2}{(int)bytes.Y:x2}{(int)bytes.Z:x2}";
    }

    private static string Outline(Facet facet)
    {
        Vector2[] corners = Grown(Array.ConvertAll(facet.Corners, corner => corner.AsVector2()));
        // Four corners give three steps, and z draws the closing edge. A minus sign separates
        // numbers by itself, so "5 -3" shrinks to "5-3".
        IEnumerable<string> steps = corners.Zip(corners.Skip(1), (from, to) => $"{(int)(to.X - from.X)} {(int)(to.Y - from.Y)}");
        return $"M{corners[0].X} {corners[0].Y}l{string.Join(' ', steps)}z".Replace(" -", "-");
    }

    /// <summary>Facets overlap a little, or the background would show through their smoothed edges.</summary>
    private static Vector2[] Grown(Vector2[] corners) => [.. corners.Select((corner, i) =>
    {
        Vector2 before = corners[(i + corners.Length - 1) % corners.Length], after = corners[(i + 1) % corners.Length];
        Vector2 first = Outward(corner - before), second = Outward(after - corner);
        // Dividing by 1 plus the dot product moves both edges out by Bleed: at a right angle the
        // dot is 0 and the corner shifts 0.9 along each normal. The floor of 0.4 keeps sharp
        // corners from shooting far out.
        return Vector2.Round(corner + (first + second) * Bleed / MathF.Max(1 + Vector2.Dot(first, second), 0.4f));
    })];

    private static Vector2 Outward(Vector2 edge) => new Vector2(edge.Y, -edge.X) / MathF.Max(edge.Length(), 1e-4f);
}
