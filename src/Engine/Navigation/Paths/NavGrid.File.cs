/*
 * Saves a grid as bytes and rebuilds it. No column or row count is stored: the constructor derives
 * both from the area, so the bits must follow in cell order, row by row. Only what stops residents
 * is written, and loading applies it to both walkers.
 */
using System.Collections;

namespace Varnholt.Engine.Navigation;

// A graph file: the signature, the area as four floats, then one bit a cell, set where it is blocked.
public sealed partial class NavGrid
{
    private const int HeaderLength = 20;
    private const float LongestSide = 4096f;

    private static ReadOnlySpan<byte> Signature => "VNAV"u8;

    /// <exception cref="InvalidDataException">The bytes are not a whole graph file.</exception>
    public static NavGrid FromBytes(byte[] bytes)
    {
        if (bytes.Length < HeaderLength || !bytes.AsSpan().StartsWith(Signature))
            throw new InvalidDataException("This is not a path graph.");

        using var reader = new BinaryReader(new MemoryStream(bytes[Signature.Length..]));
        var area = new Rect(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());
        // NaN fails both ranges too, so it is refused before it can size the arrays.
        if (area is not { Width: > 0f and <= LongestSide, Height: > 0f and <= LongestSide })
            throw new InvalidDataException("The path graph's area is impossible.");

        var grid = new NavGrid(area);
        var blocked = new BitArray(bytes[HeaderLength..]);
        // The length counts whole bytes of bits: 9 cells arrive as 16, and the spare ones are
        // ignored.
        if (blocked.Length < grid.CellCount)
            throw new InvalidDataException("The path graph is cut short.");

        for (int cell = 0; cell < grid.CellCount; cell++)
        {
            // A clear bit changes nothing, so the constructor's blocked rim survives.
            if (blocked[cell])
                grid.residentBlocks[cell] = grid.intruderBlocks[cell] = 1;
        }

        return grid;
    }

    public byte[] ToBytes()
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(Signature);
        foreach (float measure in (ReadOnlySpan<float>)[Area.X, Area.Y, Area.Width, Area.Height])
            writer.Write(measure);

        byte[] bits = new byte[(CellCount + 7) / 8];
        // Counts flatten here: three overlapping obstacles come back as 1.
        new BitArray([.. residentBlocks.Select(count => count > 0)]).CopyTo(bits, 0);
        writer.Write(bits);
        return stream.ToArray();
    }
}
