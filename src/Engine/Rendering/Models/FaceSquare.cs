namespace Varnholt.Engine.Rendering;

/// <summary>
/// The square of land that a face of a map lies in. The ground goes last, where the depth test spares shading whatever
/// is already covered; the rest goes by rows and columns.
/// </summary>
internal readonly record struct FaceSquare(bool IsGround, int Z, int X)
{
    // Spelt out: comparing tuples costs more than all the rest of packing a map.
    public int CompareTo(FaceSquare other)
    {
        if (IsGround != other.IsGround)
            return IsGround ? 1 : -1;
        return Z != other.Z ? Z.CompareTo(other.Z) : X.CompareTo(other.X);
    }
}
