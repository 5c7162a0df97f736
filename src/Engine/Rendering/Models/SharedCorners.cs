using System.Runtime.InteropServices;

namespace Varnholt.Engine.Rendering;

/// <summary>
/// Folds corners that are the same to the last bit into one, so that the driver transforms each only once. Outputs are
/// flat and the folded corners identical, so the picture does not change.
/// </summary>
internal static class SharedCorners
{
    /// <summary>
    /// The distinct corners in the order they first appear, with <paramref name="indices"/> renumbered to them. They are
    /// gathered at the front of <paramref name="corners"/>, which a map's hundreds of thousands would otherwise need twice
    /// more, and which is left in no particular order.
    /// </summary>
    public static ModelVertex[] Share(ModelVertex[] corners, int[] indices)
    {
        // Each distinct corner is known by where it is gathered, which no later one overwrites.
        var gathered = new HashSet<int>(corners.Length, new SameBits(corners));
        var renumbered = new int[corners.Length];
        int count = 0;
        for (int corner = 0; corner < corners.Length; corner++)
        {
            corners[count] = corners[corner];
            if (!gathered.TryGetValue(count, out int number))
                gathered.Add(number = count++);
            renumbered[corner] = number;
        }

        for (int index = 0; index < indices.Length; index++)
            indices[index] = renumbered[indices[index]];
        return corners[..count];
    }

    /// <summary>Compares the bits of the corners at two places, not numbers: minus zero and zero are not the same corner to the card.</summary>
    private sealed class SameBits(ModelVertex[] corners) : IEqualityComparer<int>
    {
        public bool Equals(int a, int b) => BitsOf(corners[a]).SequenceEqual(BitsOf(corners[b]));

        public int GetHashCode(int place)
        {
            var hash = new HashCode();
            hash.AddBytes(BitsOf(corners[place]));
            return hash.ToHashCode();
        }

        private static ReadOnlySpan<byte> BitsOf(in ModelVertex corner) =>
            MemoryMarshal.AsBytes(new ReadOnlySpan<ModelVertex>(in corner));
    }
}
