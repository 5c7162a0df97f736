using System.Text;

namespace Varnholt.Engine.Rendering;

/// <summary>Tells text layout how wide characters are.</summary>
public interface IGlyphMetrics
{
    /// <summary>How far the pen moves for a character, as a fraction of the font size.</summary>
    float Advance(Rune character);
}
