namespace Varnholt.Generate.BuildPictures;

/// <summary>
/// Orders facets for a format without a depth buffer. Sorting by distance goes wrong wherever a small facet lies on a
/// large one, so the picture is first rasterised to learn which facets show at all and which cover which. A facet is
/// then painted once those under it are; where facets cut through each other, the one that is mostly underneath goes first.
/// </summary>
internal static class PaintingOrder
{
    private const int Size = Facet.PictureSize;
    private const int FewestPixels = 4;

    public static List<Facet> Of(List<Facet> facets)
    {
        int[] front = FrontFacets(facets);
        List<int> waiting = [.. front.Where(index => index >= 0).CountBy(index => index)
            .Where(shown => shown.Value >= FewestPixels).Select(shown => shown.Key).Order()];
        Dictionary<int, int[]> coveredBy = waiting.ToDictionary(
            index => index,
            index => Pixels(facets[index]).Select(pixel => front[pixel.Index]).Where(cover => cover != index).ToArray());
        int[] unpaintedBelow = new int[facets.Count];
        foreach (int cover in coveredBy.Values.SelectMany(covers => covers))
            unpaintedBelow[cover]++;

        List<Facet> painted = [];
        while (waiting.Count > 0)
        {
            // Keeping to one colour for as long as possible lets facets share a path.
            Vector3? color = painted.LastOrDefault()?.Color;
            int next = waiting.MinBy(index =>
                (unpaintedBelow[index] / (coveredBy[index].Length + 1f), facets[index].Color != color));
            waiting.Remove(next);
            painted.Add(facets[next]);
            foreach (int cover in coveredBy[next])
                unpaintedBelow[cover]--;
        }

        return painted;
    }

    private static int[] FrontFacets(List<Facet> facets)
    {
        int[] front = [.. Enumerable.Repeat(-1, Size * Size)];
        float[] depths = [.. Enumerable.Repeat(float.MaxValue, Size * Size)];
        foreach ((int index, Facet facet) in facets.Index())
        {
            foreach ((int pixel, float depth) in Pixels(facet))
            {
                if (depth < depths[pixel] + 0.01f)
                    (front[pixel], depths[pixel]) = (index, depth);
            }
        }

        return front;
    }

    private static IEnumerable<(int Index, float Depth)> Pixels(Facet facet)
    {
        Vector3 min = facet.Corners.Aggregate(Vector3.Min), max = facet.Corners.Aggregate(Vector3.Max);
        for (int y = (int)min.Y; y <= max.Y; y++)
        {
            for (int x = (int)min.X; x <= max.X; x++)
            {
                if (facet.DepthAt(new Vector2(x + 0.5f, y + 0.5f)) is { } depth)
                    yield return (y * Size + x, depth);
            }
        }
    }
}
