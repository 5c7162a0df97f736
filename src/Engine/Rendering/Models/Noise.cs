using System.Diagnostics.CodeAnalysis;

namespace Varnholt.Engine.Rendering;

/// <summary>Repeatable scatter for looks alone, so that drawing never disturbs the dice the rules roll.</summary>
public struct Noise(uint seed)
{
    private uint state = seed;

    public static uint Mix(uint a, uint b)
    {
        uint x = a * 0x9E3779B1 + b + 0x7F4A7C15;
        x = (x ^ (x >> 16)) * 0x7FEB352D;
        x = (x ^ (x >> 15)) * 0x846CA68B;
        return x ^ (x >> 16);
    }

    /// <summary>Unlike a string's own hash code, the same in every run.</summary>
    public static uint Hash(string text) => text.Aggregate(0u, (hash, letter) => Mix(hash, letter));

    /// <summary>From 0 up to 1.</summary>
    public float Next()
    {
        state = Mix(state, 1);
        return (state >> 8) / (float)(1 << 24);
    }

    /// <summary>From -1 up to 1.</summary>
    [SuppressMessage("Naming", "CA1720:Identifier contains type name", Justification = "It names the range, not a type.")]
    public float Signed() => Next() * 2 - 1;
}
