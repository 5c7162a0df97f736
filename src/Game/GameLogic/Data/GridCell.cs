using System.Globalization;

namespace GameLogic.Data;

/// <summary>A square of the town grid; X runs east and Y north. Saves and screens know it by its key "x,y".</summary>
public readonly record struct GridCell(int X, int Y)
{
    /// <summary>World units along one side.</summary>
    public const int Size = 4;

    public string Key => string.Create(CultureInfo.InvariantCulture, $"{X},{Y}");

    /// <summary>The south-west corner, on the ground.</summary>
    public Vector3 Corner => new(X * Size, 0, Y * Size);

    public Vector3 Center => Corner + new Vector3(Size / 2f, 0, Size / 2f);

    public static int IndexOf(float worldCoordinate) => (int)MathF.Floor(worldCoordinate / Size);

    public static GridCell At(Vector3 point) => new(IndexOf(point.X), IndexOf(point.Z));

    public static GridCell Parse(string key) =>
        TryParse(key, out GridCell cell) ? cell : throw new FormatException($"\"{key}\" is not a cell of the form x,y.");

    public static bool TryParse(ReadOnlySpan<char> key, out GridCell cell)
    {
        int comma = key.IndexOf(',');
        if (comma >= 0
            && int.TryParse(key[..comma], CultureInfo.InvariantCulture, out int x)
            && int.TryParse(key[(comma + 1)..], CultureInfo.InvariantCulture, out int y))
        {
            cell = new GridCell(x, y);
            return true;
        }

        cell = default;
        return false;
    }

    public override string ToString() => Key;
}
