using System.Text;
using SkiaSharp;
using Varnholt.Desktop.Platform;
using Varnholt.Engine.Rendering;

namespace Varnholt.Desktop.Interface;

/// <summary>The game's lettering: a Kai face where the system has one, else any face that has the character.</summary>
public sealed class Fonts : IGlyphMetrics
{
    /// <summary>The font size at which outlines are kept.</summary>
    internal const float OutlineSize = 256;

    private const char Probe = '城';

    /// <summary>The Debian package of the game's own face.</summary>
    private const string GamePackage = "fonts-lxgw-wenkai";

    private static readonly string[] KaiFaces = ["LXGW WenKai", "KaiTi", "Kaiti SC", "STKaiti", "AR PL UKai CN"];
    private static readonly string[] Languages = ["zh-Hans", "zh-CN"];

    private readonly List<SKFont> faces = [];
    private readonly Dictionary<Rune, (SKPath Outline, float Advance)> glyphs = [];

    /// <exception cref="StartupException">No installed font has Chinese characters.</exception>
    public Fonts()
    {
        SKTypeface main = FindChineseFace() ?? throw NoChineseFace();
        faces.Add(Open(main));
    }

    public float Advance(Rune character) => Glyph(character).Advance;

    /// <summary>The shape of a character, with the pen at the origin and on the baseline.</summary>
    internal SKPath Outline(Rune character) => Glyph(character).Outline;

    /// <summary>The game's own face, or null when the system has none with Chinese characters.</summary>
    /// <exception cref="StartupException">The drawing library cannot be loaded.</exception>
    internal static SKTypeface? FindChineseFace()
    {
        try
        {
            return KaiFaces.Select(name => SKFontManager.Default.MatchFamily(name))
                .Append(Fallback(Probe))
                .FirstOrDefault(face => face is not null && Open(face).ContainsGlyph(Probe));
        }
        catch (TypeInitializationException error) when (error.GetBaseException() is DllNotFoundException)
        {
            throw new StartupException("孤城烽火无法加载绘图库。在 Linux 上请安装 fontconfig。",
                "Varnholt cannot load its drawing library. On Linux, install fontconfig.");
        }
    }

    /// <summary>Reinstalling also mends a font package whose files are gone while it is still listed.</summary>
    private static StartupException NoChineseFace()
    {
        string command = AdminCommand.For($"apt-get install --reinstall {GamePackage}");
        return new StartupException($"孤城烽火需要中文字体，但系统中没有。请安装一种，例如：{command}",
            $"Varnholt needs a Chinese font and found none. Install one, for example: {command}");
    }

    private static SKTypeface? Fallback(int character) => SKFontManager.Default.MatchCharacter(null, Languages, character);

    private static SKFont Open(SKTypeface face) =>
        new(face, OutlineSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

    private (SKPath Outline, float Advance) Glyph(Rune character)
    {
        if (glyphs.TryGetValue(character, out var glyph))
            return glyph;
        if (Rune.IsControl(character))
            return glyphs[character] = (new SKPath(), 0);

        SKFont face = FaceFor(character.Value);
        ushort id = face.GetGlyph(character.Value);
        return glyphs[character] = (face.GetGlyphPath(id) ?? new SKPath(), face.MeasureText([id]) / OutlineSize);
    }

    private SKFont FaceFor(int character)
    {
        if (faces.Find(face => face.ContainsGlyph(character)) is { } known)
            return known;
        if (Fallback(character) is not { } found)
            return faces[0];

        faces.Add(Open(found));
        return faces[^1];
    }
}
