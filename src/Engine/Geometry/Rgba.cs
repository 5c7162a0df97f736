/*
 * Converts colours between float channels, hex text and packed bytes. Parse wraps TryParse and
 * throws where that returns false. Arithmetic does not clamp, so channels outside 0 to 1 last
 * until Pack limits them.
 */
using System.Globalization;

namespace Varnholt.Engine;

/// <summary>A colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Rgba(float R, float G, float B, float A = 1f)
{
    public static readonly Rgba White = new(1f, 1f, 1f);
    public static readonly Rgba Black = new(0f, 0f, 0f);
    public static readonly Rgba Clear = new(0f, 0f, 0f, 0f);

    public static Rgba operator *(Rgba a, Rgba b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Rgba Lerp(Rgba from, Rgba to, float t) => FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), t));

    public static Rgba FromVector(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    public static Rgba Parse(string text) =>
        TryParse(text, out Rgba colour) ? colour : throw new FormatException($"'{text}' is not a #rrggbb or #rrggbbaa colour.");

    public static bool TryParse(ReadOnlySpan<char> text, out Rgba colour)
    {
        colour = default;
        // The hex style takes no sign or spaces, so the length check fixes the digits at six or
        // eight.
        if (text.Length is not (7 or 9) || text[0] != '#'
            || !uint.TryParse(text[1..], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint bits))
            return false;

        // Six digits gain an opaque alpha: #ff8000 becomes 0xFF8000FF, so red is 1 and green
        // 128/255.
        if (text.Length == 7)
            bits = bits << 8 | 0xFF;
        colour = new Rgba((bits >> 24) / 255f, (bits >> 16 & 0xFF) / 255f, (bits >> 8 & 0xFF) / 255f, (bits & 0xFF) / 255f);
        return true;
    }

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>The four channels as bytes, red lowest: the order in which a vertex buffer wants them.</summary>
    public uint Pack() => ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24;

    /// <summary>
    /// The cast truncates, so the added half rounds to nearest: 0.5 gives 127.5, then 128.
    /// </summary>
    private static uint ToByte(float channel) => (uint)(Math.Clamp(channel, 0f, 1f) * 255f + 0.5f);
}
