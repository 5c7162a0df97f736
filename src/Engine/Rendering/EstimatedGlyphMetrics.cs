using System.Text;

namespace Varnholt.Engine.Rendering;

/// <summary>Widths close to those of a Kai face, for runs that have no fonts.</summary>
public sealed class EstimatedGlyphMetrics : IGlyphMetrics
{
    public float Advance(Rune character) => character.Value == ' ' ? 0.35f : character.IsAscii ? 0.6f : 1f;
}
