/*
 * Packs position, normal, limb, colour and finish into one vertex; the sequential layout makes
 * field order part of the format.
 */
using System.Runtime.InteropServices;

namespace Varnholt.Engine.Rendering;

/// <summary>A corner of a face, packed as the graphics card reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly struct ModelVertex(Vector3 position, in Face face)
{
    public readonly Vector3 Position = position;
    /// <summary>
    /// Moves -1..1 into 0..1 first, so a normal component of 0 is stored as 128.
    /// </summary>
    public readonly byte NormalX = Channel((face.Normal.X + 1) / 2);
    public readonly byte NormalY = Channel((face.Normal.Y + 1) / 2);
    public readonly byte NormalZ = Channel((face.Normal.Z + 1) / 2);
    public readonly byte Limb = (byte)face.Limb;
    public readonly byte Red = Channel(face.Color.X);
    public readonly byte Green = Channel(face.Color.Y);
    public readonly byte Blue = Channel(face.Color.Z);
    public readonly Finish Finish = face.Finish;

    /// <summary>
    /// Adding 0.5 rounds to nearest, as the cast truncates.
    /// </summary>
    private static byte Channel(float value) => (byte)(Math.Clamp(value, 0, 1) * byte.MaxValue + 0.5f);
}
