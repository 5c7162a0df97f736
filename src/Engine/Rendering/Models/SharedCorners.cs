using System.Runtime.InteropServices;

namespace Varnholt.Engine.Rendering;

/// <summary>
/// Folds corners that are the same to the last bit into one, so that the driver transforms each only once. Outputs are
/// flat and the folded corners identical, so the picture does not change.
/// </summary>
internal static class SharedCorners
{
    /// <summary>The distinct corners in the order they first appear, with <paramref name="indices"/> renumbered to them.</summary>
    public static ModelVertex[] Share(ModelVertex[] corners, int[] indices)
    {
        var numbers = new Dictionary<ModelVertex, int>(corners.Length, SameBits.Instance);
        var renumbered = new int[corners.Length];
        var distinct = new List<ModelVertex>(corners.Length);
        for (int corner = 0; corner < corners.Length; corner++)
        {
            if (!numbers.TryGetValue(corners[corner], out int number))
            {
                numbers.Add(corners[corner], number = distinct.Count);
                distinct.Add(corners[corner]);
            }

            renumbered[corner] = number;
        }

        for (int index = 0; index < indices.Length; index++)
            indices[index] = renumbered[indices[index]];
        return [.. distinct];
    }

    /// <summary>Compares bits, not numbers: minus zero and zero are not the same corner to the card.</summary>
    private sealed class SameBits : IEqualityComparer<ModelVertex>
    {
        public static readonly SameBits Instance = new();

        public bool Equals(ModelVertex a, ModelVertex b) => BitsOf(a).SequenceEqual(BitsOf(b));

        public int GetHashCode(ModelVertex corner)
        {
            var hash = new HashCode();
            hash.AddBytes(BitsOf(corner));
            return hash.ToHashCode();
        }

        private static ReadOnlySpan<byte> BitsOf(in ModelVertex corner) =>
            MemoryMarshal.AsBytes(new ReadOnlySpan<ModelVertex>(in corner));
    }
}
